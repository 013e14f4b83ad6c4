/*
 * Follows rewards from their source, be it the daily popup, a bundle, an ad or the shop, to the
 * saved library and the celebration. Every test starts in the sandbox with its own game, and the
 * clock and the ads are under its control. Saved reads the stored text and not the game's memory,
 * so it proves that an entry was written. Watch is the way to a reward by ad, while CloseEarly
 * stands for a player who gives up and must get nothing.
 */
using Flopkin.Content.Menus;

namespace Flopkin.Tests.Rules.UI;

public sealed class RewardTests : IDisposable
{
    private readonly TestGame game = TestGame.InSandbox();

    /// <summary>The library as the next start would find it.</summary>
    private static List<string?> Saved =>
    [
        .. Json.Read<GamerData>(Store.GetString("GAMERDATA")).libraryItems.Values
            .SelectMany(category => category.items).Select(item => item.CodeName),
    ];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_daily_reward_is_saved_with_its_day_shown_off_and_in_the_palette_at_once()
    {
        // Knight is picked first because the claim rebuilds the palette, and the last line checks
        // that this pick survives it.
        game.Pick("Knight");
        game.Click("Daily");
        game.Click("Claim");

        Assert.Equal(["Ninja"], Saved);
        // Days are counted from 0, so the first claim leaves both numbers at 0 while the popup
        // calls it Day1.
        Assert.Equal((0, 0), (GameManager.Instance.GetDay(), GameManager.Instance.GetRewarded()));
        Assert.True(game.Has("Day1/Claimed") && !game.Has("Day2/Claimed") && !game.Has("Claim"));
        AssertCelebrated("Ninja");
        Assert.Contains("JourneyUser(DailyClaim=day_0)", game.Analytics.Lines);
        Assert.Contains(game.Screen.dataTaps, cell => cell.Data?.CodeName == "Ninja" && cell.newIcon.IsActive);
        Assert.Equal("Knight", game.Screen.dataTaps.Single(cell => cell.itemSelect.IsActive).Data?.CodeName);
    }

    [Fact]
    public void Six_days_are_free_and_the_seventh_takes_an_ad_watched_to_its_end()
    {
        for (var day = 0; day < 6; day++)
        {
            game.Click("Daily");
            game.Click("Claim");
            game.Click("PopupDaily/Close");
            // The clock moves on after each claim, so the six claims fall on six days and the loop
            // ends on the morning of the seventh.
            game.Clock.Now += TimeSpan.FromDays(1);
        }

        game.Click("Daily");
        Assert.False(game.Has("Claim"));
        game.Click("ClaimNextDay");
        game.Ads.CloseEarly();
        // An ad closed early adds nothing: six entries before it and six after.
        Assert.Equal(6, Saved.Count);

        Watch("ClaimNextDay");
        Assert.Equal(7, Saved.Count);
        Assert.Contains("JourneyUser(AdsDaiyClaim=day_6)", game.Analytics.Lines);
        Assert.False(game.Has("Claim") || game.Has("ClaimNextDay"));
    }

    // Each step is the day that the clock is set to, from today, and what is done then: a free claim, a claim for an ad, or
    // nothing. The clock set back for an ad used to reopen the free claim of the same day, and a clock that was once ahead
    // used to hold the free claim back until the day that it had shown.
    [Theory]
    [InlineData("0 free, 1 free, 1 none", "yes yes no")]
    [InlineData("0 free, -1 ad, 0 none, 1 free", "yes no no yes")]
    [InlineData("0 free, -3 none, 0 none", "yes no no")]
    [InlineData("0 free, -1 none, -1 ad, 0 none, 1 free", "yes no no no yes")]
    [InlineData("5 free, 0 none, 1 free, 1 none, 2 free", "yes no yes no yes")]
    [InlineData("800 free, 1 none, 2 free", "yes no yes")]
    public void The_free_daily_reward_follows_the_calendar_however_the_clock_is_set(string steps, string offered)
    {
        // Steps count from this moment and not from each other, so "0 free, -1 ad, 0 none" goes to
        // yesterday and back to today.
        var today = game.Clock.Now;
        var seen = new List<string>();
        foreach (var step in steps.Split(", "))
        {
            var (day, act) = (int.Parse(step.Split(' ')[0]), step.Split(' ')[1]);
            game.Clock.Now = today.AddDays(day);
            game.Click("Daily");
            game.RunSeconds(0.5f);
            // The offer is noted before the step acts, since a claim would take the button away.
            seen.Add(game.Has("Claim") ? "yes" : "no");
            if (act == "free")
                game.Click("Claim");
            else if (act == "ad")
                Watch("ClaimNextDay");
            game.Click("PopupDaily/Close");
        }

        // In "5 free, 0 none, 1 free" the claim made at day 5 leaves day 0 without an offer, but
        // does not hold back the one of day 1.
        Assert.Equal(offered, string.Join(' ', seen));
        // Each step that claims must add one entry: "0 free, -1 ad, 0 none, 1 free" saves three.
        Assert.Equal(steps.Split(", ").Count(step => !step.EndsWith("none")), Saved.Count);
    }

