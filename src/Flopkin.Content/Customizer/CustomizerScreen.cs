/*
 * Lays out the customiser's interface around one ScreenCustomize component, which owns the state
 * and the click handlers. The builders pass its methods to buttons and store the labels, lists and
 * row templates they create in its fields, so that it can fill them later. Tabs, upgrade gains and
 * scrolling instead watch the screen's state through small functions. The middle is left free for
 * the figure, which Model lines up using StageCentre.
 */
using Flopkin.Content.Creator;
using Flopkin.Content.Menus;
using Flopkin.Content.Screens;

namespace Flopkin.Content.Customizer;

/// <summary>The customiser: units on the left, attachments on the right, and name and levels around the figure.</summary>
internal static class CustomizerScreen
{
    /// <summary>How far the middle of the gap between the panels is from the middle of the window.</summary>
    public const float StageCentre = (UnitsWidth - ShopWidth) / 2;

    /// <summary>
    /// These widths fix StageCentre: (400 - 580) / 2 = -90, left of the middle because the shop is
    /// the wider panel. Model divides that by its zoom of 200, which puts the camera 0.45 to the
    /// right of the figure, so changing a panel's width moves the figure too.
    /// </summary>
    private const float UnitsWidth = 400, ShopWidth = 580, StageWidth = 844;
    private const float Padding = 18;

    public static readonly Template Template = new(ScreenNames.Customizes, root =>
    {
        // The component comes first, since everything below binds to its methods or fills its
        // fields.
        var screen = root.Stretch().Add<ScreenCustomize>();
        root.MenuButton(screen.Back).Clicking();
        screen.TotalCoin = root.Row("Purse").At(Anchor.TopRight, Theme.Margin, Theme.Margin).CoinCounter();

        Units(root.SidePanel("Units", Anchor.Left, UnitsWidth, Padding), screen);
        Shop(root.SidePanel("Shop", Anchor.Right, ShopWidth, Padding), screen);
        NameCard(root.Row("NameCard", Padding, Padding).Wide(StageWidth).Backed(), screen);

        var levels = root.Row("Levels", Theme.Margin).Wide(StageWidth).At(Anchor.Bottom, StageCentre, Theme.Margin);
        // Read once, while the template is being built, so the config must be in place by then.
        // The levels are functions instead, asked again later, and give 0 while no unit is chosen.
        var table = ScreenCustomize.customizesConfig;
        (screen.UI_Dmg_Lv, screen.UI_Dmg_Cost) =
            Level(levels, "Damage", "sword", screen.UpgradeDmg, () => screen.CurrentUnit?.LevelDmg ?? 0, table.DmgFactor);
        (screen.UI_Hp_Lv, screen.UI_Hp_Cost) =
            Level(levels, "Health", "heart", screen.UpgradeHp, () => screen.CurrentUnit?.LevelHp ?? 0, table.HpFactor);
    });

    private static void Units(SceneObject panel, ScreenCustomize screen)
    {
        panel.PanelTitle("Your units");
        // With no height of its own, the list grows into what the title, note and button leave
        // over.
        var list = panel.ScrollList("UnitList", padding: new Insets(Right: 20)).Tall(0).Grow();
        (screen.PrefabsUnitCustomize, screen.parentUnitCustomize) = (CustomizerCells.Unit, list.Content.Transform);
        Note(panel, "Spawn them in the sandbox or the arena: they are at the end of the figures tab.");
        screen.NewUnitText = panel.PriceButton("NewUnit", "New unit", "plus", screen.CreateNewUnit, ButtonStyle.Primary);
        // The count serves only as a trigger, and its value is ignored. When rows come or go, the
        // list scrolls to the current unit's row, or stays put if no row matches. Choosing another
        // row leaves the count alone and so does not scroll.
        list.Object.Add(new Readout<int>(() => screen.unitCustomizeUIs.Count, _ =>
        {
            if (screen.unitCustomizeUIs.Find(cell => cell.UnitCustomizeSave == screen.CurrentUnit) is { } current)
                list.Reveal(UiRect.Of(current.Object));
        }));
    }

