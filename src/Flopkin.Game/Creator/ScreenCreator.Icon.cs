namespace Flopkin.Game.Creator;

// The mod's icon, from a file or from the painter.
public sealed partial class ScreenCreator
{
    public Image Icon = null!, Drawable = null!;
    public readonly List<SceneObject> DrawControllers = [];
    public DrawViewController drawViewController = null!;

    /// <summary>The copy of this mod's icon that the painter was last opened on.</summary>
    private Sprite? iconCopy;

    public void LoadTextureIcon()
    {
        PlayClick();
        if (CurrentData is { } mod)
            photoManager.PickPhotoGallery(mod.IconName, Icon, picture => mod.IconRes = photoManager.MakeSavePhoto(picture));
    }

    /// <summary>Opens the painter on a copy of the icon, which <see cref="ApplyToIcon"/> takes back.</summary>
    public void ClickDrawIcon()
    {
        PlayClick();
        DrawControllers.ForEach(panel => panel.SetActive(true));
        Drawable.Sprite = null;
        photoManager.LoadPhotoSaveToImage(Drawable, CurrentData?.IconRes);

        // The painter's history belongs to one texture, so the copy is used again for as long as it is still the icon.
        if (iconCopy is { Texture: var last } && Drawable.Sprite is { Texture: var icon }
            && last.Size == icon.Size && last.Pixels.SequenceEqual(icon.Pixels))
            Drawable.Sprite = iconCopy;
        iconCopy = Drawable.Sprite;
        drawViewController.Initialize(Drawable);
    }

    public void ApplyToIcon()
    {
        PlayClick();
        if (Drawable.Sprite is { } painted)
            CurrentData?.IconRes = photoManager.MakeSavePhoto(painted.Texture);
        SetIcon();
    }

    public void SetIcon()
    {
        // A damaged icon must not leave that of the mod before, which a save would then keep.
        Icon.Sprite = null;
        photoManager.LoadPhotoSaveToImage(Icon, CurrentData?.IconRes);
    }
}
