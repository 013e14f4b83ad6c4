/*
 * Draws lightning as a trunk and three forks, each laid down in three coats of shrinking width.
 * Every frame OnFrame may ask Reshape for a new random path, and then sets the widths from the
 * age, so the shape jumps while the thickness fades smoothly. Enabling the component resets both
 * clocks, so a bolt can be shown again.
 */
using Flopkin.Content.Effects;

namespace Flopkin.Content.Bombs;

/// <summary>
/// A forked bolt from the sky down to its object, which crackles into a new shape several times before it thins away.
/// </summary>
internal sealed class LightningBolt : Component
{
    public const float Height = 6.5f;

    private const float Seconds = 0.32f, SecondsPerShape = 0.07f;
    private const int TrunkKinks = 8, ForkKinks = 3, Forks = 3;

    private static readonly (Color Color, float Width)[] Coats = [(Hues.Blue, 0.5f), (Hues.Yellow, 0.34f), (Color.White, 0.15f)];

    // By coat and then by branch, the trunk first.
    private readonly LineRenderer[][] lines;
    private float age, nextShapeAge;

    /// <summary>
    /// The lines are local to the owner, so it should be the object that carries this component.
    /// </summary>
    public LightningBolt(SceneObject owner) => lines =
    [
        .. Coats.Select(coat => Enumerable.Range(0, Forks + 1).Select(_ =>
            owner.Add(new LineRenderer { Color = coat.Color, IsLocal = true, SortingLayer = SortingLayer.Effects })).ToArray()),
    ];

    protected override void OnEnable() => age = nextShapeAge = 0;

    protected override void OnFrame()
    {
        // New shapes fall due at 0, 0.07, 0.14, 0.21 and 0.28 s, with at most one in a frame.
        if (age >= nextShapeAge && age < Seconds)
        {
            nextShapeAge += SecondsPerShape;
            Reshape();
        }

        age += Time.Delta;
        // Runs backwards: full strength until 0.192 s, half at 0.256 s and nothing from 0.32 s on.
        var strength = Maths.InverseLerp(Seconds, Seconds * 0.6f, age);
        for (var coat = 0; coat < lines.Length; coat++)
        {
            for (var branch = 0; branch <= Forks; branch++)
            {
                var (line, width) = (lines[coat][branch], Coats[coat].Width * strength);
                (line.Width, line.EndWidth) = branch == 0 ? (width, width * 0.7f) : (width * 0.6f, 0);
                line.Enabled = strength > 0;
            }
        }
    }

    private void Reshape()
    {
        var trunk = Trace(0, new Vector2(0, Height), Vector2.Zero, TrunkKinks, 0.6f);
        for (var fork = 1; fork <= Forks; fork++)
        {
            // The index reaches 2 * 3 = 6, so the trunk needs at least seven points; raise Forks
            // only together with TrunkKinks.
            var start = trunk[2 * fork - Rng.Range(0, 2)];
            Trace(fork, start, start + new Vector2((fork % 2 == 0 ? 1 : -1) * Rng.Range(1.1f, 2f), -1.6f), ForkKinks, 0.3f);
        }
    }

    private List<Vector2> Trace(int branch, Vector2 from, Vector2 to, int kinks, float swing)
    {
        var points = lines[0][branch].Points;
        Zigzag.Fill(points, from, to, kinks, swing);
        for (var coat = 1; coat < lines.Length; coat++)
        {
            lines[coat][branch].Points.Clear();
            lines[coat][branch].Points.AddRange(points);
        }

        return points;
    }
}
