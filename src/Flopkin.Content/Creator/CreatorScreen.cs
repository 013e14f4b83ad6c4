/*
 * Builds the creator's list page, the card that stands for one unit in it, and the popup that
 * offers the blank bodies. The screen template adds a ScreenCreator first, because the list and
 * the editor wire their buttons to it as they are built; it then hands over the card template, the
 * list and the hidden editor, which ModEditor fills in. The list's buttons call into that
 * ScreenCreator, while a card's buttons call the card's own ItemMods. What depends on stored data,
 * such as the invitation and the on/off button, is kept up to date by a StateWatch, which pairs a
 * condition with an action.
 */
using Flopkin.Content.Menus;

namespace Flopkin.Content.Creator;

/// <summary>The creator's screen, and the list of mods that it opens with.</summary>
internal static class CreatorScreen
{
    private const int Columns = 5;
    private const float CardGap = 20, ListPadding = 32;

    // Leaves the bottom edge to the banner.
    private const float ListBottom = 132;

    /// <summary>
    /// The grid and the panel's width are both worked out from this, so a change here keeps a full
    /// row fitting its panel.
    /// </summary>
    private static readonly Vector2 CardSize = new(300, 340);

    public static readonly Template Template = new(ScreenNames.Creator, root =>
    {
        var screen = root.Stretch().Add<ScreenCreator>();
        screen.ItemMods = new Template(nameof(ItemMods), Card);
        screen.MainUI = List(root.Group("List"), screen);
        screen.Custom = root.Group("Editor").Hidden();
        ModEditor.Build(screen.Custom, screen);
    });

    public static readonly Template Chooser = new(nameof(PopupChooseTheTemplate), root =>
    {
        var popup = root.Add<PopupChooseTheTemplate>();
        popup.SelectedTab(nameof(TabType.UNIT));
        var row = popup.Window("Choose a body", width: 1120).Row("Templates", CardGap);
        foreach (var blank in Blank.All)
        {
            var card = row.Button(blank.CodeName, () => popup.SelectedTemplate(blank.CodeName)).Sized(0, 490).Grow().Object;
            // The tile stops 112 short of the card's bottom edge, which leaves room for the two
            // labels anchored there at heights 54 and 20.
            var tile = card.Panel("Tile", Theme.Paper, radius: 12).Stretch(new Insets(10, 10, 10, 112));
            tile.Picture("Figure", blank.Picture).Stretch(8);
            card.Label("Build", blank.Build, Theme.LargeText).At(Anchor.Bottom, 0, 54);
            card.Label("Description", blank.Description, Theme.HeadingText, Theme.Lilac).At(Anchor.Bottom, 0, 20);
        }
    });

    /// <summary>Reports the button's clicks.</summary>
    public static Button Tracked(this Button button, ScreenCreator screen)
    {
        // The object's name is all that is reported, so buttons that do the same thing need
        // different names to be told apart: the two that call CreateNew are "New" and "First".
        button.Clicked.Add(() => screen.TrackingButtonCreator(button.Object.Name));
        return button;
    }

    private static SceneObject List(SceneObject view, ScreenCreator screen)
    {
        view.MenuButton(screen.BackToMenu).Tracked(screen);
        view.Label("Title", "Unit creator", 60, Theme.Ink).At(Anchor.Top, 0, Theme.Margin);

        // Five cards have four gaps between them, so one gap is taken off before the padding of
        // both sides is added: 5 * 320 - 20 + 64 = 1644.
        var width = Columns * (CardSize.X + CardGap) - CardGap + 2 * ListPadding;
        var panel = view.Panel("Mods").Wide(width).StretchDown(Workshop.BelowBar, ListBottom);
        var header = panel.Row("Header", Theme.Margin).Tall(Theme.ControlSize)
            .At(Anchor.Top, 0, Theme.Margin).StretchAcross(ListPadding, ListPadding);
        header.PanelTitle("Your units");
        header.Label("Hint", "Find them under LIVING in the sandbox and the arena", Theme.HeadingText, Theme.Lilac);
        header.Spacer();
        header.TextButton("New", "New unit", screen.CreateNew, ButtonStyle.Primary, "plus").Tracked(screen);

        var cards = panel.ScrollList("Cards", padding: Insets.Symmetric(ListPadding, 0))
            .Stretch(new Insets(Top: 124, Bottom: Theme.Gap));
        screen.ContentMods = cards.Content.Object.Grid("Grid", CardSize, Columns, CardGap).Transform;

        var invitation = Invitation(panel, screen);
        // The watch sits on the panel and not on the invitation it switches, so hiding the
        // invitation does not put its own watcher to sleep.
        panel.Add(new StateWatch(() => GameManager.Instance.GamerData.AllMods.Count == 0, invitation.SetActive));
        return view;
    }

