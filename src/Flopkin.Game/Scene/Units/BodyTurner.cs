namespace Flopkin.Game.Scene.Units;

/// <summary>Something that turns its object's body towards an angle.</summary>
public abstract class BodyTurner : Component
{
    /// <summary>It stops for good when a joint on its object breaks.</summary>
    public bool IsDisableInBreakJoint;

    public Body rb => field ??= Require<Body>();

    protected void TurnTowards(float angle, float share) =>
        rb.TurnTo(rb.Rotation + Maths.Clamp01(share) * Angles.ShortestTurn(rb.Rotation, angle));

    protected override void OnJointBreak(Joint joint)
    {
        if (IsDisableInBreakJoint)
            Enabled = false;
    }
}
