/*
 * Combinable flags that tell Changed handlers what altered a transform.
 */
namespace Flopkin.Platform.Scenes;

[Flags]
internal enum TransformChange
{
    /// <summary>
    /// Also ends interpolation from the last solver step.
    /// </summary>
    Place = 1,
    Scale = 2,
    Parent = 4,
}
