using Flopkin.Content.Sounds;
namespace Flopkin.Content.Vehicles;

/// <summary>The sound and the smoke of a vehicle that is driven or switched on. Its note rises with its speed.</summary>
internal sealed class Motor(DrivingController controls, Body hull, SoundSource sound, float topSpeed) : Component
{
    private const float IdlePitch = 0.8f, TopPitch = 1.6f;
    private const float SecondsToSwell = 0.3f;

    private float swell;

    public ParticleEmitter? Exhaust { get; init; }

    /// <summary>A flyer is silent until it is switched on, wherever it is steered.</summary>
    public bool NeedsSwitch { get; set; }

    protected override void OnFrame()
    {
        var isRunning = Time.Delta > 0 && (controls.IsActive || (controls.IsMoving && !NeedsSwitch));
        swell = Maths.MoveTowards(swell, isRunning ? 1 : 0, Time.UnscaledDelta / SecondsToSwell);
        sound.Volume = Levels.Engine * swell;
        sound.Pitch = float.Lerp(IdlePitch, TopPitch, Maths.Clamp01(hull.Velocity.Length() / topSpeed));
        if (swell > 0 == sound.IsPlaying)
            return;

        if (swell > 0)
        {
            sound.Play();
            Exhaust?.Play();
        }
        else
        {
            sound.Stop();
            Exhaust?.Stop();
        }
    }
}
