namespace Flopkin.Game.Objects.Machines;

/// <summary>A push that builds up. Its forces are impulses, given once a frame.</summary>
public sealed class Thrust
{
    public required Body rig;

    /// <summary>The point that the push aims at.</summary>
    public required Transform Direction;

    public float MinForce, MaxForce;

    /// <summary>The force gained each second.</summary>
    public float parameter;

    public float currentForce;

    public void Push(Vector2 from)
    {
        currentForce = Math.Clamp(currentForce + parameter * Time.Delta, MinForce, MaxForce);

        // Frames keep their pace when time is slowed or stopped, so each one's share must shrink.
        rig.AddImpulse((Direction.Position - from).Normalized() * currentForce * Time.Scale);
    }
}
