namespace Flopkin.Platform.Widgets;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    // A width that is exactly enough must not lose a column to rounding.
    private const float Slack = 0.01f;

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as the width holds.</summary>
    public int Columns { get; set; }

    private int ColumnsInUse => Columns > 0
        ? Columns
        : Math.Max((int)((Box.Bounds.Width - Padding.Total.X + Spacing.X + Slack) / MathF.Max(CellSize.X + Spacing.X, 1)), 1);

    private protected override float Measure(int axis, List<UiRect> items) => axis == Axis.X
        ? RunLength(Columns > 0 ? Math.Min(Columns, items.Count) : items.Count, CellSize.X, Spacing.X)
        : RunLength((items.Count + ColumnsInUse - 1) / ColumnsInUse, CellSize.Y, Spacing.Y);

    private protected override void Arrange(int axis, List<UiRect> items, Rect area)
    {
        var columns = ColumnsInUse;
        var length = axis == Axis.X ? RunLength(Math.Min(columns, items.Count), CellSize.X, Spacing.X) : Measure(axis, items);
        var lead = Lead(axis, area, length);
        for (var i = 0; i < items.Count; i++)
        {
            var place = axis == Axis.X ? i % columns : i / columns;
            Place(items[i], axis, area, lead + place * (CellSize[axis] + Spacing[axis]), CellSize[axis]);
        }
    }
}
