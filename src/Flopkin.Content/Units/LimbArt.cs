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
        var path = $"figures/{figure}/{LimbPlan.Of(limb).Art}";
        return LimbPlan.IsFar(limb) ? Shaded.GetOrAdd(path, Shade) : Art.Limb(path);
    }

    private static Sprite Shade(string path)
    {
        var texture = Art.Limb(path).Texture.Clone();
        foreach (ref var pixel in texture.Edit())
            pixel = Pixel.From(pixel.ToColor() * FarShade);
        texture.Apply();
        return new Sprite(texture, Sprite.SvgPixelsPerUnit) { Name = path };
    }
}
