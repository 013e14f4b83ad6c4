/*
 * Builds the cards of the timed bundles in two shapes, small rows for the main menu and large
 * cards for the popup over a map. Both go through the packages in the player's save and end in
 * Claims, which adds the BundleMenu that works the card's buttons. Those components are collected
 * in the bundleMenus of the popup concerned, in the order of the save.
 */
namespace Flopkin.Content.Menus;

/// <summary>The bundles: as rows in the main menu, and as large cards over a map.</summary>
internal static class BundleCards
{
    /// <summary>
    /// Matched to the keys in the save by position, not by code. The pairing stops at the shorter
    /// list, so a fourth package would not show until it has a title here.
    /// </summary>
    private static readonly string[] Titles = ["Kitchen", "Bank job", "Mayhem"];

    public static readonly Template InGame = new(nameof(PopupBundleInGame), root =>
    {
        var popup = root.Add<PopupBundleInGame>();
        var window = popup.Window("Bundles", width: 1240);
        window.Paragraph("Text", "Keep playing to earn them, or watch ads to get them sooner.", color: Theme.Lilac);
        var row = window.Row("Cards", 20);
        popup.bundleMenus.AddRange(Bundles().Select(bundle => Card(row, bundle)));
    });

    /// <summary>
    /// Lazy: the rows are made while the result is gone through, and a second pass would make them
    /// again. The caller must go through it once, as AddRange does.
    /// </summary>
    public static IEnumerable<BundleMenu> Rows(SceneObject column) => Bundles().Select(bundle =>
    {
        var row = column.Panel(bundle.Code, Theme.Plum, Theme.ButtonRadius).Tall(124);
        Prizes(row, bundle, size: 92, gap: 6).At(Anchor.Left, 10);
        var side = row.Column("Side", spacing: 2).Wide(138).At(Anchor.Right, 10, 3);
        side.Label("Title", bundle.Title, Theme.HeadingText);
        // Runs on into the button below: "Play 5 min, or", then the ad.
        side.Label("Time", bundle.Time + ", or", 17, Theme.Lilac);
        return Claims(row, side.Box("Claim", height: 44), Theme.HeadingText);
    });

    private static BundleMenu Card(SceneObject row, Bundle bundle)
    {
        var card = row.Column(bundle.Code, 18, Theme.Margin).Wide(372).Backed(Theme.Plum);
        card.Label("Title", bundle.Title, Theme.LargeText, Theme.Yellow);
        Prizes(card, bundle, size: 156, Theme.Gap);
        card.Label("Names", string.Join(" + ", bundle.Config.ListRewards.Select(reward => Captions.InWords(reward.CodeName ?? ""))), 26);
        card.Label("Time", bundle.Time + ", or", 24, Theme.Lilac);
        return Claims(card, card.Box("Claim", height: Theme.ControlSize), Theme.BodyText);
    }

    private static SceneObject Prizes(SceneObject parent, Bundle bundle, float size, float gap)
    {
        var prizes = parent.Row("Prizes", gap);
        foreach (var reward in bundle.Config.ListRewards)
            prizes.Tile(size, reward.CodeName);
        return prizes;
    }

    private static BundleMenu Claims(SceneObject card, SceneObject slot, float textSize)
    {
        // The BundleMenu needs this button and so is added after it; the click therefore looks it
        // up on the card only when it happens.
        var watch = slot.AdButton("WatchAd", "", card.Call<BundleMenu>(bundle => bundle.ClickReward()), textSize).Stretch();
        var claimed = slot.TextButton("Claimed", "Yours", null, ButtonStyle.Cell, "check", textSize).Stretch().Hidden();
        claimed.Require<StackLayout>().Padding = default;
        return card.Add(new BundleMenu { AdsRewardButton = watch, Ads = watch.Caption()!, GetRewardButton = claimed });
    }

    // In the order of the save, which is the order in which the rows are given their bundles.
    private static IEnumerable<Bundle> Bundles() => GameManager.Instance.GamerData.TimePackages.Keys.Zip(Titles, (code, title) =>
        new Bundle(code, title, ConfigManager.Instance.timePackages.GetValueOrDefault(code) ?? new ConfigTimePackage()));

    private sealed record Bundle(string Code, string Title, ConfigTimePackage Config)
    {
        /// <summary>
        /// An EndSecond of 300 reads "Play 5 min".
        /// </summary>
        public string Time => $"Play {Maths.RoundToInt(Config.EndSecond / 60)} min";
    }
}
