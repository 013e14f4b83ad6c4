namespace Flopkin.Game.Scene.Touching;

/// <summary>The drag under way.</summary>
/// <param name="targetJoint">Pulls the body to the finger.</param>
/// <param name="isDestroy">The drag added the joint, and takes it away again.</param>
public sealed record DragData(TargetJoint targetJoint, bool isDestroy)
{
    /// <summary>The unit that hangs limp for as long as it is dragged.</summary>
    public ActivityUnit? activityUnit { get; set; }
}
