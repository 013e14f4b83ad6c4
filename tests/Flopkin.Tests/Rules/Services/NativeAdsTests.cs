/*
 * Drives native ad views with a hand-operated ad service and checks when they show, request,
 * report revenue and scale pictures. Start registers the ad service, the attribution recorder and
 * the remote flag before the game begins, and Place then builds one view on a canvas. Tests
 * replace Supply to choose what a request yields, and read the outcome from the view, the recorded
 * requests or the attribution lines.
 */
using Flopkin.Content.Ads;
using Flopkin.Content.Kit;

namespace Flopkin.Tests.Rules.Services;

public sealed class NativeAdsTests
{
    private readonly ManualNativeAds service = new() { Supply = () => new NativeAd { Headline = "Hello", Icon = new Texture(4, 4) } };
    private readonly RecordingAttribution attribution = new();

    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    [InlineData("perhaps", false)]
    [InlineData(null, false)]
    public void Views_show_only_when_the_remote_flag_is_on_but_always_register_and_ask(string? flag, bool isShown)
    {
        using var game = Start(flag);
        var tile = Place(root => root.NativeAdTile("Tile"));
        var cell = NativeAdViews.Cell.SpawnLocal(default, tile.Transform.Parent);

        // The flag governs visibility only. The checks below hold in all four cases, hidden views
        // included.
        Assert.Equal([isShown, isShown], [tile.Object.IsActive, cell.IsActive]);
        Assert.All([tile.Object, cell], view => Assert.Contains(view, AdsManager.Instance.nativeAdsActive));
        Assert.NotNull(cell.Require<ItemNativeAD>().nativeAd);
        // Only an absent flag is logged as a failure; an unreadable one such as "perhaps" simply
        // counts as off.
        Assert.Equal(flag is null, game.Log.Problems.Contains("Failed to fetch remote config"));
    }

    [Fact]
    public void A_view_waits_for_its_slot_pays_once_and_gets_a_new_ad_after_a_click()
    {
        var count = 0;
        // The value is in millionths, so 1,500,000 is reported as 1.5 EUR.
        service.Supply = () => new NativeAd { Headline = $"Ad {++count}", Value = new AdValue(1_500_000, "EUR") };
        using var game = Start();
        var card = Place(root => root.NativeAdCard("Card"));
        Assert.False(card.content.IsActive);

        game.RunSeconds(4);
        // Showing the card again must not report its revenue a second time.
        card.Object.SetActive(false);
        card.Object.SetActive(true);
        Assert.True(game.Shows("Ad 4"));
        Assert.Equal(["start", "native 1.5 EUR"], attribution.Lines);

        game.Click(card.content.FindDescendant("Action")!);
        // Five ads were supplied in the first four seconds, so number 6 is one requested after the
        // click.
        Assert.True(game.Shows("Ad 6"));
        Assert.Contains("ChooseWithUser(Native_clicked=Popup)", game.Analytics.Lines);
    }

    /// <summary>
    /// Online, four more requests follow from 10 s on. Offline, the first five are the only ones in
    /// 40 s.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0, 1, 1.8, 2.6, 3.4, 10, 11.8, 12.6, 13.4 })]
    [InlineData(false, new[] { 0, 1, 1.8, 2.6, 3.4 })]
    public void Slots_load_in_turn_and_retry_once_if_there_is_a_network(bool isOnline, double[] times)
    {
        service.Supply = () => null;
        using var game = Start();
        game.Network.IsReachable = isOnline;
        game.RunSeconds(40);

        Assert.Equal(times, service.Requests.Select(request => (double)request.Time), (a, b) => Math.Abs(a - b) < 0.15);
    }

    /// <summary>
    /// Width follows height: 1200 * 200 / 628 gives 382, and 100 by 400 is halved. A picture of 150
    /// is already low enough and is not enlarged.
    /// </summary>
    [Theory]
    [InlineData(1200, 628, 382, 200)]
    [InlineData(150, 150, 150, 150)]
    [InlineData(100, 400, 50, 200)]
    public void A_large_picture_is_brought_to_a_height_of_200(int width, int height, int shownWidth, int shownHeight)
    {
        service.Supply = () => new NativeAd { Image = new Texture(width, height) };
        using var game = Start();
        var card = Place(root => root.NativeAdCard("Card", NativeAdViews.PaletteSlot));

        Assert.Equal(new Vector2(shownWidth, shownHeight), card.image_large!.Sprite!.Texture.Size);
    }

    /// <summary>
    /// Inactive children are searched too, because a view hidden by the flag must still be found.
    /// </summary>
    private static NativeAdsItem Place(Action<SceneObject> build) =>
        new Template("Place", root => build(root.AsCanvas(sortOrder: 100))).Instantiate()
            .GetInChildren<NativeAdsItem>(includeInactive: true)!;

    private TestGame Start(string? flag = "true") => new(prepare: () =>
    {
        Singleton.Set<INativeAds>(service);
        Singleton.Set<IAttribution>(attribution);
        Singleton.Set<IRemoteSource>(new FixedRemoteSource(RemoteConfig.ShowNativeAdsKey, flag));
    });
}
