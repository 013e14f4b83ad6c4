namespace Flopkin.Content.Bombs;

/// <summary>Draws a carried emitter's particles from a ring into its centre, along spirals.</summary>
internal sealed class Inflow(ParticleEmitter emitter, float radius, float swirl) : Component
{
    protected override void OnLateFrame()
    {
        foreach (ref var particle in emitter.Particles)
        {
            // Its size and life are as good as a die for where on the ring it starts.
            var share = particle.Age / particle.Life;
            var outwards = Angles.ToDirection((particle.Size + particle.Life) * 1e5f % 360 + swirl * share * share);
            particle.Position = outwards * radius * (1 - share * share);
            particle.Velocity = -outwards.Rotated(-MathF.Min(swirl * 0.3f, 55));
        }
    }
}
