namespace Flopkin.Game.Scene.Units;

/// <summary>Something that turns its object's body towards an angle.</summary>
public abstract class BodyTurner : Component
{
    /// <summary>It stops for good when a joint on its object breaks.</summary>
    public bool IsDisableInBreakJoint;

    private Body? body;

    public Body rb => body ??= Require<Body>();

    /// <summary>Makes a share of a turn, of which at most half a circle counts.</summary>
    protected void Turn(float degrees, float share) => rb.TurnTo(rb.Rotation + Maths.Clamp01(share) * Math.Clamp(degrees, -180, 180));

    protected override void OnPrefetch()
    {
        Prefetch.Of(body);
        Prefetch.Of(Transform);
    }

    protected override void OnJointBreak(Joint joint)
    {
        if (IsDisableInBreakJoint)
            Enabled = false;
    }
}
