namespace Flopkin.Game.UI.Tutorial;

/// <summary>A button that shows the player where to click, and takes that click. It is moved from step to step.</summary>
public sealed class TutorialCue : Widget
{
    private Func<Rect>? place;
    private Action? onClick;

    /// <param name="where">Its rectangle on the canvas, asked for every frame, since what it marks may move.</param>
    public void Show(Func<Rect> where, Action then)
    {
        (place, onClick) = (where, then);
        Follow();
        Object.SetActive(true);
    }

    /// <summary>Goes away and does what it was shown for, once.</summary>
    public void Click()
    {
        var then = onClick;
        (place, onClick) = (null, null);
        Object.SetActive(false);
        then?.Invoke();
    }

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        if (place?.Invoke() is { } area)
            (Box.AnchoredPosition, Box.Size) = (area.Centre, area.Size);
    }
}
