namespace Flopkin.Platform.Scenes;

/// <summary>
/// What a drawn pose was worked out from: the latest moment on its way up the tree at which a transform changed or, where a
/// body on the way is drawn between two steps, game time moved. Any change gives a new key. It also tells whether such a
/// body is on the way, so that a pose drawn between steps is not taken for the one at rest after them.
/// </summary>
internal readonly record struct DrawnKey
{
    private readonly long value;

    private DrawnKey(long value) => this.value = value;

    /// <summary>Matches no key that a transform gives.</summary>
    public static DrawnKey Never => new(-1);

    public static DrawnKey Still(long changedAt) => new(changedAt << 1);

    public static DrawnKey Moving(long changedAt, long timeMoment) => new((Math.Max(changedAt, timeMoment) << 1) | 1);

    /// <summary>The key of a transform that follows one with this key.</summary>
    public DrawnKey After(long changedAt) => new((Math.Max(value >> 1, changedAt) << 1) | (value & 1));
}
