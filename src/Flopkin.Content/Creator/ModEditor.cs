/*
 * Builds the editor's controls and ties them to a ScreenCreator, which holds the mod being edited
 * and the selected body part. Build lays out the top bar, the list of parts and three settings
 * pages, storing the controls in the screen's fields so that its parameterless setters can be
 * called when they change. Selecting a part raises PartSelected, which updates the collider, the
 * page titles and, if need be, the open page. Pictures, the title and the ring round a part are
 * instead copied from the screen every frame, so they need no event. Those callbacks use fields
 * that are filled in during Build, so none of them may run before it ends.
 */
using Flopkin.Content.Menus;
using Flopkin.Content.Screens;
using Flopkin.Content.Units;

namespace Flopkin.Content.Creator;

/// <summary>The editor of one mod: its parts on the left, the model in the middle and the settings on the right.</summary>
internal static class ModEditor
{
    private const float PanelWidth = 540;
    private const float FieldWidth = 220;
    /// <summary>
    /// Places in screen.Tabs, which are given out in the order in which Build calls Page. Moving
    /// those calls means changing these as well.
    /// </summary>
    private const int UnitPage = 0, PicturePage = 1;

    // In pixels to a unit. The largest picture still covers the smallest limb.
    private const float CoarsestScale = 25, FinestScale = 250;

    /// <summary>
    /// How many cells each row takes from Blank.Parts, in order: the rows start at 0, 3, 7 and 10.
    /// The counts add up to 13; AsSpan throws if the array has fewer parts, and any beyond them get
    /// no cell.
    /// </summary>
    private static readonly int[] PartsInRow = [3, 4, 3, 3];

    public static void Build(SceneObject view, ScreenCreator screen)
    {
        TopBar(view, screen);
        PartList(view.SidePanel("Parts", Anchor.Left, PanelWidth, Theme.Margin), screen);
        var settings = view.SidePanel("Settings", Anchor.Right, PanelWidth, Theme.Margin);
        // Built before the pages, because the picture page wires its paint button to this painter.
        var painter = PainterWindow.Build(view, screen);
        var tabs = settings.Row("Tabs");
        UnitSettings(Page("Unit", "figure"), screen);
        PictureSettings(Page("Picture", "picture"), screen, painter);
        TraitSettings(Page("Traits", "weight"), screen);
        // A click on a part while the unit page is open leads on to the picture page, since the
        // unit page has nothing about parts. If the picture or traits page is open it stays, so
        // that one trait can be set on part after part.
        screen.PartSelected.Add(_ =>
        {
            screen.SetCollider();
            if (!screen.Tabs[UnitPage].IsActive)
                return;

            screen.Tabs[UnitPage].SetActive(false);
            screen.Tabs[PicturePage].SetActive(true);
        });

        SceneObject Page(string name, string icon)
        {
            // The count is read before the page is added, so it is the index that the page is
            // about to get. The tab's click handler keeps that number.
            var (index, page) = (screen.Tabs.Count, settings.Column(name + "Page", spacing: 18).Hidden());
            screen.Tabs.Add(page);
            var tab = tabs.IconButton("Tab" + name, icon, () => screen.SelectedSettingTab(index), name).Tracked(screen).Grow();
            // The other pages are about a body part, so their tabs also call SelectedFirst, after
            // the page has been chosen.
            if (index != UnitPage)
                tab.Clicked.Add(screen.SelectedFirst);
            tab.LitWhen(() => page.IsActive);
            return page;
        }
    }

    private static void TopBar(SceneObject view, ScreenCreator screen)
    {
        var left = view.Row("Leaving", Theme.Margin).At(Anchor.TopLeft, Theme.Margin, Theme.Margin);
        left.TextButton("Back", "Your units", screen.EndCustom, icon: "arrow-left").Tracked(screen);
        var title = left.Label("Title", "", Theme.LargeText, Theme.Ink, Anchor.Left).ForPlayersText()
            .Sized(640, Theme.ControlSize);
        // The name field does not exist yet at this point: UnitSettings creates it later in Build.
        // Reading it inside the callback is what makes this order work.
        view.Add(new EachFrame(() => title.Text = screen.inputFieldNameData.Text));

        var right = view.Row("Saving", Theme.Margin).At(Anchor.TopRight, Theme.Margin, Theme.Margin);
        var reminder = right.Label("Reminder", "Not saved yet", color: Theme.Ink).Hidden();
        // Goes by whether the mod's ID is among the stored mods, so it marks a mod that has not
        // been stored yet, and not later changes to a stored one. With no current mod it stays
        // hidden.
        view.Add(new StateWatch(
            () => screen.CurrentData is { } mod && !GameManager.Instance.GamerData.AllMods.ContainsKey(mod.ModID),
            reminder.Object.SetActive));
        right.TextButton("Save", "Save", screen.SaveMod, ButtonStyle.Primary, "save").Tracked(screen).Wide(240);
    }

