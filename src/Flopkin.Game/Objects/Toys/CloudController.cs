/*
 * Drifts along its own right axis in every frame, while a routine begun at the start blends the
 * sprite's colour and then turns on the rain's picture, sound and area together.
 */
namespace Flopkin.Game.Objects.Toys;

/// <summary>A cloud that drifts, darkens, and from then on rains.</summary>
public sealed class CloudController : Component
{
    private static readonly Color startColor = Color.White;

    public float speed;
    public required SpriteRenderer objectRenderer;
    public Color endColor;

    /// <summary>The seconds that it takes to darken.</summary>
    public float duration = 3;

    public required SceneObject rainVfx;
    public required SoundSource rainAudio;

    /// <summary>The area under the rain.</summary>
    public required Collider affectRange;

    protected override void OnStart()
    {
        affectRange.Enabled = false;
        rainAudio.Stop();
        rainVfx.SetActive(false);
        StartRoutine(Darken());
    }

    protected override void OnFrame() => Transform.Position += Transform.Right * speed * Time.Delta;

    private IEnumerable<Wait> Darken()
    {
        // Time is added before the blend, so the last pass may overshoot and is clamped to 1. A
        // duration of 0 skips the loop, and the colour is then set below.
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            objectRenderer.Color = Color.Lerp(startColor, endColor, Maths.Clamp01(elapsed / duration));
            yield return Wait.NextFrame;
        }

        objectRenderer.Color = endColor;
        rainVfx.SetActive(true);
        rainAudio.Play();
        affectRange.Enabled = true;
    }
}
