namespace Flopkin.Tests.Harness;

public sealed partial class TestGame
{
    /// <summary>A game that has come from its beginning to the main menu, with every popup that a player would meet.</summary>
    public static TestGame AtMenu(Func<EngineOptions, EngineOptions>? configure = null, Action? prepare = null)
    {
        var game = new TestGame(null, configure, prepare);
        game.RunUntil(() => PopupLoading.instance is not null, seconds: 5);
        PopupLoading.instance?.OnCloseBtnClick();
        game.RunFrames(2);
        return game;
    }
}
