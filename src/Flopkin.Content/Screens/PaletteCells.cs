using Flopkin.Content.Kit;

namespace Flopkin.Content.Screens;

/// <summary>The pooled pieces that the palettes are filled with.</summary>
public static class PaletteCells
{
    private const float FrameWidth = 7;
    private const float FrameOverhang = 4;

    public static readonly Template[] All =
    [
        new(DataTap.TemplateName, BuildCell<DataTap>),
        new(DataTapBattleMode.TemplateName, BuildCell<DataTapBattleMode>),
    ];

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
        var badge = tile.Row(name, spacing: 2, Insets.Symmetric(7, 4)).Backed(Theme.Blue, radius: 12).At(Anchor.BottomLeft, 5, 5);
        badge.Icon("Padlock", "lock", 20);
        badge.Icon("Ad", "video", 20);
        return badge.Hidden();
    }

    private static void BuildCell<T>(SceneObject root) where T : DataTap, new()
    {
        var cell = root.Add<T>();
        cell.UnSelectedColor = Theme.Paper;
        cell.BackGround = root.Add(new Panel { Color = Theme.Paper, Radius = Theme.ButtonRadius });
        root.Add<Button>().Clicked.Add(cell.OnClick);
        cell.Icon = root.Picture("Picture", null).Stretch();

        cell.highline = root.Panel("Featured", Theme.Yellow).Sized(28, 28).At(Anchor.BottomRight, 6, 6).Hidden();
        cell.highline.Icon("Star", "star", 18, Theme.Ink);
        cell.itemSelect = root.ChosenFrame();
        cell.lockIcon = root.AdLock();
        cell.packageItem = root.Add(new PackageItem { iconLock = root.AdLock("PackageLock") });
        cell.newIcon = root.Badge("New", "NEW");
    }
}
