/*
 * Builds the store-facing popups from code. The update gate, the news and the vote each put a
 * component on the root, lay out widgets, store in the component's fields what it will work with
 * later, and pass its methods to the buttons as click handlers. The component therefore has to
 * exist before the buttons that call it. The news popup also receives a small template for its
 * icons. The update gate is left out of the list at the end and is reached through its own field.
 */
using Flopkin.Content.Ads;
using Flopkin.Content.Menus;

namespace Flopkin.Content.Popups;

/// <summary>Everything that has to do with the app store: the update gate, the news and the rating prompt.</summary>
internal static class StorePopups
{
    private const int Stars = 5;

    /// <summary>Goes with the first change of scene.</summary>
    public static readonly Template UpdateGate = new(nameof(AppUpdateChecker), root =>
    {
        var checker = root.AsCanvas().Add<AppUpdateChecker>();
        // The offer starts hidden, and the checker holds the reference through which it can be
        // shown. No close action is passed, so the two buttons below carry the answers.
        var offer = checker.Offer = root.Group("Offer").Backed(Theme.Sky, radius: 0).Hidden();
        var window = offer.Dialog("A new version is out", onClose: null);
        window.Picture("Logo", Art.Sprite("menu/logo"), 190);
        window.Paragraph("Text", "Get it from the game's page. Your figures, coins and unlocks stay as they are.");
        var answers = window.Row("Answers", Theme.Margin);
        answers.TextButton("Later", "Not now", checker.LoadScene).Wide(280);
        answers.TextButton("Update", "Update", checker.UpdateApp, ButtonStyle.Primary, "download").Wide(280);
    });

    private static readonly Template NewsIcon = new("NewsIcon", root =>
        root.Backed(Theme.Paper, Theme.ButtonRadius).Picture("Art", null).Stretch(Theme.Gap));

    private static readonly Template News = new(nameof(PopupUpdateApp), root =>
    {
        var card = MainMenu.SideCard(root.Stretch(), "Card", Anchor.Right);
        var header = card.Box("Header", height: 52);
        header.Label("Title", "What's new", Theme.LargeText, Theme.Yellow).At(Anchor.Left);

        // Remote news can be of any length.
        var body = card.ScrollList("News", spacing: 10).Tall(0).Grow().Content.Object;
        // These initialisers add children as they run, from top to bottom, so swapping the lines
        // also swaps the icons and the text on screen.
        var popup = root.Add(new PopupUpdateApp
        {
            parent = body.Grid("Icons", new Vector2(112, 92), columns: 3).Transform,
            IconCentent = NewsIcon,
            TextContent = body.Paragraph("Lines", "", 22, align: Anchor.TopLeft),
            UpdatePopup = card.Label("UpToDate", "You have the latest version", Theme.HeadingText, Theme.Teal).Object,
        });
        // The news comes from outside, so markup in it is shown as plain characters.
        popup.TextContent.ReadsTags = false;
        popup.StoreButton = card.TextButton("OpenStore", "Game page", popup.OpenStore, ButtonStyle.On, "download").Object;
        header.IconButton("CloseNews", "close", popup.OnCloseBtnClick).Sized(52, 52).At(Anchor.Right, 0, 3);
    });

    private static readonly Template Vote = new(nameof(PopupVote), root =>
    {
        var popup = root.Add<PopupVote>();
        var window = root.Dialog("Enjoying Flopkin?", popup.OnCloseBtnClick).Add<PopIn>().Object;
        window.Picture("Face", Tip.Enlarged("figures/flopkin/head", 160), 160);
        window.Paragraph("Text", "How many stars does it deserve?", color: Theme.Lilac);
        var row = window.Row("Stars");
        // The empty first slot lets a rating serve as the index: five stars give six slots, and
        // starBtn[3] is the third star. Loops over the array must allow for the null.
        popup.starBtn = [null, .. Enumerable.Range(1, Stars).Select(Star)];
        window.Row("Answers", padding: new Insets(Top: Theme.Gap))
            .TextButton("Rate", "Rate", popup.Rate, ButtonStyle.Primary).Wide(300);

        // Gives back the picture inside the button, not the button, so the popup changes the star
        // itself.
        Image Star(int rating) => row.Button($"Star{rating}", () => popup.ClickVote(rating)).Sized(120, 120).Clicking()
            .Object.Picture("Star", Tip.Enlarged("effects/star", 88), 88);
    });

    /// <summary>
    /// Must stay below the templates it lists, since static fields are set in written order and
    /// would still be null.
    /// </summary>
    public static readonly Template[] All = [News, Vote];
}
