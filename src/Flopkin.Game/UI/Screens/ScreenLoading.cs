namespace Flopkin.Game.UI.Screens;

/// <summary>The screen behind the loading popup and the main menu.</summary>
public sealed class ScreenLoading : ScreenBase
{
    private const int MenuFrameRate = 60;

    public static ScreenLoading? Instance => Singleton.Find<ScreenLoading>();

    public override void OnActive() => Time.TargetFrameRate = MenuFrameRate;

    protected override void OnCreate() => Singleton.Set(this);
}
