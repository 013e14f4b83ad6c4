/*
 * Lays out the arena's screen from the pieces in PlayLayout. Begin comes first, because it
 * prepares the screen's lists and returns the group that the other pieces are added to.
 */
using Flopkin.Content.Ads;

namespace Flopkin.Content.Screens;

public static class ArenaScreen
{
    public static readonly Template Template = new(ScreenNames.BattleMode, root =>
    {
        var screen = root.Add(new ScreenBattleMode { NativeAdObj = NativeAdViews.Cell });
        var shown = PlayLayout.Begin(screen);
        shown.Palette(screen, PlayLayout.FightTabs, screen.TrackingButtonInBattle);
        shown.UtilityBar(screen, PlayLayout.Powers);
        shown.ToolBar(screen);
        shown.StatusBar().CoinsAndPause(screen);
        shown.RewardBar(screen);
        screen.StartBattleBnt = shown.MainAction("StartBattle", "Battle!", "fight", screen.SetBattle, ButtonStyle.Primary).Object;
        // Takes the same corner as the start button, so it begins hidden.
        screen.NewBattleBnt = shown.MainAction("NewBattle", "Restart", "restart", screen.NewBattle, ButtonStyle.On).Object.Hidden();
    });
}
