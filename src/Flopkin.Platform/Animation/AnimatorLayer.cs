namespace Flopkin.Platform.Animation;

/// <summary>Plays the first of its states that is due, over the layers before it, on the channels that its clips have.</summary>
public sealed class AnimatorLayer(AnimatorKey name, params AnimatorState[] states)
{
    public AnimatorKey Name => name;

    /// <summary>The weight that it starts with, 0 to 1.</summary>
    public float Weight { get; init; } = 1;

    internal AnimatorState[] States => states;
}
