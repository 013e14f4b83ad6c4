using System.Collections.Concurrent;

namespace Flopkin.Content;

/// <summary>The drawings under Art/, by path without the extension. Fifty of their pixels make one unit.</summary>
public static class Art
{
    // Enough to stay crisp when the camera comes close.
    private const float DefaultScale = 2.5f;

    private static readonly ConcurrentDictionary<(string Path, float Scale), Sprite> Centred = new();
    private static readonly ConcurrentDictionary<(Sprite Centred, Vector2 Pivot), Sprite> Pivoted = new();

    /// <summary>The pivot is in the drawing's own pixels, with y down; without one it is the centre.</summary>
    public static Sprite Sprite(string path, Vector2? pivot = null, float scale = DefaultScale)
    {
        var centred = Centred.GetOrAdd((path, scale), static key => Load(key.Path, key.Scale));
        return pivot is { } point ? Pivoted.GetOrAdd((centred, point), static key => Repivot(key.Centred, key.Pivot)) : centred;
    }

    /// <summary>A limb, pixel for pixel, since wounds are measured in its pixels.</summary>
    public static Sprite Limb(string path) => Sprite(path, scale: 1);

    /// <summary>The paths that have been asked for since the program started.</summary>
    public static IEnumerable<string> Requested => Centred.Keys.Select(key => key.Path);

    public static bool Has(string path) => typeof(Art).Assembly.GetManifestResourceInfo(FileOf(path)) is not null;

    private static string FileOf(string path) => $"Art/{path}.svg";

    private static Sprite Load(string path, float scale) => Platform.Rendering.Sprite.FromSvg(path, () => Open(path), scale);

    private static Sprite Repivot(Sprite sprite, Vector2 pivot)
    {
        var share = pivot / (sprite.Size * Platform.Rendering.Sprite.SvgPixelsPerUnit);
        return sprite.WithPivot(new Vector2(share.X, 1 - share.Y));
    }

    private static Stream Open(string path) =>
        typeof(Art).Assembly.GetManifestResourceStream(FileOf(path)) ?? throw new FileNotFoundException($"There is no {FileOf(path)}.");
}
