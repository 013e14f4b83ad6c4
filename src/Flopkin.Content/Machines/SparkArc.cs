/*
 * Draws a jagged bolt over a straight guide line whose points are set elsewhere. The constructor
 * adds three coats that share one list of kinks, and Reshape refills that list when the bolt is
 * shown and again every twentieth of a second, moving the sparks to the line's end.
 */
using Flopkin.Content.Effects;

namespace Flopkin.Content.Machines;

/// <summary>Crackles along a straight line while that is shown, and throws sparks where it ends.</summary>
internal sealed class SparkArc : Component
{
    private const float SecondsPerShape = 0.05f;
    private const float KinkSpacing = 0.55f, Swing = 0.35f;

    private readonly LineRenderer guide;
    /// <summary>
    /// The coats get this list once and no new points later, so it has to be refilled in place.
    /// </summary>
    private readonly List<Vector2> kinks = [];
    private readonly ParticleEmitter sparks;
    private float nextShapeTime;

    public SparkArc(LineRenderer guide, Color color)
    {
        this.guide = guide;
        // From wide to narrow, so that each coat leaves a rim of the last one visible around a
        // white core.
        foreach (var (coat, width) in ((Color, float)[])[(Theme.Blue, 0.2f), (color, 0.14f), (Color.White, 0.06f)])
            guide.Object.Add(new LineRenderer { Points = kinks, Color = coat, Width = width, SortingLayer = SortingLayer.Effects });
        sparks = guide.Object.Stream("spark", 70, color, Color.White, Fx.Gold).Sized(0.2f, 0.42f).Within(0.1f).Flying(2, 6, drag: 4)
            .Living(0.12f, 0.25f).Spinning(300).Shrinking();
    }

    /// <summary>
    /// Without this, a bolt shown again could begin with the shape and place of the last one.
    /// </summary>
    protected override void OnEnable() => Reshape();

    protected override void OnFrame()
    {
        if (Time.Now >= nextShapeTime)
            Reshape();
    }

    private void Reshape()
    {
        // The guide needs at least one point by now. Its ends are read afresh each time, so the
        // bolt follows them. A length of 8 gives 14 for the kinks, as 14.5 is cut down.
        var (from, to) = (guide.Points[0], guide.Points[^1]);
        nextShapeTime = Time.Now + SecondsPerShape;
        sparks.Transform.Position = to;
        Zigzag.Fill(kinks, from, to, (int)(Vector2.Distance(from, to) / KinkSpacing), Swing);
    }
}
