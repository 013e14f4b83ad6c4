using Flopkin.Content.Menus;

namespace Flopkin.Content.Screens;

/// <summary>The pieces that the sandbox's screen and the arena's have in common.</summary>
internal static class PlayLayout
{
    public const float ButtonWidth = 88;
    public const float ButtonHeight = 82;

    /// <summary>Between the buttons of a bar; below one, it also holds the lip.</summary>
    public const float ButtonGap = 12;

    /// <summary>From the window's left edge to whatever stands beside the palette.</summary>
    public const float BesidePalette = Edge + PaletteWidth + 16;

    /// <summary>From the window's top to whatever hangs below the top bar.</summary>
    public const float BelowTopBar = Theme.Margin + ButtonHeight + 20;

    private const float Edge = 18;
    private const float PaletteWidth = 548;
    private const float RailWidth = ButtonWidth + 2 * Theme.Gap;
    private const float BesideRightBar = Theme.Margin + ButtonWidth + 16;
    private const float ActionWidth = 250;
    private const float ActionHeight = 88;
    private const float FooterHeight = 84;
    private const float UtilityWidth = 160;
    private const float UtilityMostHeight = 790;

    public static readonly Tab[] FightTabs =
    [
        new(TabType.UNIT, "figure", "Figures"),
        new(TabType.MELEE, "sword", "Melee"),
        new(TabType.RANGE, "gun", "Guns"),
        new(TabType.BOMB, "bomb", "Bombs"),
    ];

    public static readonly Tab Powers = new(TabType.POWER, "bolt", "Powers");

    private static readonly Insets ListMargin = new(RailWidth - 4, Theme.Gap, 6, Theme.Gap);

    /// <summary>Starts a screen, and gives back the group of all that its hide button hides.</summary>
    public static SceneObject Begin(ScreenMain screen)
    {
        screen.RopeConfig = Names(entry => entry.Kind == TypeMod.ROPE);
        screen.PowerConfig = Names(entry => entry.Kind == TypeMod.POWER);
        screen.Monster = Names(entry => entry.Kind == TypeMod.MONSTER);
        screen.DataLockVer2 = Names(entry => entry is { Kind: TypeMod.POWER, Availability: Availability.BehindAd });
        screen.tablist = PaletteCells.SubList;

        var root = screen.Object.Stretch();
        screen.posMoveOut = root.Box("Waiting").Hidden().Transform;
        screen.PivotActivityPopup = UiRect.Of(root.Box("PivotActivityPopup", 0, 0).At(Anchor.TopRight, BesideRightBar, BelowTopBar));

        var shown = root.Group("Shown");
        screen.ParentHiden.Add(shown);
        screen.Name_Data = shown.Label("PickedName", "", Theme.TitleText).Outlined().At(Anchor.Bottom, 0, 96).Hidden();
        screen.Name_Data.ReadsTags = false;
        HideButton(root, screen);
        return shown;
    }

    /// <summary>A button of one of the bars: an icon over a word.</summary>
    public static Button BarButton(this SceneObject parent, string name, string icon, string word, Action onClick) =>
        parent.IconButton(name, icon, onClick, word).Sized(ButtonWidth, ButtonHeight);

    public static Button LitWhen(this Button button, Func<bool> isLit, ButtonStyle? style = null)
    {
        button.Object.Add(new StateWatch(isLit, lit => button.Styled(lit ? style ?? ButtonStyle.Chosen : ButtonStyle.Plain)));
        return button;
    }

    /// <summary>The large button in the bottom right corner.</summary>
    public static Button MainAction(this SceneObject parent, string name, string text, string icon, Action onClick, ButtonStyle style)
    {
        var button = parent.TextButton(name, text, onClick, style, icon, Theme.LargeText).Sized(ActionWidth, ActionHeight);
        button.Require<StackLayout>().Padding = default;
        return button.At(Anchor.BottomRight, Theme.Margin, Theme.Margin + Theme.Lip);
    }

    /// <summary>Stands a small button to the left of the large one; places count from there.</summary>
    public static SceneObject BesideMainAction(this SceneObject button, int place) => button.Sized(ButtonWidth, ActionHeight)
        .At(Anchor.BottomRight, Theme.Margin + ActionWidth + ButtonGap + place * (ButtonWidth + ButtonGap), Theme.Margin + Theme.Lip);

    /// <summary>The row along the top, which starts with the undo button.</summary>
    public static SceneObject ToolBar(this SceneObject parent, ScreenMain screen)
    {
        var bar = parent.Row("ToolBar", spacing: 8).At(Anchor.TopLeft, BesidePalette, Theme.Margin);
        bar.BarButton("Undo", "undo", "Undo", screen.ReturnSpawn);
        return bar;
    }

    /// <summary>The row in the top right corner.</summary>
    public static SceneObject StatusBar(this SceneObject parent) =>
        parent.Row("StatusBar").Tall(ButtonHeight).At(Anchor.TopRight, Theme.Margin, Theme.Margin);

    public static SceneObject Counter(this SceneObject bar, string name) => bar.Panel(name).Sized(196, Theme.ControlSize);

    /// <summary>Gives back the label for the number.</summary>
    public static Label CoinCounter(this SceneObject bar)
    {
        var counter = bar.Counter("Coins");
        counter.Picture("Coin", Art.Sprite("props/coin"), 42).At(Anchor.Left, 16);
        return counter.Label("TotalCoin", "0", 30, Theme.Yellow, Anchor.Right).Stretch(new Insets(Left: 66, Right: 22));
    }

