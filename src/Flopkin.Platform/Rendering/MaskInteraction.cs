namespace Flopkin.Platform.Rendering;

public enum MaskInteraction
{
    None,

    /// <summary>Shown only where a mask whose range holds it has pixels.</summary>
    VisibleInside,

    VisibleOutside,
}