    private static void PartList(SceneObject panel, ScreenCreator screen)
    {
        var header = panel.Column("Header", spacing: 4);
        header.PanelTitle("Body parts");
        header.Heading("Hint", "Click one here, or on the figure");
        var first = 0;
        foreach (var count in PartsInRow)
        {
            var row = panel.Row("Row");
            foreach (var (limb, name) in Blank.Parts.AsSpan(first, count))
                PartCell(row, screen, limb.ToString(), name);
            first += count;
        }
    }

    private static void PartCell(SceneObject row, ScreenCreator screen, string code, string name)
    {
        var cell = row.Button("Part" + code, style: ButtonStyle.Cell).Sized(0, 188).Grow();
        var picture = cell.Object.Picture("Picture", null).Stretch(new Insets(18, 18, 18, 48));
        cell.Object.Label("Caption", name, Theme.SmallText, Theme.Ink).At(Anchor.Bottom, 0, 14).StretchAcross(9, 9);

        // Both are kept between frames by the callbacks below. Until the first frame with a model
        // has run, part is null and a click does nothing.
        DataSetupModPrefabs? model = null;
        ChildDataPrefabs? part = null;
        cell.Clicked.Add(() => part?.Select());
        cell.Object.Add(new EachFrame(() =>
        {
            // The part is looked up again only when the model has been replaced. If the model goes
            // away, part becomes null too and the picture is cleared, while the sprite itself is
            // read every frame to show new paint at once.
            if (model != screen.CurrentDataSetupPrefab)
                part = (model = screen.CurrentDataSetupPrefab)?.GetChildPrefabs(code);
            picture.Sprite = part?.Sprite.Sprite;
            cell.Ringed(part == screen.ChildDataPrefabs);
        }));
    }

    private static void UnitSettings(SceneObject page, ScreenCreator screen)
    {
        page.Heading("NameHeading", "NAME");
        screen.inputFieldNameData = page.NameField(_ => screen.SetName());
        page.Heading("TypeHeading", "TYPE");
        screen.dropdownTypeData = page.DropDown("Type", [nameof(TypeMod.LIVING)], _ => screen.SetType());
        page.Heading("IconHeading", "ICON IN THE PALETTE").Tall(40).Alignment = Anchor.BottomLeft;
        screen.Icon = page.Row("Icon").Tile(340);
        PictureButtons(page, screen, "Icon", screen.LoadTextureIcon, screen.ClickDrawIcon);
    }