    /// <summary>Ends the status bar with the coins and the pause button.</summary>
    public static void CoinsAndPause(this SceneObject bar, ScreenMain screen)
    {
        screen.TotalCoin = bar.CoinCounter();
        bar.BarButton("Pause", "pause", "Pause", screen.OpenPause).Clicking();
    }

    /// <summary>The ways to new entries, above the large button.</summary>
    public static void RewardBar(this SceneObject parent, ScreenMain screen)
    {
        var bar = parent.Column("RewardBar", ButtonGap).At(Anchor.BottomRight, Theme.Margin, 2 * Theme.Margin + Theme.Lip + ActionHeight);
        Add("Daily", "calendar", screen.OpenDailyReward);
        Add("Bundles", "gift", screen.ShowPackage);
        Add("Shop", "shop", screen.ShowShopMods);

        void Add(string word, string icon, Action open) =>
            bar.BarButton(word, icon, word, open).Clicking().IconImage()?.Color = Theme.Yellow;
    }

    /// <summary>The list of entries, and the rail of tabs that stays when the list is folded.</summary>
    public static void Palette(this SceneObject parent, ScreenMain screen, IEnumerable<Tab> tabs, Action<string> openTab)
    {
        screen.listViewBg = parent.Group("Palette");
        screen.listObj = screen.listViewBg.ListPanel("PalettePanel");
        screen.ScrollItem = screen.listObj.CellList("PaletteList");
        screen.parentListObj = screen.ScrollItem.Content.Transform;

        var rail = parent.Rail("Tabs");
        foreach (var tab in tabs)
            rail.TabButton("Tab", tab, () => openTab(tab.Type.ToStringCached())).LitWhen(() => screen.CurrentTab == tab.Type);
        screen.IconHide = rail.Button("Fold", screen.UpdateHideList).Sized(ButtonWidth, 56).Object.Icon("Arrow", "chevron-down");
    }

    /// <summary>Makes room at the foot of the palette for the switch that turns new spawns around.</summary>
    public static void FacingButton(ScreenMain screen)
    {
        screen.ScrollItem.Stretch(ListMargin with { Bottom = FooterHeight });
        var button = screen.listObj.TextButton("Facing", "Face left", screen.RotateObj, icon: "flip", textSize: Theme.HeadingText);
        button.Tall(56).At(Anchor.Bottom, 0, 20).StretchAcross(RailWidth + 8, 44).LitWhen(() => screen.IsLeft, ButtonStyle.On);
        screen.ListObjButtons.Add(button.Object);
    }

    public static SceneObject ListPanel(this SceneObject parent, string name) =>
        parent.Panel(name).Wide(PaletteWidth).At(Anchor.Left, Edge).StretchDown(Edge, Edge);

    public static ScrollView CellList(this SceneObject panel, string name) =>
        panel.ScrollList(name, spacing: 22, new Insets(12, 12, 24, 12)).Stretch(ListMargin);

    public static SceneObject Rail(this SceneObject parent, string name)
    {
        var rail = parent.Column(name, ButtonGap, new Insets(Theme.Gap, Theme.Gap, Theme.Gap, Theme.Gap + Theme.Lip));
        return rail.Backed(Theme.Surface).At(Anchor.TopLeft, Edge, Edge);
    }

    /// <summary>The buttons at the right edge, and the one-column list that opens beside them.</summary>
    public static void UtilityBar(this SceneObject parent, ScreenMain screen, params Tab[] tabs)
    {
        screen.toolViewBg = parent.Panel("UtilityPanel").Wide(UtilityWidth).At(Anchor.TopRight, BesideRightBar, BelowTopBar).Hidden();
        screen.toolViewBg.Fit(Axes.Vertical).Add(new ListFitter { Margin = 2 * Theme.Gap, MostLength = UtilityMostHeight });
        screen.ScrollUtility = screen.toolViewBg.UtilityList("UtilityList");
        screen.ParentUtility = screen.ScrollUtility.Content.Transform;

        // A press on anything in the map puts the buttons away, and this one brings them back.
        var bar = parent.Column("UtilityBar", ButtonGap).At(Anchor.TopRight, Theme.Margin, BelowTopBar);
        bar.BarButton("Tools", "toolbox", "Tools", screen.UpdateStateButtonUtility)
            .LitWhen(() => screen.buttonUtility[0].IsActiveSelf, ButtonStyle.On);
        foreach (var tab in tabs)
        {
            var button = bar.TabButton("Utility", tab, () => screen.ToggleUtility(tab.Type));
            screen.buttonUtility.Add(button.LitWhen(() => screen.ShownUtility == tab.Type).Object);
        }
    }

    public static ScrollView UtilityList(this SceneObject panel, string name) =>
        panel.ScrollList(name, spacing: 8, Insets.Symmetric(20, 8)).Stretch(Insets.Symmetric(0, Theme.Gap));

    private static Button TabButton(this SceneObject bar, string prefix, Tab tab, Action onClick) =>
        bar.BarButton(prefix + tab.Type, tab.Icon, tab.Word, onClick);

    private static void HideButton(SceneObject root, ScreenMain screen)
    {
        // The "Hide" face covers the "Show" face while there is something to hide.
        var corner = root.Box("HideSwitch").BesideMainAction(place: 0);
        corner.BarButton("Show", "eye", "Show", screen.HidenList).Stretch();
        screen.IconDienOn = corner.BarButton("Hide", "eye-off", "Hide", screen.HidenList).Stretch().Object;
    }

    private static List<string> Names(Func<Entry, bool> filter) => [.. Catalogue.Entries.Where(filter).Select(entry => entry.CodeName)];

    public readonly record struct Tab(TabType Type, string Icon, string Word);
}
