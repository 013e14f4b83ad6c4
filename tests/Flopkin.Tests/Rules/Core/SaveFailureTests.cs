/*
 * Checks what the player is told and what is kept while the store cannot be written. Start opens
 * the creator scene on a FullDisk. The tests switch IsFull on, change something and read the
 * messages on screen, then switch it off and let time run until a retry succeeds. disk.Written
 * shows what really got through.
 */
namespace Flopkin.Tests.Rules.Core;

public sealed class SaveFailureTests
{
    /// <summary>
    /// The beginning that both warnings share; play and closing each add their own ending.
    /// </summary>
    private const string Problem = "Your progress could not be saved: the disk is full.";

    private readonly FullDisk disk = new();

    private static TimePackage Gift => GameManager.Instance.GamerData.TimePackages["Gift"];

    [Fact]
    public void A_full_disk_is_told_until_saving_works_again_and_no_timer_runs_faster_meanwhile()
    {
        using var game = Start();
        disk.IsFull = true;
        var id = game.StartMod().ModID;
        game.TypeInto("Name", "Kept");
        game.Click("Save");
        game.RunFrames(2);

        Assert.True(game.Shows(Problem + " The game keeps trying."));
        Assert.True(game.Shows("Not saved: the disk is full"));
        Assert.False(game.Shows("Saved"));
        // 130 seconds cross two minutes, so Gift must stand at exactly 120. A failed save that was
        // tried again together with its minute would count more.
        game.RunSeconds(130);
        Assert.Equal((120, BundlState.Complete), (Gift.CurrentTime, Gift.BundleState()));
        Assert.DoesNotContain(id, Written());

        disk.IsFull = false;
        // No input is needed: within a second and a half the retry writes the mod and the bundle
        // time together.
        game.RunSeconds(1.5f);
        Assert.Contains(id, Written());
        Assert.Contains("\"CurrentTime\":120,", Written());
        Assert.True(game.Shows("Your progress is saved again"));
        Assert.False(game.Shows(Problem));

        game.Click("Save");
        game.RunFrames(2);
        Assert.True(game.Shows("Saved"));
    }

    [Fact]
    public void Closing_with_progress_that_could_not_be_saved_says_so_and_keeps_trying()
    {
        using var game = Start();
        disk.IsFull = true;
        GameManager.Instance.AddCurrency(25);
        // With unsaved progress Quit does not end the game at once, so frames still run and the
        // warning can be shown.
        game.Engine.Quit();
        game.RunFrames(2);

        Assert.True(game.Shows(Problem + " Make room, and it is saved at once; or close the window again to leave without it."));
        Assert.True(Store.HasUnsavedChanges);

        disk.IsFull = false;
        // The pending save goes through by itself and the farewell replaces the warning.
        game.RunSeconds(1.5f);
        Assert.False(Store.HasUnsavedChanges);
        Assert.Equal(25, disk.Written.Values["FlopkinCoin"]);
        Assert.True(game.Shows("Your progress is saved. Goodbye!"));
    }

    private TestGame Start() => new(
        SceneNames.Creator,
        options => options with { Store = disk },
        () => ResourceStore.Current.Set(
            "Config/TimePackages", """{ "Gift": { "ListRewards": [], "EndSecond": 120, "AdsReward": 2 } }"""));

    private string Written() => (string)disk.Written.Values["GAMERDATA"];
}
