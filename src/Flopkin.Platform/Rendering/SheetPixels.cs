using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>
/// Where a sprite sheet keeps its pixels: in memory, or on the host's graphics device. What is drawn between
/// <see cref="BeginChange"/> and <see cref="EndChange"/> is on the sheet for every frame drawn after.
/// </summary>
public abstract class SheetPixels
{
    /// <summary>The sheet is square, and this many pixels across.</summary>
    public abstract int Side { get; }

    /// <summary>Reads the sheet in its own pixels. Null until something is on it.</summary>
    public abstract SKShader? Shader { get; }

    public abstract SKCanvas BeginChange();

    public abstract void EndChange();
}
