namespace Flopkin.Game.Creator;

/// <summary>One body part of the creator's model.</summary>
public sealed class ChildDataPrefabs : Component
{
    /// <summary>The part's key in a setup.</summary>
    public required string CodeNamePrefabs;

    public required SpriteRenderer Sprite;
    public required float MinWeight, MaxWeight;

    /// <summary>The template's own record, until <see cref="Init"/> gives it the mod's.</summary>
    public required ChildDataMod childData;

    private bool isPaintedOn;

    public void Init(ChildDataMod childData, string IDMod)
    {
        this.childData = childData;
        var screen = ScreenCreator.Instance;
        if (screen.LoadPhotoDefault(childData.TextureRes) is not { } texture)
            return;

        var key = childData.CodeName + IDMod;
        GUIManager.Instance.AddOrChangeTexture2DModCache(key, texture);
        Sprite.Sprite = screen.SetSizeTextureChild(childData.PixelsPerUnit(), key, new Rect(Vector2.Zero, texture.Size));
    }

    public void Select()
    {
        AudioManager.Instance.Play(AudioManager.ButtonClicked);
        ScreenCreator.Instance.SetCurrentBodypartsMod(childData);
    }

    /// <summary>Readies the picture to be painted in place. It is copied first, since it may be the template's shared art.</summary>
    public void BeginPainting()
    {
        if (Sprite.Sprite is { } shown && !isPaintedOn)
            Sprite.Sprite = new Sprite(shown.Texture.Clone(), shown.PixelsPerUnit);
        isPaintedOn = true;
    }

    /// <summary>Writes what has been painted into the record.</summary>
    public void KeepPaint()
    {
        if (isPaintedOn && Sprite.Sprite is { } shown)
            childData.TextureRes = ScreenCreator.Instance.photoManager.MakeSavePhoto(shown.Texture);
    }

    /// <summary>The picture's colour at a world point; null outside the picture.</summary>
    public Color? PixelAt(Vector2 point)
    {
        var local = Transform.ToLocal(point);
        if (Sprite.Sprite is not { } shown || !shown.Bounds.Contains(local))
            return null;

        var pixel = (local - shown.Bounds.Min) * shown.PixelsPerUnit;
        return shown.Texture.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
