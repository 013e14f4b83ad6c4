namespace Flopkin.Platform.Physics;

// Keeping the solver's joint in line with this one.
public abstract partial class Joint
{
    private SolverJoint? link;
    private (Body? Own, Body? Other) ends;
    private bool isTiedOn;
    private bool isLinkMirrored;
    private bool isMeasured;
    private float? unmirroredRest;

    internal bool IsOverloaded =>
        (BreakForce < float.PositiveInfinity && ReactionForce.Length() > BreakForce)
        || (BreakTorque < float.PositiveInfinity && MathF.Abs(ReactionTorque) > BreakTorque);

    /// <summary>The connected body's pose; the world's where there is none.</summary>
    private protected Pose ConnectedPose => ConnectedBody?.Transform.WorldPose ?? Pose.Identity;

    /// <summary>The own body's world rotation minus the connected one's.</summary>
    private protected float RelativeRotation => (Body?.Rotation ?? 0) - ConnectedPose.Rotation;

    /// <summary>The <see cref="RelativeRotation"/> as first measured. A mirror turns it the other way.</summary>
    private protected float RestRotation => unmirroredRest * MirrorSign ?? RelativeRotation;

    private int MirrorSign => Transform.WorldPose.IsMirrored ? -1 : 1;

    // A pooled thing must not drag its old ties along into its next life.
    private bool HasLostAnEnd =>
        ConnectedBody is { } other && (other.IsDestroyed || (isTiedOn && isMeasured && other.Object.IsActive != Object.IsActive));

    internal void Unlink()
    {
        if (link is null)
            return;

        Simulation.World.Remove(link);
        if (!link.CollideConnected)
            ends.Own?.Solid.Refilter();
        link = null;
    }

    internal void Break()
    {
        if (link is null || IsDoomed)
            return;

        Destroy();
        Unlink();
        Tell(Object, Notice.JointBreak, default, this);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (ConnectedBody is null)
            Forget();
    }

    protected override void OnDisable()
    {
        Unlink();
        Invalidate();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SetEnds(null, null);
    }

    /// <summary>The reference angle, in radians, by which the solver sees the present angle within half a turn of the wanted one.</summary>
    private protected static float Reference(SolverJoint joint, float rest, float wanted = 0)
    {
        var present = float.RadiansToDegrees(joint.BodyB.Rotation - joint.BodyA.Rotation);
        return float.DegreesToRadians(rest + 360 * MathF.Round((present - rest - wanted) / 360));
    }

    /// <summary>Makes the solver's joint; <see cref="Configure"/> follows.</summary>
    private protected abstract SolverJoint Create(SolverBody own, SolverBody other);

    private protected abstract void Configure(SolverJoint joint, Body own);

    /// <summary>Takes the automatic values from where things stand.</summary>
    private protected abstract void Measure(Body own);

    private protected void MeasureAgain()
    {
        isMeasured = false;
        Invalidate();
    }

    private protected override void OnTransformChanged(TransformChange change)
    {
        if (ConnectedBody is null && (change & TransformChange.Place) != 0)
            Forget();
        Invalidate();
    }

    private protected override void Sync()
    {
        var (own, other) = (Body, ConnectedBody);
        SetEnds(own, other);
        if (HasLostAnEnd)
            Destroy();

        if (!IsRunning || IsDoomed || own is null || own == other)
        {
            Unlink();
            return;
        }

        unmirroredRest ??= RelativeRotation * MirrorSign;
        if (!isMeasured)
            Measure(own);
        isMeasured = true;

        // The solver starts each step from the last one's impulses, which a mirror makes wrong.
        if (isLinkMirrored != MirrorSign < 0)
            Unlink();
        if (!own.IsLive || other is { IsLive: false })
            return;

        link ??= Link(own.Solid, other?.Solid ?? Simulation.Ground);
        Configure(link, own);
    }

    private SolverJoint Link(SolverBody own, SolverBody other)
    {
        var joint = Create(own, other);
        (joint.Tag, joint.CollideConnected, isLinkMirrored) = (this, CollideConnected, MirrorSign < 0);
        Simulation.World.Add(joint);
        own.Awake = other.Awake = true;
        return joint;
    }

    private void SetEnds(Body? own, Body? other)
    {
        if (ends.Own == own && ends.Other == other)
            return;

        Unlink();
        ends.Own?.Joints.Remove(this);
        ends.Other?.Joints.Remove(this);
        ends = (own, other);
        own?.Joints.Add(this);
        other?.Joints.Add(this);
    }

    private void Forget() => (isMeasured, unmirroredRest) = (false, null);
}
