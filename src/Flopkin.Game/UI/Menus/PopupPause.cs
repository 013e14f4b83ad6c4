namespace Flopkin.Game.UI.Menus;

/// <summary>Stops game time, and offers to go on or to return to the menu.</summary>
public sealed class PopupPause : Popup<PopupPause>
{
    private const float DimAlpha = 0.65f;

    /// <summary>They slide in to the places of their pivots.</summary>
    public required UiRect Header, Bg;
    public required UiRect HeaderPivot, BgPivot;

    /// <summary>Dims the map.</summary>
    public required Panel Deep;

    public float Duration = 0.25f;

    public static void Create() => Open()?.Init();

    public void OnBackToMenu()
    {
        GUIManager.Instance.GoToLoading();
        TrackingManager.Instance.TrackingEndBattle();
        OnCloseBtnClick();
    }

    public override void OnCloseBtnClick()
    {
        GUIManager.Instance.ResumeGame();
        Hide();
    }

    private void Init()
    {
        Tween.Value(Object, Deep.Color, Deep.Color.WithAlpha(DimAlpha), Duration, color => Deep.Color = color).Unscaled();
        Slide(Header, HeaderPivot);
        Slide(Bg, BgPivot);
        GUIManager.Instance.PauseGame();
    }

    private void Slide(UiRect box, UiRect pivot) =>
        Tween.Value(Object, box.AnchoredPosition, pivot.AnchoredPosition, Duration, place => box.AnchoredPosition = place)
            .Eased(Ease.OutCubic).Unscaled();
}
