namespace Flopkin.Game.Objects.Projectiles;

/// <summary>Drops a shell on a point. It sags under gravity while its arc carries it, and falls on freely if it misses.</summary>
public sealed class Lob : Component
{
    public void Throw(Vector2 target)
    {
        var (arc, body, start) = (Require<BezierCurveMove>(), Require<Body>(), Transform.Position);
        var (gravity, began) = (PhysicsWorld.Gravity * body.GravityScale, Time.Now);
        var lastWaypoint = target - Sag(arc.duration) - Vector2.UnitY * arc.height * BezierCurveMove.Rise;
        arc.OnActive(start, start + (lastWaypoint - start) / BezierCurveMove.Reach)
            .OnUpdate(() => Transform.Position += Sag(Time.Now - began));

        Vector2 Sag(float seconds) => gravity * seconds * seconds / 2;
    }
}
