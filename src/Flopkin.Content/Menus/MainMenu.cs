/*
 * Builds the main menu's widgets in code and ties them to PopupMenu, which does the work behind
 * them. The update badge comes first because the popup is given it, and the cards and the shop
 * button come after the popup because their clicks call its methods. A map's card passes on its
 * scene's name, while each mode has a method of its own. Background and Logo stand apart from the
 * template: the first makes a separate group with the logo, and the loading screen uses the second
 * as well.
 */
using Flopkin.Content.CarMode;
using Flopkin.Content.Creator;
using Flopkin.Content.Maps;
using Flopkin.Content.Screens;

namespace Flopkin.Content.Menus;

/// <summary>
/// The main menu. The right edge is left to the news card and the bottom to the figures and the banner, so the logo, the maps
/// and the modes stand in the middle and the bundles on the left.
/// </summary>
internal static class MainMenu
{
    /// <summary>
    /// Shared equally, it gives two maps (980 - 20) / 2 = 480 each and four modes (980 - 3 * 20) /
    /// 4 = 230 each.
    /// </summary>
    private const float CardsWidth = 980;
    private const float CardGap = 20;

    public static readonly Template Template = new(nameof(PopupMenu), root =>
    {
        var badge = root.Stretch().Row("UpdateBadge", padding: Insets.Symmetric(Theme.Margin, 16)).Backed()
            .At(Anchor.TopRight, Theme.Margin, Theme.Margin);
        badge.Icon("Icon", "info", color: Theme.Yellow);
        badge.Label("Text", "Update available", color: Theme.Yellow);

        var menu = root.Add(new PopupMenu { UpdateApp = badge });
        // The two rows and the side card line up by these numbers: the maps reach from 310 down to
        // 26 and the modes from 3 to -187, and SideCard, 496 high around 62, goes from 310 to
        // -186. Change one and the others have to follow.
        Maps(root.Row("Maps", CardGap).Sized(CardsWidth, 284).At(Anchor.Centre, 0, 168), menu);
        Modes(root.Row("Modes", CardGap).Sized(CardsWidth, 190).At(Anchor.Centre, 0, -92), menu);

        var bundles = SideCard(root, "Bundles", Anchor.Left);
        bundles.Label("Title", "Bundles", Theme.LargeText, Theme.Yellow, Anchor.Left).Tall(52);
        menu.bundleMenus.AddRange(BundleCards.Rows(bundles));

        var shop = root.Row("ShopBar").At(Anchor.TopLeft, Theme.Margin, Theme.Margin);
        shop.TextButton("Shop", "Shop", menu.ShowShopMods, icon: "shop").Wide(188).IconImage()?.Color = Theme.Yellow;
        var coins = shop.CoinCounter();
        coins.Object.Add(new CoinWatch(coins));
    });

    /// <summary>What stands behind the menu besides the scene.</summary>
    public static SceneObject Background(SceneObject parent)
    {
        // Hidden from the start, so the logo stays unseen until the group is switched on.
        var group = parent.Group("MenuBackground").Hidden();
        Logo(group, height: 200).At(Anchor.Centre, 0, 422);
        return group;
    }

    /// <summary>A panel at one edge of the menu, level with the cards in the middle.</summary>
    public static SceneObject SideCard(SceneObject parent, string name, Vector2 edge) =>
        parent.Column(name, padding: 18).Sized(396, 496).Backed().At(edge, Theme.Margin, 62);

    public static SceneObject Logo(SceneObject parent, float height)
    {
        var sprite = Art.Sprite("menu/logo");
        // The width follows from the sprite's proportions, so that the logo is not distorted: a
        // sprite three times as wide as high gets 600 by 200.
        var box = parent.Box("Logo", height * sprite.Size.X / sprite.Size.Y, height);
        // The sway is on the picture inside, which leaves the box free for the caller to place.
        box.Picture("Art", sprite).Stretch().Object.Add<Sway>();
        return box;
    }

    private static void Maps(SceneObject row, PopupMenu menu)
    {
        // The crates form a pyramid: two of size 52 stand 50 apart, and the third is midway
        // between them and 50 higher, so that they overlap slightly and show no gaps.
        Map(SceneNames.MapNormal, "Meadow").Horizon(36).Prop("scenery/meadow/cloud-1", -150, 150, 44).Ground(36)
            .Prop("blocks/crate", 140, 35, 52).Prop("blocks/crate", 190, 35, 52).Prop("blocks/crate", 165, 85, 52)
            .Prop("bombs/dynamite", 165, 136, 44, turn: -12).Figure("Flopkin", -160, 34, 140)
            .Prop("effects/fireball", -20, 20, 110).Figure("Pirate", 0, 88, 130, turn: -58, facesLeft: true);

        Map(SceneNames.MapCanyon, "Canyon").Horizon(0, scale: 1.2f).Prop("scenery/desert/sun", 60, 130, 90)
            .Ground(48, right: -90).Ground(66, left: 110).Ground(140, left: -250, right: -170, thickness: 26)
            .Prop("blocks/barrel", -205, 139, 50).Figure("Soldier", -125, 46, 125)
            .Figure("Sprinter", -5, 50, 125, turn: -28).Figure("Skeleton", 170, 64, 125, facesLeft: true);

        // The scene's name is the card's name, picks the background that the map will open on, and
        // is what a click hands to SelectedMap.
        Postcard Map(string scene, string title) =>
            new(row, scene, title, SandboxMaps.Opening(scene), () => menu.SelectedMap(scene), ButtonStyle.Primary);
    }

    /// <summary>One card for each mode. They share the row's width.</summary>
    private static void Modes(SceneObject row, PopupMenu menu)
    {
        new Postcard(row, "Arena", "Arena", Scenery.Arena, menu.GoBattleMode).Horizon(14, scale: 0.6f).Ground(14)
            .Figure("Knight", -62, 12, 104).Figure("Viking", 62, 12, 104, facesLeft: true).Prop("effects/hit-star", 0, 46, 52);

        new Postcard(row, "Customizer", "Customize", Scenery.Hall, menu.OpenCustomizes).Horizon(14, scale: 0.6f).Ground(14)
            .Figure("Flopkin", 0, -76, 170).Prop("attachments/head-horns", 0, 76, 42)
            .Prop("attachments/hand-saw", -70, 26, 68, turn: 12).Prop("attachments/leg-rocket", 66, 26, 70, turn: -14);

        // The blank here and the racer below are taken by their position, so reordering those
        // lists changes these pictures.
        new Postcard(row, "Creator", "Creator", Scenery.City, menu.OpenCreator).Horizon(14, scale: 0.6f).Ground(14)
            .Model(Blank.All[1].Model, -26, 12, 104).Prop("menu/paintbrush", 54, 26, 84, turn: 40);

        new Postcard(row, "CarMode", "Hill drive", Scenery.Country, menu.GoToCarMode).Horizon(14, scale: 0.6f).Ground(14)
            .Model(Racers.All[0], -14, -2, 128, turn: 12).Prop("props/coin", 78, 66, 26);
    }
}
