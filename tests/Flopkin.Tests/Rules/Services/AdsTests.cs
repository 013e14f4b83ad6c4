/*
 * Checks AdsManager against an ad service that the test controls: game.Ads decides whether ads are
 * available, whether the next show fails, and when a shown ad is closed or watched to the end. Ads
 * are started by calls to the manager, by game time running, or by a return from the background.
 * The results are read from callbacks, analytics lines and the ad on screen. The manager is
 * fetched from its singleton at each use, because each test starts a new game.
 */
using Flopkin.Content.Ads;

namespace Flopkin.Tests.Rules.Services;

public sealed class AdsTests
{
    private static AdsManager Ads => AdsManager.Instance;

    [Fact]
    public void An_ad_pays_once_and_only_to_the_flow_that_showed_it()
    {
        using var game = new TestGame();
        List<string> paid = [];
        var owner = new SceneObject("Owner");

        Show("skipped");
        // The first ad is still on screen, so a second request is refused and must not replace the
        // flow that is waiting for its reward.
        Assert.False(Show("second click"));
        game.Ads.CloseEarly();
        game.Ads.FailsNextShow = true;
        Show("failed");
        game.Ads.HasAds = false;
        Assert.False(Show("missing"));
        // This reward arrives when the earlier flows are over and no ad is on screen, so it must
        // pay none of them.
        game.Ads.Tell(AdFormat.Rewarded, AdEventKind.RewardReceived);
        game.Ads.HasAds = true;

        Show("watched");
        // WatchToEnd brings a reward as well, so this flow is told twice and must still be paid
        // once.
        game.Ads.Tell(AdFormat.Rewarded, AdEventKind.RewardReceived);
        game.Ads.WatchToEnd();

        Show("orphaned");
        owner.Destroy();
        // The owner has to be gone before the ad ends, so the frames let its removal take effect.
        // The reward then finds no living owner and is not paid.
        game.RunFrames();
        game.Ads.WatchToEnd();
        Assert.Equal(["watched"], paid);

        bool Show(string flow) => Ads.ShowRewardedAds(flow, owner, () => paid.Add(flow));
    }

    [Fact]
    public void A_watched_ad_is_reported_step_by_step_with_its_revenue()
    {
        var attribution = new RecordingAttribution();
        // The recorder is put in place during prepare, before the game starts, so it also catches
        // the "start" line.
        using var game = new TestGame(prepare: () => Singleton.Set<IAttribution>(attribution));
        // Both events write to the analytics log itself, so a single list can check where they
        // fall among the tracked steps.
        Ads.EventAdReceivedRewardAds.Add(() => game.Analytics.Lines.Add("reward"));
        Ads.EventAdFaildRewardAds.Add(() => game.Analytics.Lines.Add("closed"));
        game.Analytics.Lines.Clear();

        Ads.ShowRewardedAds("Here", Ads, () => { });
        game.Ads.WatchToEnd();

        Assert.Equal([
            "RewardAdsTrack(Ads_Reward_Clicked=Here)", "RewardAdsTrack(Ads_Reward_Success=Here)",
            "ad_impression(ad_platform=HouseAds, ad_source=Manual, ad_unit_name=unit, ad_format=Rewarded, value=0.25, currency=USD)",
            "reward", "RewardAdsTrack(Ads_Reward_Completed=Here)", "closed", "RewardAdsTrack(Ads_Reward_Failed=Here)",
        ], game.Analytics.Lines);
        Assert.Equal(["start", "mediation_revenue 0.25", "mediation 0.25 USD Manual unit Here"], attribution.Lines);
    }

    [Theory]
    [InlineData(false, 100, 60)]
    [InlineData(true, 60, 30)]
    public void An_interstitial_follows_its_warning_and_only_its_closing_restarts_the_countdown(bool hasPlayed, int first, int later)
    {
        using var game = new TestGame(prepare: () =>
        {
            // Without stored entries the first ad comes after 100 seconds and the next after 60.
            // The two entries below are stored before the game starts and shorten this to 60 and
            // 30.
            if (!hasPlayed)
                return;

            Store.Set("Firstplay", "Yes");
            Store.Set("DaySave", 20260101);
        });
        Serve(game, AdFormat.Interstitial);

        Assert.True(game.RunUntil(() => game.Shows("Tea break!"), first));
        // The warning comes two seconds ahead, so at 98 for a countdown of 100.
        Assert.Equal(first - 2, Ads.CurrentTimeInterstitial, 0.1);
        // With the time scale at zero the countdown stands still, and five more seconds must not
        // bring up the ad.
        Time.Scale = 0;
        game.RunSeconds(5);
        Assert.Null(game.Ads.Showing);

        Time.Scale = 1;
        game.Ads.FailsNextShow = true;
        // Two seconds of the countdown are left, and 2.1 take it just past its end. The first show
        // fails and is reported, yet an ad is on screen straight after, so a failure leads to
        // another try and does not restart the countdown.
        game.RunSeconds(2.1f);
        Assert.Contains("RewardAdsTrack(Ads_Inter_Failed=force_inter_by_time)", game.Analytics.Lines);
        Assert.Equal(AdFormat.Interstitial, game.Ads.Showing);
        Assert.False(Ads.bgLoadInter!.IsActive);

        game.Ads.CloseEarly();
        Assert.True(game.RunUntil(() => game.Ads.Showing is not null, later + 1));
        Assert.Equal(later, Ads.CurrentTimeInterstitial, 0.1);
    }

