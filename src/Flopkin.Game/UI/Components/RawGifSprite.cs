/*
 * Takes the picture from the game clock, not from a counter, so renderers with equal lists and
 * rates stay in step.
 */
namespace Flopkin.Game.UI.Components;

/// <summary>Loops a sprite renderer through a list of pictures.</summary>
public sealed class RawGifSprite : Component
{
    public required IReadOnlyList<Sprite> sprites;
    public SpriteRenderer? spriteRenderer;
    public float framesPerSecond = 10;

    /// <summary>
    /// At 10 frames a second, time 1.25 gives 12, which with 5 sprites picks index 2.
    /// </summary>
    internal static Sprite? FrameNow(IReadOnlyList<Sprite> sprites, float framesPerSecond) =>
        sprites.Count > 0 ? sprites[(int)(Time.Now * framesPerSecond) % sprites.Count] : null;

    protected override void OnStart() => spriteRenderer ??= Get<SpriteRenderer>();

    protected override void OnFrame() => spriteRenderer?.Sprite = FrameNow(sprites, framesPerSecond);
}