    private static void PictureSettings(SceneObject page, ScreenCreator screen, DrawSettingControll painter)
    {
        PartTitle(page, screen);
        var preview = page.Row("Preview").Tile(220);
        preview.Stretch(Theme.Gap).Object.Add(new EachFrame(() => preview.Sprite = screen.ChildDataPrefabs?.Sprite.Sprite));
        // The object names end in "Limb" here and in "Icon" on the unit page, so the two pairs are
        // reported under different names.
        PictureButtons(page, screen, "Limb", screen.LoadTextureChild, painter.Draw).ForEach(button => button.Clicking());

        page.Heading("SizeHeading", "PICTURE SIZE").Tall(40).Alignment = Anchor.BottomLeft;
        var size = page.Row("Sizing");
        size.Icon("Smaller", "zoom-out");
        // The value is pixels to a unit: a picture 100 pixels wide measures 4 units at 25 and 0.4
        // at 250. On a logarithmic scale equal steps multiply the size by equal factors, which
        // puts about 79 in the middle.
        var slider = screen.sliderSizeTexture =
            size.Slider("Size", CoarsestScale, FinestScale, onChange: _ => screen.SetSizeTexture()).Grow();
        size.Icon("Larger", "zoom-in");

        // More pixels to a unit make a smaller picture, so the slider is mirrored to have "larger" on the right.
        (slider.IsLogarithmic, slider.Transform.LocalScale) = (true, new Vector2(-1, 1));
        (slider.Track.Require<Panel>().Color, slider.Fill!.Require<Panel>().Color) = (Theme.Yellow, Theme.Plum);

        var shape = Setting(page, "Collider", "The same in every build");
        screen.dropdownTypeCollider = shape.DropDown("Collider", Enum.GetNames<ColliderType>()).Wide(FieldWidth - 20);
        // The shape and the four measures are for reading only. They are handed to the screen to
        // be filled in, and the player cannot change them.
        screen.dropdownTypeCollider.IsInteractable = false;
        var measures = page.Row("Measures");
        (screen.XInput, screen.YInput) = (Measure("X"), Measure("Y"));
        (screen.WidthInput, screen.HeightInput) = (Measure("Width"), Measure("Height"));

        // Adds its column to the row as it is called, so the order of the calls above is the order
        // on the screen: X, Y, Width, Height.
        TextField Measure(string name)
        {
            var column = measures.Column(name, spacing: 4).Wide(114);
            column.Heading("Heading", name);
            var field = column.Field(name).Tall(56);
            field.IsInteractable = false;
            return field;
        }
    }

    private static void TraitSettings(SceneObject page, ScreenCreator screen)
    {
        PartTitle(page, screen);
        screen.IsWeakness = Flag("Weakness", "Vital", "Losing it kills the unit", screen.SetIsWeakness);
        screen.IsBurn = Flag("Burn", "Burns", "It can catch fire", screen.SetIsBurn);
        screen.IsCorrosive = Flag("Corrosive", "Corrodes", "Acid eats it away", screen.SetIsCorrosive);
        screen.WeightInput = Setting(page, "Weight", $"In kilograms, up to {Rig.MostWeight}")
            .Field("Weight", onEditEnd: _ => screen.SetWeight()).Wide(FieldWidth);
        // Enum.GetNames sorts by value, so an option's position equals its enum value only while
        // the values run from 0 without gaps.
        screen.dropdownTypeMaterial = Setting(page, "Material", "Metal is hardest to cut")
            .DropDown("Material", Enum.GetNames<MeshMaterial>(), _ => screen.SetTypeMaterial()).Wide(FieldWidth);
        screen.ResistanceInput = Setting(page, "Resistance", "More stops bullets sooner")
            .Field("Resistance", onEditEnd: _ => screen.SetResistanceInput()).Wide(FieldWidth);

        // The setter is not given the toggle's new value, which is why the toggle has to be stored
        // in the screen's field.
        Toggle Flag(string name, string title, string meaning, Action set) =>
            Setting(page, title, meaning).Toggle(name, onChange: _ =>
            {
                AudioManager.Instance.Play(AudioManager.ButtonClicked);
                set();
            });
    }

    private static void PartTitle(SceneObject page, ScreenCreator screen)
    {
        var title = page.PanelTitle("");
        // Limbs are matched by their names as text, the same form in which PartCell asks the model
        // for a part. The title is empty until the first selection.
        screen.PartSelected.Add(selected =>
            title.Text = Array.Find(Blank.Parts, part => part.Limb.ToString() == selected.CodeNamePrefabs).Name);
    }

    private static List<Button> PictureButtons(SceneObject page, ScreenCreator screen, string subject, Action pick, Action paint)
    {
        var row = page.Row("Sources");
        return
        [
            row.TextButton("Pick" + subject, "From file", pick, icon: "picture").Wide(240).Tracked(screen),
            row.TextButton("Paint" + subject, "Paint", paint, icon: "brush").Wide(240).Tracked(screen),
        ];
    }

    /// <summary>A row that names and explains the control that is put in it.</summary>
    private static SceneObject Setting(SceneObject page, string title, string meaning)
    {
        // The words start from no width and grow, so they take whatever the control added after
        // them leaves free.
        var row = page.Row(title + "Row").Tall(92);
        var words = row.Column("Words", spacing: 2).Wide(0).Grow();
        words.Label("Title", title, align: Anchor.Left);
        words.Label("Meaning", meaning, 20, Theme.Lilac, Anchor.Left);
        return row;
    }
}
