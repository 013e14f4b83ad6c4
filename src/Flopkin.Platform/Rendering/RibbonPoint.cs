/*
 * Holds one point of the line that Ribbon draws as a band.
 */
namespace Flopkin.Platform.Rendering;

/// <summary>
/// Width is in units, half to each side.
/// </summary>
internal readonly record struct RibbonPoint(Vector2 Position, float Width, Color Color);
