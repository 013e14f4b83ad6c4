/*
 * Defines the templates for the daily reward, the unlock offer and the prize card, and gathers
 * them in All with two templates from other classes. Each builder creates its widgets and passes
 * them to a popup component that drives them. Buttons made before that component exists reach it
 * through root.Call; later ones bind to its methods directly.
 */
namespace Flopkin.Content.Menus;

/// <summary>The popups that hand out entries.</summary>
internal static class RewardPopups
{
    // Above the popup that gave the prize, and below a toast.
    private const int PrizeSortOrder = 40;

    private static readonly Template Daily = new(nameof(PopupDaily), root =>
    {
        var window = root.Window("Daily reward", width: 1600);
        window.Paragraph("Text", "Come back every day for something new to play with.", color: Theme.Lilac);
        // A day is 204 wide and 16 apart, so seven take 7 * 204 + 6 * 16 = 1524 of the window's
        // 1600, while eight would need 1744.
        var days = window.Pages("Days", spacing: 16, pagesFillView: false).Tall(300);
        var claims = window.Row("Claims").Tall(96);
        var take = root.Call<PopupDaily>(daily => daily.TakeReward());
        var watch = root.Call<PopupDaily>(daily => daily.GetRewardAds());
        var popup = root.Add(new PopupDaily
        {
            snap = days,
            button = claims.TextButton("Claim", "Claim", take, ButtonStyle.Primary, "gift", 40).Wide(380),
            buttonClaimNextDay = claims.AdButton("ClaimNextDay", "Get the next one now", watch, Theme.LargeText).Object,
        });
        // Cells are added in the order of the configured rewards, so index 0 in dataDailies is the
        // cell captioned "Day 1".
        popup.dataDailies.AddRange(ConfigManager.Instance.dailyRewardConfig.Rewards.Select((reward, index) =>
            Day(days.Content.Object, index + 1, reward)));

        var done = claims.Label("AllClaimed", "You have them all!", Theme.LargeText, Theme.Teal).Hidden().Object;
        // Shows the label once the Claimed overlay of each day is active. TrueForAll is also true
        // for an empty list, so a configuration without rewards counts as all claimed.
        claims.Add(new StateWatch(() => popup.dataDailies.TrueForAll(day => day.LopPhu.IsActiveSelf), done.SetActive));
    });

    private static readonly Template Unlock = new(PopupUnlock.TemplateName, root =>
    {
        var window = root.Window("", width: 680);
        // The window's title and the tile start empty; the popup receives both so that one
        // template can serve any entry.
        var popup = root.Add(new PopupUnlock
        {
            Header = window.FindDescendant("Title")!.Require<Label>(),
            Icon = window.Row("Prize").Tile(260),
        });
        window.Paragraph("Text", "Watch one short ad, and it is yours for good.", color: Theme.Lilac);
        window.Row("Answers").AdButton("Unlock", "Unlock", popup.ClickUnlock, Theme.LargeText).Wide(340);
    });

    private static readonly Template Prize = new(nameof(PopupReward), root =>
    {
        // The prize gets a canvas of its own at order 40, and its group lets the pointer through
        // to what lies beneath.
        var fade = root.AsCanvas(PrizeSortOrder).Add(new UiGroup { BlocksPointer = false });
        root.Group("Shade").Backed(Theme.Backdrop, radius: 0);
        root.Box("Confetti", 0, 0).Add<Confetti>();
        var card = root.Column("Card", 20, new Insets(56, 32, 56, 36)).Add<PopIn>().Object;
        card.Add(new Panel { Color = Theme.Ink, Radius = 40, BorderWidth = 8, BorderColor = Theme.Yellow });
        card.Label("Title", "It's yours!", 56, Theme.Yellow);
        var prizes = card.Row("Prizes", Theme.Margin);
        root.Add(new PopupReward { Fade = fade, AddPrize = Add });

        // Each call appends a column to the same row, so several prizes stand side by side.
        // Nothing here removes earlier ones.
        void Add(string codeName)
        {
            var prize = prizes.Column(codeName, align: Anchor.Top);
            prize.Tile(240, codeName).Holder().Add<Sway>();
            prize.Label("Name", Captions.InWords(codeName), 32);
        }
    });

    /// <summary>
    /// Must stay below the three templates: static fields are initialised in textual order, and an
    /// array built above them would hold nulls.
    /// </summary>
    public static readonly Template[] All = [Daily, Unlock, Prize, BundleCards.InGame, ModShop.Template];

    /// <summary>
    /// A reward without a code name gets an empty caption. Each cell starts with the coin picture,
    /// and LopPhu is the overlay whose active state marks the day as claimed.
    /// </summary>
    private static ItemDaily Day(SceneObject row, int number, DataItem reward)
    {
        var cell = row.Panel($"Day{number}", Theme.Paper).Sized(204, 300);
        cell.Label("Day", $"Day {number}", 32, Theme.Ink).At(Anchor.Top, 0, 14);
        var icon = cell.Picture("Picture", Art.Sprite("props/coin"), 176).At(Anchor.Centre, 0, -2);
        cell.Label("Name", Captions.InWords(reward.CodeName ?? ""), 24, Theme.Plum)
            .Tall(36).At(Anchor.Bottom, 0, 14).StretchAcross(10, 10);
        var claimed = cell.Panel("Claimed", Color.White.WithAlpha(0.3f)).Stretch();
        claimed.Panel("Seal", Theme.Teal, radius: 40).Sized(72, 72).At(Anchor.BottomRight, 12, 54)
            .Icon("Tick", "check", 48, Theme.Ink);
        return cell.Add(new ItemDaily { Icon = icon, LopPhu = claimed });
    }
}
