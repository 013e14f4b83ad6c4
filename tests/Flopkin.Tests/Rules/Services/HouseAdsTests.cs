/*
 * Plays the house ads and the consent form inside a running game and checks what they do to time,
 * rewards and each other. WithHouseAds registers the mediation before the game starts, and the
 * tests then ask AdsManager for ads and click the cards. The consent test starts several games of
 * its own on one shared store, so that an answer can outlive the game in which it was given.
 */
using Flopkin.Content.Ads;

namespace Flopkin.Tests.Rules.Services;

public sealed class HouseAdsTests
{
    private static AdsManager Ads => AdsManager.Instance;

    /// <summary>
    /// Closing at 4.8 s earns nothing and restores the earlier speed of 0.3. At 5.3 s both buttons
    /// pay, so the callback's 0.5 stands.
    /// </summary>
    [Theory]
    [InlineData(4.8f, "AdClose", 0.3f)]
    [InlineData(5.3f, "AdClose", 0.5f)]
    [InlineData(5.3f, "AdClaim", 0.5f)]
    public void A_rewarded_card_pauses_the_game_and_pays_after_five_seconds(float watched, string button, float speedAfter)
    {
        using var game = WithHouseAds();
        Time.Scale = 0.3f;

        Assert.True(Ads.ShowRewardedAds("TimeSlow", Ads, () => Time.Scale = 0.5f));
        game.RunSeconds(watched);
        Assert.Equal(0, Time.Scale);
        // While one card is open, a second ad is refused.
        Assert.False(Ads.ShowInterstitialAds("Meanwhile"));

        game.Click(button);
        Assert.Equal(speedAfter, Time.Scale);
        Assert.True(game.RunUntil(Ads.IsRewardAds, 1));
    }

    [Fact]
    public void Interstitials_keep_their_distance_and_the_countdown_knows_it()
    {
        using var game = WithHouseAds(new HouseAdSettings { SecondsBetweenInterstitials = 70, AppOpen = false });
        Assert.True(Ads.ShowInterstitialAds("First"));
        game.Click("AdContinue");

        // With 70 s between ads, 67 s is too early for the ad and for its countdown, which must
        // appear by about 69 s.
        game.RunSeconds(67);
        Assert.False(Ads.ShowInterstitialAds("Too soon") || game.Shows("Tea break!"));
        Assert.True(game.RunUntil(() => game.Shows("Tea break!"), 2));
        Assert.True(game.RunUntil(() => game.Has("AdContinue"), 2.5f));
    }

    [Fact]
    public void The_banner_stays_in_its_strip_and_every_tip_opens()
    {
        using var game = WithHouseAds();
        HashSet<string> tips = [];
        for (var turn = 0; turn < 7; turn++)
        {
            Ads.ShowBanner();
            game.RunFrames();
            var bounds = game.Find<UiRect>("BannerAd").ScreenBounds;
            // The limits are in canvas units, so they are multiplied by the scale to compare with
            // screen pixels.
            Assert.True(bounds.Max.Y <= 72 * Canvas.Scale && bounds.Width <= 728 * Canvas.Scale);

            game.Click("BannerAd");
            Ads.HideBanner();
            game.RunFrames();
            tips.Add(game.Find("HouseAd").FindDescendant("Headline")!.Require<Label>().Text);
            game.Click("AdContinue");
        }

        // A set drops repeats, so seven entries mean that each turn had a different headline.
        Assert.Equal(7, tips.Count);
        Assert.False(game.Has("BannerAd"));
    }

    [Theory]
    [InlineData("ConsentAllow", true)]
    [InlineData("ConsentRefuse", false)]
    public void Consent_is_asked_once_unless_debugging_says_otherwise(string answer, bool isGiven)
    {
        var store = new MemoryStoreBackend();
        using (var first = Start(null))
        {
            Assert.Equal(0, Time.Scale);
            first.Click(answer);
            first.RunFrames();
            Assert.Equal(1, Time.Scale);
        }

        using (var second = Start(null))
        {
            Assert.False(second.Has("ConsentForm"));
            Assert.Equal(isGiven, Singleton.Require<IConsent>().CanRequestAds);
        }

        // The store already holds an answer, yet a forced geography brings the form back.
        using var debugged = Start("EEA");
        Assert.True(debugged.Has("ConsentForm"));

        TestGame Start(string? geography) =>
            new(configure: options => options with { Store = store }, prepare: () => Singleton.Set<IConsent>(new ConsentForm(geography)));
    }

    private static TestGame WithHouseAds(HouseAdSettings? settings = null)
    {
        var game = new TestGame(prepare: () => Singleton.Set<IAdMediation>(
            new SceneObject("Host") { IsPersistent = true }.Add(new HouseAds(settings ?? new() { AppOpen = false }))));
        game.RunSeconds(0.5f);
        return game;
    }
}
