namespace Flopkin.Game.UI.Popups;

/// <summary>A banner that stays for as long as the game cannot save, and says why.</summary>
public sealed class PopupSaveFailed : Popup<PopupSaveFailed>
{
    public required Label Caption;

    /// <summary>Shows the banner, or changes what the one showing says.</summary>
    public static void Create(string text)
    {
        if ((instance ?? Open()) is { } banner && banner.Caption.Text != text)
            banner.Caption.Text = text;
    }
}