    [Fact]
    public void A_bundle_counts_its_own_finished_ads_and_is_handed_over_at_its_goal()
    {
        game.Click("Bundles");
        game.Click("Bundle1/WatchAd");
        game.Ads.CloseEarly();
        Watch("Bundle2/WatchAd");
        // The first bundle stays at 0/1 because its ad was closed early, and the ad watched for
        // the second must not count for it.
        Assert.True(game.Shows("0/1") && game.Shows("1/2"));
        Assert.Empty(Saved);

        Watch("Bundle2/WatchAd");
        Assert.Equal(["Cowgirl", "Safe"], Saved.Order());
        AssertCelebrated("Safe");
        Assert.False(game.Has("Bundle2/WatchAd") || game.Find<Button>("Bundle2/Claimed").IsInteractable);
    }

    [Fact]
    public void A_bundle_earned_by_playing_is_claimed_once_when_the_menu_opens()
    {
        // The playing time is added directly to the save, and going to loading is what hands the
        // bundle over.
        GameManager.Instance.GamerData.TimePackages["Bundle1"].UpdateTime(300, out _);
        GUIManager.Instance.GoToLoading();
        AssertCelebrated("Chef");

        GUIManager.Instance.GoToLoading();
        Assert.Null(PopupReward.instance);
        // Each entry is listed once, so the second visit to the menu gave nothing again.
        Assert.Equal(["Chef", "FryingPan"], GameManager.Instance.GamerData.ItemNews);
    }

    [Fact]
    public void A_locked_power_is_unlocked_and_picked_by_its_own_finished_ad_only()
    {
        var cell = game.Pick("BlackHole");
        game.Click("Unlock");
        game.Ads.CloseEarly();
        game.Click("PopupUnlockAds/Close");
        // The player has given up the unlock, so an ad for something else, though watched to its
        // end, must not complete it.
        AdsManager.Instance.ShowRewardedAds("Other", game.Screen, () => { });
        game.Ads.WatchToEnd();
        Assert.True(cell.isLockedVer2);

        game.Pick("BlackHole");
        Watch("Unlock");
        Assert.False(cell.isLockedVer2 || cell.lockIcon.IsActive || game.Has("Unlock"));
        Assert.Equal("BlackHole", game.Screen.CurrentDataSpawn?.CodeName);
        AssertCelebrated("BlackHole");
    }

    [Theory]
    [InlineData("Mummy")]
    [InlineData("Mech")]
    public void A_locked_entry_wears_a_padlock_on_the_map_until_its_ad_is_watched(string codeName)
    {
        game.Spawn(codeName, x: 3);
        game.RunSeconds(1);
        // The padlock is an object on the map, so it is tapped where the camera shows it and not
        // clicked by name.
        game.Tap(game.OnScreen(Assert.Single(Stage.FindAll<UnlockAdsItem>()).Transform.Position));
        game.Ads.WatchToEnd();

        game.Spawn(codeName, x: 8);
        game.RunFrames();
        // No padlock may be left anywhere: neither on the new spawn nor on the one whose ad was
        // watched.
        Assert.Empty(Stage.FindAll<UnlockAdsItem>());
    }

