namespace Flopkin.Game.Scene.Units;

/// <summary>Passes the breaking of a joint on its object on to listeners.</summary>
public sealed class Joint2DBreakDetection : Component
{
    public readonly GameObjectUnitEvent OnBreakJoint = new();

    protected override void OnJointBreak(Joint joint) => OnBreakJoint.Raise(Object);
}