    private static SceneObject Invitation(SceneObject panel, ScreenCreator screen)
    {
        var column = panel.Column("Invitation", Theme.Margin, align: Anchor.Centre).At(Anchor.Centre, 0, -30).Hidden();
        var figures = column.Row("Figures", CardGap);
        foreach (var blank in Blank.All)
            figures.Tile(260).Sprite = blank.Picture;
        column.Label("Title", "Nobody here yet", Theme.TitleText);
        column.Paragraph("Text", "Choose a body, then paint it or give it pictures from your computer.", color: Theme.Lilac)
            .Wide(1000);
        column.TextButton("First", "Make your first unit", screen.CreateNew, ButtonStyle.Primary, "brush").Tracked(screen);
        return column;
    }

    private static void Card(SceneObject root)
    {
        root.Backed(Theme.DeepInk);
        var icon = root.Tile(168);
        icon.Holder().At(Anchor.Top, 0, Theme.Gap).StretchAcross(Theme.Gap, Theme.Gap);
        var name = root.Label("Name", "").ForPlayersText().Tall(56).At(Anchor.Top, 0, 182).StretchAcross(Theme.Gap, Theme.Gap);
        var actions = root.Row("Actions", spacing: 6).At(Anchor.Bottom, 0, 16);
        var edit = actions.IconButton("Edit", "edit", word: "Edit");
        var enable = actions.IconButton("Enable", "eye-off", word: "Off");
        var delete = actions.IconButton("Delete", "trash", word: "Delete");

        // Made before the cell, which needs it as Tooltips, and given its buttons after the cell,
        // whose methods they call. It stretches over the whole card and stays hidden until a
        // deletion has to be confirmed.
        var question = root.Column("Question", Theme.Margin, Theme.Margin, Anchor.Centre).Backed(Theme.Plum).Stretch().Hidden();
        var cell = root.Add(new ItemMods
        {
            icon = icon,
            CodeName = name,
            EnableButton = enable.Require<Panel>(),
            ColorEnableButton = ButtonStyle.On.Face,
            ColorDisableButton = ButtonStyle.Plain.Face,
            Tooltips = question,
        });
        question.Paragraph("Text", "Delete this unit for good?", Theme.LargeText).Wide(250).IsBold = true;
        question.TextButton("Confirm", "Delete", cell.OnDeleted, ButtonStyle.Primary, "trash").Clicking().Wide(220);
        question.TextButton("Keep", "Keep", cell.CloseDeleteTooltip, ButtonStyle.On, "check").Clicking().Wide(220);
        edit.Clicked.Add(cell.ClickEdit);
        enable.Clicking().Clicked.Add(cell.ClickEnable);
        delete.Clicking().Clicked.Add(cell.ClickDeleted);
        // DataMod is read when the watch runs and not while the card is built, so it can be filled
        // in afterwards. The button starts as "Off" with the closed eye, which matches the false
        // case here. A button without an icon or a caption skips that assignment.
        root.Add(new StateWatch(() => cell.DataMod.IsEnableInGame, isOn =>
        {
            enable.Styled(isOn ? ButtonStyle.On : ButtonStyle.Plain);
            enable.IconImage()?.Sprite = Ui.IconSprite(isOn ? "eye" : "eye-off");
            enable.Caption()?.Text = isOn ? "On" : "Off";
        }));
    }
}
