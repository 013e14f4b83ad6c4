namespace Flopkin.Content.Machines;

/// <summary>An angle that winds up to its speed, in degrees a second, while a machine is on, and runs down afterwards.</summary>
internal sealed class Rotor(MachineController machine, float topSpeed, Action<float> show) : Component
{
    private const float SecondsToWindUp = 0.7f;

    private float pace, angle;

    protected override void OnFrame()
    {
        pace = Maths.MoveTowards(pace, machine.isActive ? 1 : 0, Time.Delta / SecondsToWindUp);

        // It comes to rest as it is drawn, and never edge on.
        angle = pace > 0 ? Maths.Wrap(angle + pace * topSpeed * Time.Delta, 360)
            : float.Lerp(angle, MathF.Round(angle / 180) * 180, Maths.Clamp01(4 * Time.Delta));
        show(angle);
    }
}
