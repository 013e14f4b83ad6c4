namespace Flopkin.Platform.Scenes;

// What physics and drawing need of a transform.
public sealed partial class Transform
{
    private const int NeverSolved = -1;

    private int solvedAtStep = NeverSolved;
    private Vector2 positionBeforeStep;
    private float rotationBeforeStep;

    // Something below has gone by this pose since the solver last moved it. Most limbs' children are only drawn, and never do.
    private bool isLent;

    // The timeline's moment at which this transform last changed in a way that moves what is drawn.
    private long changedAt;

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

    /// <summary>
    /// What the drawn pose follows from: the pose stays the same while the key does. It is read up the tree as far as the
    /// first transform that the solver moves, which does not follow its parent.
    /// </summary>
    internal DrawnKey DrawnFrom(Timeline timeline)
    {
        if (!IsSolverDriven && Parent is not null)
            return Parent.DrawnFrom(timeline).After(changedAt);

        // Between two steps the pose follows the clock, as a body moved in the last one is drawn on its way.
        return solvedAtStep == timeline.StepCount ? DrawnKey.Moving(changedAt, timeline.TimeMoment) : DrawnKey.Still(changedAt);
    }

    /// <summary>A simulated body owns this transform, so a parent that the solver moves does not carry it along.</summary>
    internal bool IsSolverDriven
    {
        get;
        set
        {
            // The change alters what has to be done here when a body above moves.
            Parent?.LendPose();
            field = value;
            NoteChange();
        }
    }

    /// <summary>Takes the pose that the solver has given the body in the timeline's present step.</summary>
    internal void SetFromSolver(Vector2 position, float rotation, Timeline timeline)
    {
        var before = WorldPose;
        if (isLent)
        {
            foreach (var child in children)
                child.OnParentSolved();
            isLent = false;
        }

        positionBeforeStep = before.Position;
        rotationBeforeStep = before.Rotation;
        solvedAtStep = timeline.StepCount;
        world = new Pose(position, rotation, before.Scale);
        isLocalStale = true;

        // The clock alone would not tell: a pose kept from before this step may be read only once the next is over. The
        // timeline comes from the caller, as reaching it through the object would read one more object for every body.
        changedAt = timeline.NextMoment();
    }

    private void NoteChange() => changedAt = Object.Engine.Timeline.NextMoment();

    private Pose LendPose()
    {
        isLent = true;
        return WorldPose;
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
