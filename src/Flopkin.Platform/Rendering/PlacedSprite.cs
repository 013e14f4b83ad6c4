using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>One halving of a sprite, placed in a renderer's space as a part of its shader.</summary>
internal readonly record struct PlacedSprite(Sprite Sprite, int Level, Matrix3x2 Place)
{
    // Coarse enough that rounding in a moving pose does not count as a change.
    private const float Precision = 512;

    /// <summary>Changes when the shader would.</summary>
    public int Fingerprint
    {
        get
        {
            var place = HashCode.Combine(
                Round(Place.M11), Round(Place.M12), Round(Place.M21), Round(Place.M22), Round(Place.M31), Round(Place.M32));
            return HashCode.Combine(Sprite, Image.UniqueId, Sprite.Texture.Filter, place);
        }
    }

    private SKImage Image => Sprite.Texture.Picture.At(Level);

    public SKShader ToShader(SKShaderTileMode beyond)
    {
        var matrix = Painter.ImageToLocal(Sprite.SourceIn(Image), Sprite.Bounds) * Place;
        return Image.ToShader(beyond, beyond, Sprite.Texture.Filter.ToSkia(), matrix.ToSkia());
    }

    private static int Round(float value) => Maths.RoundToInt(value * Precision);
}
