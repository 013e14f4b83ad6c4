namespace Flopkin.Platform.Rendering;

public enum TextureFilter
{
    Smooth,

    /// <summary>Enlarged pixels stay sharp squares.</summary>
    Point,
}