    /// <summary>
    /// NextPage moves by four, so ten entries end with 8 and 9 on page 3. LastPage instead shows
    /// the last four, from 6 on, which counts as page 2, and PreviousPage from there starts at 2.
    /// </summary>
    [Theory]
    [InlineData(10, "NextPage NextPage", "3", "8 9", true, false)]
    [InlineData(10, "LastPage", "2", "6 7 8 9", true, false)]
    [InlineData(10, "LastPage PreviousPage", "1", "2 3 4 5", true, true)]
    [InlineData(8, "NextPage FirstPage", "1", "0 1 2 3", false, true)]
    [InlineData(3, "LastPage", "1", "0 1 2", false, false)]
    public void The_shop_pages_by_fours(int entries, string clicks, string page, string shown, bool canGoBack, bool canGoOn)
    {
        game.Click("Shop");
        var shop = PopupShop.Instance!;
        // Each copy is named after its index, so the names on the cells tell which slice is shown.
        shop.DataShopFakes = [.. Enumerable.Range(0, entries).Select(index => ModShop.Stock[0] with { CodeName = $"{index}" })];
        // A move by 0 stays on the page and draws the replaced stock.
        shop.NextPage(0);

        foreach (var button in clicks.Split(' '))
            game.Click(button);

        Assert.Equal(shown.Split(' '), shop.items.Where(cell => cell.Object.IsActive).Select(cell => cell.CodeName.Text));
        Assert.Equal((page, canGoBack, canGoOn), (shop.PageText.Text, shop.P.IsInteractable, shop.N_END.IsInteractable));
    }

    [Fact]
    public void The_exact_price_buys_an_entry_for_good()
    {
        // The entry costs exactly this much, so the purchase must go through at equality; one coin
        // less is refused in the next test.
        GameManager.Instance.SetCurrency(10_000);
        game.Click("Shop");
        game.Click("Cell2/Buy");
        Assert.Equal((0, "0"), (GameManager.Instance.GetCurrency(), game.Screen.TotalCoin.Text));
        Assert.Equal(["Scythe"], Saved);
        AssertCelebrated("Scythe");

        game.Click("PopupShop/Close");
        game.Click("Shop");
        Assert.True(game.Has("Cell2/Collected") && !game.Has("Cell2/Buy"));
    }

    [Fact]
    public void Without_the_coins_the_shop_says_so_and_offers_the_entry_for_an_ad()
    {
        GameManager.Instance.SetCurrency(9_999);
        game.Click("Shop");
        game.Click("Cell2/Buy");
        game.Click("NotEnoughCoins/WatchAd");
        game.Ads.CloseEarly();
        Assert.True(game.Shows("Not enough coins"));
        Assert.Empty(Saved);

        Watch("NotEnoughCoins/WatchAd");
        Assert.False(game.Shows("Not enough coins"));
        Assert.Equal(["Scythe"], Saved);
        // The ad pays for the entry, so the coins stay untouched.
        Assert.Equal(9_999, GameManager.Instance.GetCurrency());
    }

    [Fact]
    public void The_details_tell_of_an_entry_and_offer_it_until_it_is_collected()
    {
        // With four cells to a page, index 4 is the first entry of the second page, hence NextPage
        // and then Cell1.
        var entry = ModShop.Stock[4];
        game.Click("Shop");
        game.Click("NextPage");
        game.Click("Cell1/Look");
        Assert.True(game.Shows("By: " + entry.OwnerID) && game.Shows(entry.Des));

        Watch("Details/WatchAd");
        Assert.Equal([entry.CodeName], Saved);
        Assert.False(game.Has("Details/WatchAd"));
        game.Click("Back");
        Assert.True(game.Has("Cell1/Collected"));
    }

    /// <summary>
    /// Clicks a button that opens a rewarded ad, watches it to the end and runs a frame, so that
    /// the screen has taken in the reward before anything is checked.
    /// </summary>
    private void Watch(string button)
    {
        game.Click(button);
        game.Ads.WatchToEnd();
        game.RunFrames();
    }

    private void AssertCelebrated(string codeName)
    {
        // The path holds the code name, so a popup that celebrates another entry does not pass.
        Assert.NotNull(game.Find<Image>($"PopupReward/{codeName}/Picture").Sprite);
        Assert.Contains("Reward", game.Feedback.Sounds);
    }
}
