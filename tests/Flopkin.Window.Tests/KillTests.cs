/*
 * Kills the probe at random moments and lets each start check the save that the previous kill left
 * in the shared store. The numbers of the last finished and the last begun save pass from one
 * run's log to the next round. The number found there must lie between them.
 */
using System.Text.RegularExpressions;
using Flopkin.Tests.Harness;

namespace Flopkin.Window.Tests;

public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    private const int LongestDelayMilliseconds = 120;

    private readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [Fact]
    public void A_kill_in_the_middle_of_saving_leaves_the_old_save_or_the_new_and_never_a_mixture()
    {
        // Nothing is drawn, and the game starts sooner without.
        desk.Variables["SDL_OPENGL_LIBRARY"] = "missing";
        var random = new Random(1);
        var (wanted, kills, killsWhileSaving, saved, begun) = (Soak.Size(slice: 2, full: 100), 0, 0, 0, 0);

        for (; ; kills++)
        {
            var game = desk.LaunchProbe("--offline", "shop");
            game.WaitForLog("Saved");
            Thread.Sleep(random.Next(LongestDelayMilliseconds));
            game.Kill();

            var log = game.Log;
            Assert.Matches(@"Found \d+ whole", log);
            // After Saved 7 and Saving 8, the next start may find 7 or 8; after Saved 8, only 8.
            Assert.InRange(Last("Found", log), saved, begun);
            Assert.DoesNotContain("damaged", log);
            // Leaving here, after the checks, lets one more start examine the last counted kill.
            if (killsWhileSaving == wanted)
                break;

            (saved, begun) = (Last("Saved", log), Last("Saving", log));
            killsWhileSaving += begun - saved;
        }

        output.WriteLine($"{kills} kills, {killsWhileSaving} of them while saving; {saved} saves in all");
    }

    /// <summary>
    /// Searching from the right finds the latest number, and the whitespace after it rules out one
    /// cut short by the kill.
    /// </summary>
    private static int Last(string word, string log) =>
        int.Parse(Regex.Match(log, word + @" (\d+)\s", RegexOptions.RightToLeft).Groups[1].Value);
}
