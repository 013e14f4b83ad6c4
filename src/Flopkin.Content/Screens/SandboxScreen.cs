/*
 * Assembles the sandbox's screen. PlayLayout supplies the pieces shared with the arena, and this
 * code adds the normal mode, the builder mode, the tools, the backgrounds and the places for
 * native ads. The methods communicate through ScreenMain's fields, so their order matters: Begin
 * creates the group and the waiting box that later steps use, and the palette and utility bar must
 * exist before anything is added to their panels. The two modes are sibling groups, with the
 * builder's hidden at first, while the tool and status bars stand outside both.
 */
using Flopkin.Content.Ads;
using static Flopkin.Content.Screens.PlayLayout;

namespace Flopkin.Content.Screens;

public static class SandboxScreen
{
    /// <summary>
    /// Serves both as the code name given to the screen and as the key of the portrait on the
    /// button, so the two cannot drift apart.
    /// </summary>
    private const string NewCharacter = "Astronaut";
    private const int NativeAdPlace = 3;

    /// <summary>
    /// Must stay above Tabs, which copies it while static fields are set in written order. The
    /// builder's rail uses its icon and word as well.
    /// </summary>
    private static readonly Tab Blocks = new(TabType.MATERIAL, "block", "Blocks");

    private static readonly Tab[] Tabs =
    [
        .. FightTabs,
        new(TabType.DRIVING, "car", "Vehicles"),
        Blocks,
        new(TabType.CLOTHES, "shirt", "Clothes"),
        new(TabType.MACHINE, "machine", "Gadgets"),
        new(TabType.SYRINGE, "syringe", "Serums"),
        new(TabType.TOY, "star", "Toys"),
    ];

    private static readonly Tab[] Utilities =
    [
        new(TabType.HOUSE, "house", "Houses"),
        Powers,
        new(TabType.ROPE, "rope", "Ropes"),
        new(TabType.NONE, "head", "Special"),
    ];

    public static readonly Template Template = new(ScreenNames.Main, root =>
    {
        var screen = root.Add(new ScreenMain { NewCharCodeName = NewCharacter, OnColorButton = Theme.Teal, OffColorButton = Theme.Plum });
        // Made before the controls, so the glows lie beneath them, and on the root, outside the
        // group that the hide button hides.
        screen.EffectTimeSlow = EdgeGlow(root, "SlowGlow", Theme.Teal);
        screen.EffectTimePause = EdgeGlow(root, "FreezeGlow", Color.White);

        var shown = Begin(screen);
        NormalMode(shown.Group("NormalMode"), screen);
        BuilderMode(shown.Group("BuilderMode").Hidden(), screen);
        Tools(shown.ToolBar(screen), screen);
        screen.ListMap = BackgroundList.Build(shown, screen).At(Anchor.TopLeft, BesidePalette, BelowTopBar);

        var status = shown.StatusBar();
        screen.totalChar = status.Counter("Units").Label("TotalChar", "", 30).Stretch(Insets.Symmetric(Theme.Gap, 0));
        status.CoinsAndPause(screen);
        NativeAds(screen);
    });

    private static void NormalMode(SceneObject group, ScreenMain screen)
    {
        screen.NormalModeUI = group;
        // The arena's palette reports the tab in the same way but does not call OpenList.
        group.Palette(screen, Tabs, tab =>
        {
            screen.OpenList(tab);
            screen.TrackingButtonInBattle(tab);
        });
        // Needs the list and panel that Palette has just stored in the screen, and shortens the
        // list to make room at its foot.
        FacingButton(screen);
        group.UtilityBar(screen, Utilities);
        group.RewardBar(screen);
        group.MainAction("Fight", "Fight!", "sword", screen.StartBattle, ButtonStyle.Primary);
        NewCharacterButton(group, screen);

        // Shares the utility panel with the ordinary utility list, so UtilityBar has to run first.
        var packages = screen.toolViewBg.UtilityList("PackageList");
        packages.Content.Object.Heading("Header", "SPECIAL").Alignment = Anchor.TopRight;
        screen.PackageList = packages.Object;
        screen.ParentPackageUnits = packages.Content.Object.Grid("Cells", new Vector2(120), columns: 1).Transform;
    }

