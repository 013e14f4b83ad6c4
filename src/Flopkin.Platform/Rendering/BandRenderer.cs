namespace Flopkin.Platform.Rendering;

/// <summary>What lines and trails share. Widths are in units of the world, whatever the object's scale.</summary>
public abstract class BandRenderer : Renderer
{
    private protected BandRenderer()
    {
    }

    /// <summary>At the start, and all along unless there is an <see cref="EndWidth"/>.</summary>
    public float Width { get; set; } = 0.05f;

    public float? EndWidth { get; set; }

    /// <summary>The colour that <see cref="Renderer.Color"/> turns into towards the end.</summary>
    public Color? EndColor { get; set; }

    internal override bool IsClear => base.IsClear && EndColor is not { A: > 0 };

    internal override Rect? BoundsAt(in Pose pose)
    {
        using var points = PooledList<RibbonPoint>.Rent();
        Trace(pose, points.Items);
        if (points.Items.Count < 2)
            return null;

        var bounds = Rect.Around(points.Items[0].Position, Vector2.Zero);
        foreach (var point in points.Items)
            bounds = bounds.Union(Rect.Around(point.Position, new Vector2(point.Width)));
        return bounds;
    }

    internal override void Draw(Painter painter, in Pose pose)
    {
        using var points = PooledList<RibbonPoint>.Rent();
        Trace(pose, points.Items);
        Draw(painter, points.Items);
    }

    private protected virtual void Draw(Painter painter, List<RibbonPoint> points) => painter.Ribbon.Draw(painter, points);

    private protected abstract void Trace(in Pose pose, List<RibbonPoint> points);

    private protected RibbonPoint PointAt(Vector2 position, float along) =>
        new(position, float.Lerp(Width, EndWidth ?? Width, along), Color.Lerp(Color, EndColor ?? Color, along));
}
