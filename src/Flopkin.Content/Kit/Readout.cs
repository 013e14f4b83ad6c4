namespace Flopkin.Content.Kit;

/// <summary>Shows a value in its first frame, and again whenever it has changed.</summary>
public sealed class Readout<T>(Func<T> read, Action<T> show) : Component where T : struct, IEquatable<T>
{
    private T? shown;

    protected override void OnLateFrame()
    {
        var value = read();
        if (shown?.Equals(value) != true)
            show((shown = value).Value);
    }
}
