/*
 * Plays the normal map and checks what rewarded ads unlock on its time buttons and backgrounds.
 * The game's ad double lets a test close an ad early or watch it to the end, and the padlock, time
 * scale and stored key show whether the reward was paid.
 */
namespace Flopkin.Tests.Rules.UI;

public sealed class AdGateTests : IDisposable
{
    private readonly TestGame game = new(SceneNames.MapNormal);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Slow", 0.2f, "UnlockedTimeSlow")]
    [InlineData("Freeze", 0, "UnlockedTimePause")]
    public void A_time_button_is_free_once_and_then_opened_for_good_by_a_whole_ad(string button, float scale, string key)
    {
        var padlock = button + "/Lock";
        // The first click is the free use. The second turns the effect off, and from then on the
        // padlock shows.
        game.Click(button);
        Assert.Equal((scale, false), (Time.Scale, game.Has(padlock)));
        game.Click(button);
        Assert.Equal((1, true), (Time.Scale, game.Has(padlock)));

        game.Click(button);
        game.Ads.CloseEarly();
        game.RunSeconds(1);
        Assert.Equal((1, true), (Time.Scale, game.Has(padlock)));

        game.Click(button);
        game.Ads.WatchToEnd();
        game.RunFrames(2);
        Assert.Equal((scale, false, "Done"), (Time.Scale, game.Has(padlock), Store.GetString(key)));

        // One click switches the effect off and the next on again, now without an ad.
        game.Click(button);
        game.Click(button);
        Assert.Equal(scale, Time.Scale);
    }

    [Theory]
    [InlineData("City", 2, "UnlockedMapCty")]
    [InlineData("Haunted", 4, "UnlockedMapHallo")]
    [InlineData("Winter", 5, "UnlockedMapChris")]
    public void A_backgrounds_ad_shows_and_opens_that_background_and_nothing_else(string card, int index, string key)
    {
        // On, off, then an ad request that is abandoned. That request must not be paid by the
        // background's ad later, which the last assertion checks through the key.
        foreach (var name in (string[])["Slow", "Slow", "Slow"])
            game.Click(name);
        game.Ads.CloseEarly();
        game.RunSeconds(1);
        // The card is chosen twice with the free Meadow in between, and stays locked until an ad
        // is watched.
        foreach (var name in (string[])["Backgrounds", card, "Backgrounds", "Meadow", "Backgrounds", card])
            game.Click(name);
        Assert.True(game.Has(card + "/Lock"));
        Assert.False(BattleManager.Current.Maps[index].IsActive);

        game.Ads.WatchToEnd();
        game.RunFrames(2);

        Assert.True(BattleManager.Current.Maps[index].IsActive);
        Assert.Equal((1, true, false), (Time.Scale, Store.Has(key), Store.Has("UnlockedTimeSlow")));
    }
}
