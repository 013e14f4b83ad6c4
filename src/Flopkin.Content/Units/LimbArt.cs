using System.Collections.Concurrent;

namespace Flopkin.Content.Units;

/// <summary>The pictures of limbs.</summary>
public static class LimbArt
{
    private static readonly Color FarShade = new(0.7f, 0.7f, 0.76f);
    private static readonly ConcurrentDictionary<string, Sprite> Shaded = new();

    /// <summary>The far arm and leg are darker.</summary>
    public static Color ShadeOf(Limb limb) => LimbPlan.IsFar(limb) ? FarShade : Color.White;

    /// <summary>The shade is painted in, because a renderer's colour belongs to the highlight of the selected limb.</summary>
    public static Sprite Of(string figure, Limb limb)
    {
        var path = PathOf(figure, limb);
        return LimbPlan.IsFar(limb) ? Shaded.GetOrAdd(path, Shade) : Art.Limb(path);
    }

    /// <summary>Draws the figure's limbs ahead, for a figure that is about to be made.</summary>
    public static void ReadAhead(string figure) => DrawingAhead.Add(() =>
    {
        foreach (var limb in Enum.GetValues<Limb>())
            _ = Of(figure, limb).Texture;
    });

    /// <summary>Drawn so many times finer, and without its shade, for a figure that is seen from close up.</summary>
    public static Sprite CloseUp(string figure, Limb limb, float scale) => Art.Sprite(PathOf(figure, limb), scale: scale);

    private static string PathOf(string figure, Limb limb) => $"figures/{figure}/{LimbPlan.Of(limb).Art}";

    private static Sprite Shade(string path)
    {
        var texture = Art.Limb(path).Texture.Clone();
        foreach (ref var pixel in texture.Edit())
            pixel = Pixel.From(pixel.ToColor() * FarShade);
        texture.Apply();
        return new Sprite(texture, Sprite.SvgPixelsPerUnit) { Name = path };
    }
}
