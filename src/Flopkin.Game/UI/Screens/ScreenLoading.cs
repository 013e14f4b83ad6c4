namespace Flopkin.Game.UI.Screens;

/// <summary>The screen behind the loading popup and the main menu.</summary>
public sealed class ScreenLoading : ScreenBase
{
    private const int MenuFrameRate = 60;

    private bool isLoadingBegin;

    public static ScreenLoading? Instance => Singleton.Find<ScreenLoading>();

    public override void OnActive()
    {
        Time.TargetFrameRate = MenuFrameRate;

        // A run that was started straight in a map is past its loading too.
        if (isLoadingBegin || GUIManager.Instance.LastScreen.Length > 0)
            PopupMenu.Create();
        else
            PopupLoading.Create();
        isLoadingBegin = true;
    }

    protected override void OnCreate() => Singleton.Set(this);
}
