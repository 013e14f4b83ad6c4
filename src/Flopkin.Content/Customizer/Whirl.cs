/*
 * Turns its object by 620 degrees a second, scaled by frame time so that the frame rate does not
 * alter the speed, and wraps the angle to keep it bounded.
 */
namespace Flopkin.Content.Customizer;

/// <summary>Keeps a saw's disc turning.</summary>
internal sealed class Whirl : Component
{
    private const float DegreesPerSecond = -620;

    protected override void OnFrame() =>
        Transform.LocalRotation = Maths.Wrap(Transform.LocalRotation + DegreesPerSecond * Time.Delta, 360);
}
