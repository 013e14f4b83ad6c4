namespace Flopkin.Game.UI.Rewards;

/// <summary>Shows off what the player has just won, with a fanfare. It blocks nothing and goes by itself.</summary>
public sealed class PopupReward : Popup<PopupReward>
{
    private const float ShowSeconds = 1.7f;
    private const float FadeSeconds = 0.3f;

    public required UiGroup Fade;

    /// <summary>Adds the picture of the entry with that code name.</summary>
    public required Action<string> AddPrize;

    private Tween? leaving;

    /// <summary>Prizes won together share one popup. The palette, if one is showing, gets them at once.</summary>
    public static void Create(params IEnumerable<string> codeNames)
    {
        AudioManager.Instance.Play("Reward");
        (instance ?? Open())?.Present(codeNames);
        if (ScreenMain.Current is { Object.IsActive: true } screen)
            screen.RefreshPalette();
    }

    protected override void OnCreate() => addToBackStack = false;

    private void Present(IEnumerable<string> codeNames)
    {
        foreach (var codeName in codeNames)
            AddPrize(codeName);
        leaving?.Kill();
        Fade.Opacity = 1;
        leaving = Tween.Value(Object, 1, 0, FadeSeconds, opacity => Fade.Opacity = opacity).Delayed(ShowSeconds).Unscaled()
            .OnComplete(Hide);
    }
}
