namespace Flopkin.Game.UI.Context;

/// <summary>A block of buttons at the main screen's spot for them. Its static <c>Create</c> calls <see cref="OpenAlone"/>.</summary>
public abstract class ContextPopup<TSelf> : Popup<TSelf>, IContextPopup where TSelf : ContextPopup<TSelf>
{
    /// <summary>The block of buttons.</summary>
    public UiRect PivotBase = null!;

    /// <summary>The caption.</summary>
    public Label text = null!;

    public static TSelf? Instance => instance;

    /// <summary>Closes every other context popup, folds the palette and shows a new one.</summary>
    protected static TSelf? OpenAlone()
    {
        PopupManager.Instance.ClearAllPopupActivity();
        ScreenMain.Current?.CloseList();
        var popup = Open();
        popup?.SetPos();
        return popup;
    }

    // By anchors, so that it keeps its place when the window is resized.
    private void SetPos()
    {
        if (ScreenMain.Current?.PivotActivityPopup is { } spot)
            PivotBase.Pin(spot.Pivot, spot.AnchoredPosition);
    }
}
