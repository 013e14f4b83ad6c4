/*
 * Plays the game from a first start to a restart through real clicks and one drag, at fixed points
 * on the screen. Progress is read from outside: stored values, analytics lines, and pixels
 * compared with a reading taken before the action. ClickUntil handles the points that may not
 * react yet, while the other steps wait first and click once. The order matters, because each
 * click assumes the screen that the step before it opened.
 */
namespace Flopkin.Window.Tests;

/// <summary>Each step waits for what the last one shows on the screen or writes to the data folder.</summary>
public sealed class PlaythroughTests : IDisposable
{
    private const int DragStep = 15;
    private const int CoinsOfAFight = 5;

    private static readonly (int X, int Y) Allow = (754, 514), MeadowCaption = (350, 323), MeadowCard = (475, 240);
    private static readonly (int X, int Y) CloseDaily = (1133, 186), Next = (560, 458), CloseQuestions = (853, 236);
    private static readonly (int X, int Y) LeftSpot = (400, 520), RightSpot = (860, 520), InTheAir = (640, 470);
    private static readonly (int X, int Y) Special = (1234, 376), Fight = (1115, 670);

    private readonly Desk desk = new();

    private int Coins => int.Parse(desk.Stored("FlopkinCoin") ?? "0");

    private int Spawns => File.ReadLines(Path.Combine(desk.DataFolder, "analytics.jsonl")).Count(line => line.Contains("Choose_Unit"));

    public void Dispose() => desk.Dispose();

    [Fact]
    public void A_new_player_spawns_drags_and_fights_and_finds_the_coins_after_a_restart()
    {
        // On a slow machine a timed ad could come at any step.
        Directory.CreateDirectory(desk.DataFolder);
        var settings = Path.Combine(desk.DataFolder, "settings.json");
        File.WriteAllText(settings, """{ "Ads": { "Interstitial": false, "AppOpen": false } }""");
        var game = desk.Launch("--offline", "--seed", "1").WaitUntilShown();
        ClickUntil(game, Allow, () => desk.Stored("Consent") is not null, "the answer to the consent form");
        // Taken before anything is earned, as the picture that the counter must differ from after
        // the restart.
        var noCoins = MenuCounter(game);

        ClickUntil(game, MeadowCard, () => desk.Stored("MapNormal") is not null, "the meadow");
        ClickUntil(game, CloseDaily, () => IsRed(Next), "the questions");
        game.WaitUntil(() => IsLit(CloseQuestions), "the end of their countdown");
        desk.Click(CloseQuestions.X, CloseQuestions.Y);
        game.WaitUntil(() => IsRed(Fight), "the open map");

        // The left spot comes last so that the pointer already rests on that figure when the
        // button goes down for the drag.
        foreach (var (count, spot) in new[] { RightSpot, LeftSpot }.Index())
        {
            // The empty spot is read before the click, since a figure is recognised only by the
            // change in its pixels.
            var background = Around(spot);
            desk.Click(spot.X, spot.Y);
            game.WaitUntil(() => Spawns > count && Around(spot) != background, "a figure");
        }

        var (air, tools) = (Around(InTheAir), Around(Special));
        desk.Do("mousedown 1");
        game.WaitUntil(() => Around(Special) != tools, "the hold on the figure, which puts the tools away");
        // From 400 to 640 in steps of 15 the pointer makes 17 stops and ends exactly at 640.
        // Another step might not divide the 240 pixels and would stop short of the point checked
        // next.
        for (var x = LeftSpot.X; x <= InTheAir.X; x += DragStep)
            desk.Do($"mousemove {x} {InTheAir.Y}");
        game.WaitUntil(() => Around(InTheAir) != air, "the dragged figure");
        desk.Do("mouseup 1");

        var beforeFight = Coins;
        desk.Click(Fight.X, Fight.Y);
        game.WaitUntil(() => Coins >= beforeFight + CoinsOfAFight, "the fight's coins");
        game.Close().AssertSuccess();
        Assert.DoesNotContain("[Error]", game.Log);
        // Read after the game has closed, so that coins stored on the way out are counted too.
        var earned = Coins;

        var restarted = desk.Launch("--offline").WaitUntilShown();
        Assert.NotEqual(noCoins, MenuCounter(restarted));
        restarted.Close().AssertSuccess();
        Assert.Equal(earned, Coins);
    }

    /// <summary>
    /// The condition is tested before each click, so no further click falls on the screen that the
    /// last one opened. A click's effect is judged at the next try, which gives the game time to
    /// react.
    /// </summary>
    private void ClickUntil(RunningGame game, (int X, int Y) point, Func<bool> condition, string what) => game.WaitUntil(
        () =>
        {
            if (condition())
                return true;

            desk.Click(point.X, point.Y);
            return false;
        },
        what);

    /// <summary>A line of pixels through the digits of the menu's coin counter.</summary>
    private string MenuCounter(RunningGame game)
    {
        game.WaitUntil(() => IsRed(MeadowCaption), "the menu");
        return Line((246, 40), reach: 22);
    }

    private string Around((int X, int Y) point) => Line(point, reach: 4);

    /// <summary>
    /// Covers middle.X - reach up to middle.X + reach - 1: for the counter at 246 with reach 22,
    /// the 44 pixels from 224 to 267.
    /// </summary>
    private string Line((int X, int Y) middle, int reach) =>
        string.Join(' ', Enumerable.Range(middle.X - reach, 2 * reach).Select(x => desk.PixelAt(x, middle.Y)));

    /// <summary>
    /// The bits above the lowest 16 are the red part, so white passes as well as red.
    /// </summary>
    private bool IsLit((int X, int Y) point) => desk.PixelAt(point.X, point.Y) >> 16 > 0xE0;

    /// <summary>
    /// The green part tells red from white: 0xFF8000 has 0x80 and passes, 0xFFFFFF has 0xFF and
    /// does not.
    /// </summary>
    private bool IsRed((int X, int Y) point) => IsLit(point) && (desk.PixelAt(point.X, point.Y) >> 8 & 0xFF) < 0x90;
}
