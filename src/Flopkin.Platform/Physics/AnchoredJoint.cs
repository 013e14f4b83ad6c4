namespace Flopkin.Platform.Physics;

/// <summary>A joint between a point on each side.</summary>
public abstract class AnchoredJoint : Joint
{
    private Vector2 connectedAnchor;

    private protected AnchoredJoint()
    {
    }

    /// <summary>In the space of the joint's own object, so it is mirrored and resized with it.</summary>
    public Vector2 Anchor
    {
        get;
        set
        {
            if (Set(ref field, value))
                MeasureAgain();
        }
    }

    /// <summary>In the connected body's own space, or in the world. Setting it turns <see cref="AutoConnectedAnchor"/> off.</summary>
    public Vector2 ConnectedAnchor
    {
        get => connectedAnchor;
        set
        {
            AutoConnectedAnchor = false;
            if (Set(ref connectedAnchor, value))
                MeasureAgain();
        }
    }

    /// <summary>Puts the connected anchor where the anchor is, so that the joint holds things where they are.</summary>
    public bool AutoConnectedAnchor
    {
        get;
        set
        {
            if (Set(ref field, value))
                MeasureAgain();
        }
    } = true;

    private protected SolverVector SolverConnectedAnchor => (connectedAnchor * ConnectedPose.Scale).ToSolver();

    private protected SolverVector SolverAnchor(Body own) => own.ToFrame(Transform).ToWorld(Anchor).ToSolver();

    private protected override void Measure(Body own)
    {
        if (AutoConnectedAnchor)
            connectedAnchor = ConnectedPose.ToLocal(Transform.ToWorld(Anchor));
    }
}