    private static void Shop(SceneObject panel, ScreenCustomize screen)
    {
        panel.PanelTitle("Attachments");
        var tabs = panel.Row("Tabs");
        Tab(AttachmentSlots.Head, "Head", "head");
        Tab(AttachmentSlots.Hand, "Hands", "arm");
        Tab(AttachmentSlots.Leg, "Legs", "leg");
        (screen.PrefabsItemCustomize, screen.parentItemCustomize) = (CustomizerCells.Item, panel.Column("Items").Transform);
        // Takes up the spare height, which keeps the note at the bottom however few items a tab
        // has.
        panel.Spacer();
        Note(panel, "Each purchase replaces what is worn there. Earn coins by knocking figures about in the sandbox.");

        // One slot string names the button, picks the items to show and decides whether the tab is
        // lit, so it has to be the same value that the screen keeps in CurrentNameTab.
        void Tab(string slot, string word, string icon) =>
            tabs.TextButton("Tab" + slot, word, () => screen.ShowListItemBodyPart(slot), icon: icon, textSize: 26)
                .Sized(0, 72).Grow().Clicking().LitWhen(() => screen.CurrentNameTab == slot);
    }

    private static void NameCard(SceneObject card, ScreenCustomize screen)
    {
        card.At(Anchor.Top, StageCentre, Theme.Margin);
        screen.IconUnit = card.Tile(84).Stretch(8);
        screen.inputField = card.NameField(screen.UpdateNameUnit).Sized(0, 84).Grow();
        card.TextButton("ChangeIcon", "Choose icon", screen.OnChangeIconUnit, icon: "picture", textSize: 26).Tall(84).Clicking();
    }

    /// <summary>
    /// Returns the level and price labels for the caller to hand to the screen, which writes them.
    /// The gain line is not returned, because it keeps itself up to date.
    /// </summary>
    private static (Label Level, Label Price) Level(
        SceneObject row, string name, string icon, Action upgrade, Func<int> level, Func<int, float> factorAt)
    {
        var card = row.Column(name, padding: Padding).Wide(0).Grow().Backed();
        var head = card.Row("Head", 10).Tall(48);
        head.Icon("Icon", icon, 38);
        head.Label("Title", name, 32);
        head.Spacer();
        var levelText = head.Label("Level", "", 32, Theme.Yellow);

        var gain = card.Label("Gain", "", Theme.HeadingText, Theme.Lilac, Anchor.Left).Tall(28);
        // Factors of 1.2 now and 1.3 at the next level read "Now 120%, next 130%". Once the next
        // factor is no larger, the line says that more levels add nothing. This only words the
        // limit, and the button stays as it is.
        gain.Object.Add(new Readout<int>(level, now => gain.Text = factorAt(now + 1) > factorAt(now)
            ? $"Now {100 * factorAt(now):0}%, next {100 * factorAt(now + 1):0}%"
            : $"{100 * factorAt(now):0}%: more levels add nothing"));
        return (levelText, card.PriceButton("Upgrade" + name, "Upgrade", "arrow-up", upgrade, ButtonStyle.On));
    }

    private static void Note(SceneObject panel, string text) =>
        panel.Paragraph("Note", text, Theme.HeadingText, Theme.Lilac, Anchor.Left);

    /// <summary>
    /// Returns the price label rather than the button, as the price is the part that the screen has
    /// to change later.
    /// </summary>
    private static Label PriceButton(
        this SceneObject parent, string name, string text, string icon, Action onClick, ButtonStyle style)
    {
        var button = parent.Button(name, onClick).Tall(80);
        button.Object.Icon("Icon", icon, 32).At(Anchor.Left, 18);
        button.Object.Label("Text", text).At(Anchor.Left, 60);
        return button.Styled(style).Object.PriceTag();
    }
}
