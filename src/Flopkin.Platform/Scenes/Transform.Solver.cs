namespace Flopkin.Platform.Scenes;

// What physics and drawing need of a transform.
public sealed partial class Transform
{
    private const int NeverSolved = -1;

    private int solvedAtStep = NeverSolved;
    private Vector2 positionBeforeStep;
    private float rotationBeforeStep;

    /// <summary>Code has changed this transform or one above it. A handler may only take note: the tree is mid-change.</summary>
    internal event Action<TransformChange>? Changed;

    /// <summary>Where the object is drawn: a body lies between its last two steps, so that motion is smooth at any speed.</summary>
    public Pose DrawnPose
    {
        get
        {
            var pose = IsSolverDriven || Parent is null ? InterpolatedPose() : Parent.DrawnPose.ToWorld(LocalPose);
            return TurnY == 0 ? pose : pose with { Scale = pose.Scale * new Vector2(Angles.ToDirection(TurnY).X, 1) };
        }
    }

    /// <summary>A simulated body owns this transform, so a parent that the solver moves does not carry it along.</summary>
    internal bool IsSolverDriven { get; set; }

    internal void SetFromSolver(Vector2 position, float rotation)
    {
        var before = WorldPose;
        foreach (var child in children)
            child.OnParentSolved();

        positionBeforeStep = before.Position;
        rotationBeforeStep = before.Rotation;
        solvedAtStep = Object.Engine.Timeline.StepCount;
        world = new Pose(position, rotation, before.Scale);
        isLocalStale = true;
    }

    private void OnParentSolved()
    {
        if (IsSolverDriven)
        {
            _ = WorldPose;
            isLocalStale = true;
            return;
        }

        _ = LocalPose;
        foreach (var child in children)
            child.OnParentSolved();
        isWorldStale = true;
    }

    private Pose InterpolatedPose()
    {
        var timeline = Object.Engine.Timeline;
        var pose = WorldPose;
        if (solvedAtStep != timeline.StepCount)
            return pose;

        var t = timeline.StepFraction;
        var rotation = rotationBeforeStep + Angles.ShortestTurn(rotationBeforeStep, pose.Rotation) * t;
        return new Pose(Vector2.Lerp(positionBeforeStep, pose.Position, t), rotation, pose.Scale);
    }
}
