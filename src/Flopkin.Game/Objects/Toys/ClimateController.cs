namespace Flopkin.Game.Objects.Toys;

/// <summary>A map's weather: particles that fall over a given width and end where they land, and their sound.</summary>
public sealed class ClimateController : Component
{
    // Weather falls slowly, so each particle need only look where it is every so many steps.
    private const int StepsPerSweep = 8;

    public required ParticleEmitter weatherParticles;
    public float shapeScaleX;
    public LayerMask collidesWith;

    private LayerMask stoppedBy;
    private int turn;

    public void Music() => Get<SoundSource>()?.Play();

    public void UpdateShapeSettings() => weatherParticles.BoxSize = weatherParticles.BoxSize with { X = shapeScaleX };

    public void UpdateCollisionSettings() => stoppedBy = collidesWith;

    // Not only at the start: a background is switched off and on again as the player picks another.
    protected override void OnEnable()
    {
        UpdateShapeSettings();
        Music();
    }

    protected override void OnFrame()
    {
        UpdateShapeSettings();
        UpdateCollisionSettings();
    }

    protected override void OnPhysicsStep()
    {
        var particles = weatherParticles.Particles;
        turn = (turn + 1) % StepsPerSweep;
        for (var i = 0; i < particles.Length; i++)
        {
            // Its spin decides a particle's turn: its place in the list changes as others end, and it would miss turns.
            if ((int)MathF.Abs(particles[i].Spin) % StepsPerSweep != turn)
                continue;

            var place = weatherParticles.WorldPositionOf(particles[i]);
            if (PhysicsWorld.OverlapCircle(place, 0, stoppedBy, hitTriggers: false) is not null)
                particles[i].Kill();
        }
    }
}
