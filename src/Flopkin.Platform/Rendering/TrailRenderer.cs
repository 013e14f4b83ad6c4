namespace Flopkin.Platform.Rendering;

/// <summary>The path that its object has just taken. It starts at the object and by default tapers to nothing.</summary>
public sealed class TrailRenderer : BandRenderer
{
    private const float MinSpacing = 0.05f;

    private readonly List<(Vector2 Position, float Time)> marks = [];

    public TrailRenderer() => EndWidth = 0;

    /// <summary>The seconds of game time that the trail reaches back.</summary>
    public float Lifetime { get; set; } = 0.25f;

    public void Clear() => marks.Clear();

    protected override void OnLateFrame()
    {
        var now = Time.Now;
        var expired = 0;
        while (expired < marks.Count && now - marks[expired].Time > Lifetime)
            expired++;
        marks.RemoveRange(0, expired);

        var position = Transform.DrawnPose.Position;
        if (marks.Count == 0 || Vector2.Distance(marks[^1].Position, position) >= MinSpacing)
            marks.Add((position, now));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private protected override void Trace(in Pose pose, List<RibbonPoint> points)
    {
        if (marks.Count > 0 && !marks[^1].Position.IsNear(pose.Position))
            points.Add(PointAt(pose.Position, 0));
        for (var i = marks.Count - 1; i >= 0; i--)
            points.Add(PointAt(marks[i].Position, Maths.InverseLerp(0, Lifetime, Time.Now - marks[i].Time)));
    }
}
