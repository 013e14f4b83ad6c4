namespace Flopkin.Game.UI.Tutorial;

/// <summary>Shows one hint, with a caption. The hint plays far off the map, before a camera of the popup's own.</summary>
public sealed class PopupTutorials : Popup<PopupTutorials>
{
    public static readonly Vector2 OffMap = new(-10000, -1000);

    public required Template TutorialBegin, TutorialUnit, TutorialWeapon;
    public required string CaptionBegin, CaptionUnit, CaptionWeapon;
    public required Label _text;

    public SceneObject? Shown { get; private set; }

    public static PopupTutorials? Create(RawSaveGameKey rawSaveGameKey)
    {
        var popup = Open();
        popup?.Init(rawSaveGameKey);
        return popup;
    }

    public void Init(RawSaveGameKey key)
    {
        if (key == RawSaveGameKey.TUTORIAL_BEGIN)
            Present(TutorialBegin, CaptionBegin);
        else if (key == RawSaveGameKey.TUTORIAL_UNIT)
            Present(TutorialUnit, CaptionUnit);
        else if (key == RawSaveGameKey.TUTORIAL_WEAPON)
            Present(TutorialWeapon, CaptionWeapon);
    }

    // Here rather than on the close button, since a popup that is replaced is never closed.
    protected override void OnDestroy() => Shown.OrNull()?.Destroy();

    private void Present(Template hint, string caption)
    {
        Shown = hint.Instantiate(OffMap);
        _text.Text = caption;
    }
}