    [Fact]
    public void Failed_loads_back_off_up_to_a_limit_and_a_success_starts_over()
    {
        using var game = TestGame.InSandbox();
        // Ten frames a second keep these minutes of game time short to run. Rounding the pauses to
        // whole seconds hides the coarser steps.
        Time.TargetFrameRate = 10;
        List<float> failures = [];
        game.Ads.Events.Add(ad =>
        {
            if (ad is { Format: AdFormat.Rewarded, Kind: AdEventKind.LoadFailed })
                failures.Add(Time.UnscaledNow);
        });

        // The pauses add up to 190 seconds, so 191 take in the eighth failure and stop well before
        // a ninth.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Pauses(191));
        game.Ads.HasAds = true;
        // The longest pause is 64 seconds, so within this time the pending retry must come and
        // succeed. That puts the pauses back to 2 and 4, which fit into the 7 seconds that follow.
        game.RunSeconds(64);
        Assert.Equal([2, 4], Pauses(7));

        // The pauses are worked out only when the result is read, from a list that the next call
        // clears, so each result must be read before Pauses is called again.
        IEnumerable<float> Pauses(float seconds)
        {
            failures.Clear();
            game.Ads.HasAds = false;
            game.Ads.Load(AdFormat.Rewarded);
            game.RunSeconds(seconds);
            return failures.Zip(failures.Skip(1), (before, after) => MathF.Round(after - before));
        }
    }

    // Such a format's loads all fail, and each failure used to be logged and tried again, for as long as the game ran.
    [Theory]
    [InlineData(AdFormat.Banner)]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.AppOpen)]
    public void A_format_switched_off_is_never_asked_for(AdFormat format)
    {
        using var game = TestGame.InSandbox();
        Time.TargetFrameRate = 10;
        var asked = 0;
        game.Ads.Events.Add(ad => asked += ad is { Kind: AdEventKind.LoadFailed } && ad.Format == format ? 1 : 0);

        // The wait is longer than the 100 seconds before a first interstitial, and the trip to the
        // background is an occasion for an app-open ad.
        game.RunSeconds(130);
        game.Engine.SetInBackground(true);
        game.Engine.SetInBackground(false);
        game.RunSeconds(10);

        Assert.False(game.Ads.Serves(format));
        Assert.Equal(0, asked);
        Assert.DoesNotContain(game.Log.Lines, line => line.Message.StartsWith($"No {format} ad", StringComparison.Ordinal));
    }

    [Fact]
    public void Coming_back_shows_an_ad_unless_an_ad_was_the_reason_for_leaving()
    {
        using var game = new TestGame();
        Serve(game, AdFormat.AppOpen);
        Ads.ShowRewardedAds("Here", Ads, () => { });
        game.Ads.CloseEarly();

        // The first return is put down to the rewarded ad just closed and shows nothing. That uses
        // up the exception, so the second return brings the app-open ad.
        game.Engine.SetInBackground(false);
        Assert.Null(game.Ads.Showing);
        game.Engine.SetInBackground(false);
        Assert.Equal(AdFormat.AppOpen, game.Ads.Showing);
    }

    [Fact]
    public void Whoever_waits_for_the_app_open_ad_goes_on_once_whatever_becomes_of_it()
    {
        using var game = new TestGame();
        var times = 0;
        game.Ads.Served.Add(AdFormat.AppOpen);

        foreach (var fails in new[] { false, false, true })
        {
            game.Ads.FailsNextShow = fails;
            Ads.ShowAppOpenAd(() => times++);
            // There is something to close only if an ad came up. A call without an ad, or with a
            // failed show, must run its callback all the same, so three calls give three.
            if (game.Ads.Showing is not null)
                game.Ads.CloseEarly();
        }

        Assert.Equal(3, times);
    }

    [Fact]
    public void An_overlay_unlocks_its_kind_for_good_but_only_for_a_whole_ad()
    {
        using var game = TestGame.InSandbox();
        var (viking, twin, mummy) = (Overlay("Viking", x: 1), Overlay("Viking", x: 3), Overlay("Mummy", x: 5));
        var sign = new Template("Sign", root => root.UnlockOverlay(new Vector2(0, 30), "Viking")).Instantiate();
        Assert.True(sign.GetInChildren<UnlockAdsItem>()!.isLock);
        Assert.False(Overlay("Flopkin", x: 7).Object.IsActive);
        game.RunSeconds(1);

        game.Tap(game.OnScreen(viking.Transform.Position));
        game.Ads.CloseEarly();
        Assert.True(viking.isLock);

        game.Tap(game.OnScreen(viking.Transform.Position));
        game.Ads.WatchToEnd();
        // The unlock goes by kind, so the twin and the sign are freed along with the tapped
        // overlay. The Flopkin's overlay is not listed either, because it is inactive.
        Assert.Equal([mummy], Stage.FindAll<UnlockAdsItem>());
        Assert.False(twin.isLock || Overlay("Viking", x: 9).isLock);
        Assert.Equal(["Viking"], Json.Read<GamerData>(Store.GetString("GAMERDATA")).UnlockItem);
        Assert.Contains("ChooseWithUser(PackageAdsRewardUnlock=Viking)", game.Analytics.Lines);

        UnlockAdsItem Overlay(string unit, float x) => game.SpawnUnit(unit, x).activityUnit.Unlockads!;
    }

    private static void Serve(TestGame game, AdFormat format)
    {
        // The format must be served before it is loaded. Otherwise the load fails and is tried
        // again only after a pause.
        game.Ads.Served.Add(format);
        game.Ads.Load(format);
    }
}
