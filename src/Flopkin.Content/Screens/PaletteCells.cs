/*
 * Builds the cells and tab lists that fill the palettes, and the marks that other screens put on
 * their own tiles. Both kinds of cell share BuildCell, which makes the widgets, passes them to the
 * cell's constructor and wires the click. They differ in the component alone.
 */
namespace Flopkin.Content.Screens;

/// <summary>The pooled pieces that the palettes are filled with.</summary>
public static class PaletteCells
{
    private const float FrameWidth = 7;
    /// <summary>
    /// Added to the corner radius too, so the frame's corners run parallel to those of the tile.
    /// </summary>
    private const float FrameOverhang = 4;

    public static readonly Template[] All =
    [
        new(DataTap.TemplateName, root => BuildCell(root, widgets => new DataTap(widgets))),
        new(DataTapBattleMode.TemplateName, root => BuildCell(root, widgets => new DataTapBattleMode(widgets))),
    ];

    /// <summary>
    /// The grid's cell size is left at zero here, so it needs a real one through the layout that
    /// TabList holds.
    /// </summary>
    public static readonly Template SubList = new("TabList", root =>
    {
        root.Fit(Axes.Both).Add(new StackLayout { IsVertical = true, Spacing = 8, StretchesChildren = true });
        root.Add(new TabList { Header = root.Heading("Header", ""), grid = root.Grid("Cells", default, columns: 1).Require<GridLayout>() });
    });

    /// <summary>The yellow frame around the chosen one of several pictures.</summary>
    internal static SceneObject ChosenFrame(this SceneObject tile) => tile.Box("Frame").Stretch(-FrameOverhang).Add(new Panel
    {
        Color = Color.Clear,
        Radius = Theme.ButtonRadius + FrameOverhang,
        BorderWidth = FrameWidth,
        BorderColor = Theme.Yellow,
        BlocksPointer = false,
    }).Object;

    /// <summary>Marks something that a watched ad will unlock.</summary>
    internal static SceneObject AdLock(this SceneObject tile, string name = "Lock")
    {
        // The bottom left is just the starting place: callers move the badge with a further At, as
        // the background cards do.
        var badge = tile.Row(name, spacing: 2, Insets.Symmetric(7, 4)).Backed(Theme.Blue, radius: 12).At(Anchor.BottomLeft, 5, 5);
        badge.Icon("Padlock", "lock", 20);
        badge.Icon("Ad", "video", 20);
        return badge.Hidden();
    }

    private static void BuildCell(SceneObject root, Func<CellWidgets, DataTap> makeCell)
    {
        var background = root.Add(new Panel { Color = Theme.Paper, Radius = Theme.ButtonRadius });
        var icon = root.Picture("Picture", null).Stretch();
        var star = root.Panel("Featured", Theme.Yellow).Sized(28, 28).At(Anchor.BottomRight, 6, 6).Hidden();
        star.Icon("Star", "star", 18, Theme.Ink);
        // The arguments add their children in written order, after the picture, so the frame and
        // marks lie over it.
        var cell = root.Add(makeCell(new CellWidgets(background, icon, star,
            Frame: root.ChosenFrame(),
            Padlock: root.AdLock(),
            PackageLock: root.Add(new PackageItem { iconLock = root.AdLock("PackageLock") }),
            NewBadge: root.Badge("New", "NEW"))));
        root.Add<Button>().Clicked.Add(cell.OnClick);
    }
}
