/*
 * Gives each axis one bit: bit 0 is Axis.X, bit 1 Axis.Y, as Axis.Has tests.
 */
namespace Flopkin.Platform.Widgets;

[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