    /// <summary>
    /// Puts its panel and rail together itself. Calling Palette here would overwrite the normal
    /// mode's list, panel and fold arrow in the screen's fields.
    /// </summary>
    private static void BuilderMode(SceneObject group, ScreenMain screen)
    {
        var panel = group.ListPanel("BuilderPanel");
        screen.BuilderUIList = group;
        screen.BuilderListScroll = panel.Transform;
        screen.BuilderListParent = panel.CellList("BuilderList").Content.Transform;
        group.Rail("BuilderTabs").BarButton("BuilderBlocks", Blocks.Icon, Blocks.Word, () => panel.SetActive(!panel.IsActiveSelf))
            .LitWhen(() => panel.IsActiveSelf);
        // Runs the same handler as the Build button in the tool bar.
        group.MainAction("FinishBuilding", "Done", "check", screen.ActiveBuider, ButtonStyle.On);
    }

    private static void Tools(SceneObject bar, ScreenMain screen)
    {
        // The row already begins with Undo, and buttons appear in the order they are added.
        bar.BarButton("Delete", "trash", "Delete", screen.ClearSelectedObj);
        bar.BarButton("Clear", "broom", "Clear", screen.ClearAllObj);
        screen.SlowButton = bar.BarButton("Slow", "clock", "Slow", screen.TimeSlow);
        screen.FreezeButton = bar.BarButton("Freeze", "snowflake", "Freeze", screen.TimePause);
        // The negative offset lifts the badge 18 units above the button's top edge, clear of its
        // icon and word.
        screen.LockTimeSlow = screen.SlowButton.Object.AdLock().At(Anchor.Top, 0, -18);
        screen.LockTimePause = screen.FreezeButton.Object.AdLock().At(Anchor.Top, 0, -18);
        var lens = bar.BarButton("Zoom", "lens", "Zoom", screen.ZoomCamBattle).IconImage()!;
        screen.TextZoom = lens.Object.Label("Sign", "", 24).At(Anchor.Centre, -2.3f, 4);
        // The background list is built after this bar, so the lambda reads the field when asked
        // instead of capturing a value that is still null.
        bar.BarButton("Backgrounds", "map", "Scene", screen.ShowListMaps).LitWhen(() => screen.ListMap!.Object.IsActive);
        bar.BarButton("Build", "hammer", "Build", screen.ActiveBuider).LitWhen(() => screen.InBuiderMode, ButtonStyle.On);
    }

    private static void NewCharacterButton(SceneObject group, ScreenMain screen)
    {
        // Place 0 belongs to the hide switch. Place 1 is one button and gap further left: 250 + 12
        // + 100 = 362 units in from the large button's right edge.
        var button = group.Button("NewCharacter", screen.TryNewChar).Object.BesideMainAction(place: 1);
        var portrait = GUIManager.Instance.GetResourceSprite(NewCharacter, TypeResourceSprite.ICON);
        button.Panel("Tile", Theme.Paper, radius: 13).Sized(ButtonWidth - 12, 54).At(Anchor.Top, 0, 6)
            .Picture("Portrait", portrait).Stretch();
        button.Label("Text", "Try me", Theme.SmallText).At(Anchor.Bottom, 0, 5);
        screen.popupNewChar = button.Badge("New", "NEW").At(Anchor.Top, 0, -22);
    }

    private static void NativeAds(ScreenMain screen)
    {
        // The hidden box made by Begin. Ad tiles are created inside it and stay out of sight until
        // they are moved into a list.
        var waiting = screen.posMoveOut.Object;
        screen.NativeAdItemsLine = [waiting.NativeAdTile("PaletteAd", NativeAdViews.PaletteSlot).Object];
        // One entry for each value of TabType, so a tab's position among the values can index the
        // list. Every tab starts with the same place.
        screen.nativesIndex = [.. Enum.GetValues<TabType>().Select(_ => NativeAdPlace)];
        screen.NativeUtility = waiting.NativeAdTile("UtilityAd").Object;

        // Hangs on the screen itself, not in the group of controls, so hiding the buttons does not
        // hide an open popup.
        var popup = screen.nativePopup = screen.Object.Column("NativePopup", padding: Theme.Gap).Backed().Hidden();
        popup.Add<PopIn>();
        popup.NativeAdCard("PopupAd");
        popup.Row("Foot").TextButton("CloseNativePopup", "Close", screen.DisableNativePopup, icon: "close");
    }

    /// <summary>A soft rim around the window, which tells of altered time even while the buttons are hidden.</summary>
    private static SceneObject EdgeGlow(SceneObject root, string name, Color color)
    {
        var glow = root.Group(name).Hidden();
        // The three borders overlap at the rim and fade inwards: the outer 5 units have all three,
        // about 0.66 opaque, the next 5 have two, 0.51, and the last 6 have one, 0.3.
        foreach (var width in (float[])[5, 10, 16])
            glow.Add(new Panel { Color = Color.Clear, BorderWidth = width, BorderColor = color.WithAlpha(0.3f), BlocksPointer = false });
        return glow;
    }
}
