namespace Flopkin.Game.UI.Components;

/// <summary>Gives an image the picture of a flip book that is due when it starts, and leaves it there.</summary>
public sealed class UIGifSprite : Component
{
    public required IReadOnlyList<Sprite> sprites;
    public Image? image;
    public float framesPerSecond = 10;

    /// <summary>Keeps the picture that the image already has.</summary>
    public bool RamdonSprites;

    protected override void OnStart()
    {
        if (!RamdonSprites)
            (image ?? Get<Image>())?.Sprite = RawGifSprite.FrameNow(sprites, framesPerSecond);
    }
}
