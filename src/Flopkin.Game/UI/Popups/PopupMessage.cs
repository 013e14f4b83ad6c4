namespace Flopkin.Game.UI.Popups;

/// <summary>The toast: one line that shows for a few seconds of game time.</summary>
public sealed class PopupMessage : Popup<PopupMessage>
{
    private const float ReplacedSeconds = 0.2f;

    /// <summary>The colour of a toast that tells rather than warns: the ink of the game's own texts.</summary>
    public static readonly Color Ink = Color.FromRgb(0x2b2140);

    public required Label Caption;
    public float DelayNormal = 2;

    /// <param name="Delay">0 means <see cref="DelayNormal"/>.</param>
    public static PopupMessage? Create(string value, Color color, float Delay)
    {
        instance?.Object.DespawnDelay(ReplacedSeconds);
        var toast = Show(nameof(PopupMessage));
        toast?.Init(value, color, Delay);
        return toast;
    }

    public void Init(string value, Color color, float Delay)
    {
        (Caption.Text, Caption.Color) = (value, color);
        After(Delay == 0 ? DelayNormal : Delay, OnCloseBtnClick);
    }
}
