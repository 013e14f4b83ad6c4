namespace Flopkin.Content.Effects;

/// <summary>The random shape of an electric discharge.</summary>
internal static class Zigzag
{
    /// <summary>Replaces the points by a way whose kinks stray to each side in turn, by up to the swing.</summary>
    public static void Fill(List<Vector2> points, Vector2 from, Vector2 to, int kinks, float swing)
    {
        var across = (to - from).Normalized().Rotated(90) * (Rng.Value < 0.5f ? swing : -swing);
        points.Clear();
        points.Add(from);
        for (var i = 1; i <= kinks; i++, across = -across)
            points.Add(Vector2.Lerp(from, to, (i + Rng.Range(-0.25f, 0.25f)) / (kinks + 1)) + across * Rng.Range(0.25f, 1f));
        points.Add(to);
    }
}
