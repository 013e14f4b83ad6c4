/*
 * Starts the game as a player would and checks that it opens, reacts to a click and closes without
 * an error, even when a driver or the store is unusable. Each test prepares the desk's variables
 * or data folder before the launch, because the game runs as a separate process. The log is judged
 * after closing, so that messages from the shutdown count too.
 */
namespace Flopkin.Window.Tests;

public sealed class StartUpTests : IDisposable
{
    private static readonly (int X, int Y) MeadowCard = (475, 240);

    private readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    /// <summary>
    /// The first case leaves the drivers alone; the others name the variable to spoil and the
    /// message that shows the game went on without it.
    /// </summary>
    [Theory]
    [InlineData(null, "Drawing with OpenGL")]
    [InlineData("SDL_OPENGL_LIBRARY", "Drawing without OpenGL")]
    [InlineData("SDL_AUDIO_DRIVER", "Playing without sound")]
    public void The_game_opens_its_window_and_closes_cleanly(string? missing, string logged)
    {
        if (missing is not null)
            desk.Variables[missing] = "missing";

        var game = desk.Launch().WaitUntilShown();

        game.Close().AssertSuccess();
        Assert.Contains(logged, game.Log);
        Assert.DoesNotContain("[Error]", game.Log);
    }

    [Fact]
    public void A_real_click_on_the_menu_opens_the_meadow()
    {
        Directory.CreateDirectory(desk.DataFolder);
        File.WriteAllText(Path.Combine(desk.DataFolder, "settings.json"), """{ "ConsentDebugGeography": "Other" }""");
        var game = desk.Launch("--offline").WaitUntilShown();
        // The entry must be absent beforehand, or the wait below would succeed without a click
        // having opened anything.
        Assert.Null(desk.Stored("MapNormal"));

        // Nothing outside tells when the menu is up, and a click before that meets nothing.
        game.WaitUntil(
            () =>
            {
                // Clicking again at each try is harmless to the result, since the entry, once
                // stored, ends the wait.
                desk.Click(MeadowCard.X, MeadowCard.Y);
                return desk.Stored("MapNormal") is not null;
            },
            "the first visit to the meadow");

        game.Close().AssertSuccess();
        Assert.DoesNotContain("[Error]", game.Log);
    }

    [Fact]
    public void A_damaged_store_is_moved_aside_and_the_game_starts()
    {
        const string Rubbish = "This was a saved game once, and it is long enough to be taken for one.";
        Directory.CreateDirectory(desk.DataFolder);
        File.WriteAllText(desk.StorePath, Rubbish);

        var game = desk.Launch().WaitUntilShown();

        game.Close().AssertSuccess();
        Assert.Contains("The store is damaged", game.Log);
        // The text must survive unchanged under the new name, where the first damaged store gets
        // the number 1.
        Assert.Equal(Rubbish, File.ReadAllText(desk.StorePath + ".damaged-1"));
    }
}
