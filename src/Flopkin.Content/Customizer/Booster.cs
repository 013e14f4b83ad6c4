namespace Flopkin.Content.Customizer;

/// <summary>Drives a walker on past its own top speed, with a trail of exhaust.</summary>
internal sealed class Booster(ParticleEmitter exhaust) : Worn
{
    private const float TopSpeed = 6;
    private const float Thrust = 90;

    private readonly float fullRate = exhaust.Rate;

    protected override void OnCreate() => exhaust.Rate = 0;

    protected override void OnPhysicsStep()
    {
        var walker = Wearer is { xDir: not 0 } unit ? unit : null;
        exhaust.Rate = walker is null ? 0 : fullRate;
        if (walker is { rgMainMovement: var torso, xDir: var way })
            torso.AddForce(new Vector2(way * Thrust * (1 - Maths.InverseLerp(0, TopSpeed, torso.Velocity.X * way)), 0));
    }
}
