using Flopkin.Content.Screens;

namespace Flopkin.Content.Menus;

/// <summary>What the mod shop offers, and its layout.</summary>
public static class ModShop
{
    private const float ViewHeight = 560;

    public static readonly DataShopFake[] Stock =
    [
        new("Snowman", TypeMod.MONSTER, "Mittens", "Cold hands, colder temper. Keep him well away from the campfire."),
        new("Scythe", TypeMod.SLASHING, "Old Barley", "Made for the wheat harvest. Nobody has told it that the harvest is over."),
        new("ShrinkRay", TypeMod.ENERGY, "Dr. Thimble", "Turns big problems into small ones. Point it at a giant and see."),
        new("Balloon", TypeMod.AIR_VEHICLE, "Madame Updraft", "The calmest seat in the sandbox, with a view of the trouble below."),
        new("Trident", TypeMod.STABBING, "Captain Kelp", "A spear has a point. This has three, and makes every one of them."),
        new("LaserGoggles", TypeMod.ENERGY, "Dr. Thimble", "Looks can kill, and they leave both of your hands free."),
        new("Mace", TypeMod.BLUNT, "Sir Dents-a-Lot", "A heavy ball of spikes on a stick. There is no wrong end to hit with."),
        new("BrickBomb", TypeMod.EXPLOSIVES, "Mortar Molly", "The only bomb that leaves more building material than it found."),
    ];

    internal static readonly Template Template = new(nameof(PopupShop), root =>
    {
        var shop = root.Add(new PopupShop { DataShopFakes = Stock });
        var window = shop.Window("Mod shop", width: 1340);
        shop.currency = window.FindDescendant("Header")!.CoinCounter();
        shop.currency.Holder().At(Anchor.Left, 0, 4).Require<Panel>().Color = Theme.DeepInk;
        var views = window.Box("Views", height: ViewHeight);
        shop.List = List(views.Column("List", 28).Stretch(), shop);
        shop.Details = Details(views.Group("Details"), shop);
        shop.notEnoughCoin = NotEnoughCoins(root.Group("NotEnoughCoins").Hidden(), shop);
    });

    private static SceneObject List(SceneObject view, PopupShop shop)
    {
        var row = view.Row("Cells", 20);
        shop.items.AddRange(Enumerable.Range(1, PopupShop.PageSize).Select(place => Cell(row, $"Cell{place}", shop)));

        var pager = view.Row("Pager");
        shop.P_END = Turn("FirstPage", "page-first", () => shop.NextEndPage(-1));
        shop.P = Turn("PreviousPage", "chevron-left", () => shop.NextPage(-1));
        shop.PageText = pager.Label("Page", "", Theme.LargeText).Wide(100);
        shop.N = Turn("NextPage", "chevron-right", () => shop.NextPage(1));
        shop.N_END = Turn("LastPage", "page-last", () => shop.NextEndPage(1));
        return view;

        Button Turn(string name, string icon, Action turn) => pager.IconButton(name, icon, turn).Clicking();
    }

    private static ItemShopUI Cell(SceneObject row, string name, PopupShop shop)
    {
        var card = row.Column(name, 16, new Insets(20, 20, 20, 26)).Wide(300).Backed(Theme.Plum);
        var cell = card.Add(new ItemShopUI { popupShop = shop });
        var look = card.Button("Look", cell.ShowDetails, ButtonStyle.Cell).Tall(260).Clicking().Object;
        cell.Icon = look.Picture("Picture", null).Stretch();
        look.Icon("Info", "info", 40, Theme.Plum).At(Anchor.TopRight, 10, 10);
        cell.CodeName = card.Label("Name", "", 32).Tall(44);
        cell.Bnt = BuyButton(card, cell.ClickClaim).Object;
        cell.Collected = card.OwnedMark("Collected");
        return cell;
    }

    private static Button BuyButton(SceneObject parent, Action buy)
    {
        var button = parent.TextButton("Buy", $"{ItemShopUI.Price}", buy, ButtonStyle.On, "star").Clicking();
        (button.IconImage()!.Sprite, button.IconImage()!.Color) = (Art.Sprite("props/coin"), Color.White);
        return button;
    }

    private static SceneObject Details(SceneObject view, PopupShop shop)
    {
        shop.icon = view.Tile(420);
        shop.icon.Holder().At(Anchor.TopLeft, 0, Theme.Gap);
        view.TextButton("Back", "Back", shop.BackToList, icon: "arrow-left").At(Anchor.BottomLeft, 0, Theme.Lip).Clicking();

        var texts = view.Column("Texts", 16).Sized(780, 420).At(Anchor.TopRight, 0, Theme.Gap);
        shop.CodeName = texts.Label("Name", "", 64, Theme.Yellow, Anchor.Left);
        shop.OwnerName = texts.Label("Owner", "", color: Theme.Lilac, align: Anchor.Left);
        shop.Description = texts.Paragraph("Description", "", 34, align: Anchor.TopLeft);
        texts.Spacer();
        shop.Offers = texts.Row("Offers", Theme.Margin, align: Anchor.Left);
        BuyButton(shop.Offers, shop.ClickClaim).Wide(260);
        shop.Offers.AdButton("WatchAd", "Free with an ad", shop.ClickClaimAds);
        shop.Owned = texts.OwnedMark("Owned");
        shop.Owned.Require<StackLayout>().Alignment = Anchor.Left;
        return view;
    }

    private static SceneObject NotEnoughCoins(SceneObject panel, PopupShop shop)
    {
        var window = panel.Dialog("Not enough coins", onClose: null, width: 760).Add<PopIn>().Object;
        window.Picture("Chest", Ads.Tip.Enlarged("props/reward-chest", 170), 150);
        window.Paragraph("Text", "Figures drop coins when they get hurt. Or watch an ad, and it is free.", color: Theme.Lilac);
        var answers = window.Row("Answers", Theme.Margin);
        answers.TextButton("NotNow", "Not now", () => panel.SetActive(false)).Wide(280).Clicking();
        answers.AdButton("WatchAd", "Watch ad", shop.ClickClaimAds).Wide(280);
        return panel;
    }
}
