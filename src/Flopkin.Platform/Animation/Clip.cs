namespace Flopkin.Platform.Animation;

/// <summary>A movement: tracks that play together over so many seconds. It never changes, so animators share it.</summary>
public sealed class Clip(float duration, params Track[] tracks)
{
    public float Duration => duration;

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; } = true;

    /// <summary>Moments, as shares of the length over 0 and up to 1, that are announced through <see cref="Animator.Cued"/>.</summary>
    public IReadOnlyList<(float At, AnimatorKey Name)> Cues { get; init; } = [];

    internal Track[] Tracks => tracks;

    /// <summary>A channel's value at a share of the length; 0 for a channel that it does not have.</summary>
    public float ValueAt(AnimatorKey channel, float share) =>
        Array.Find(tracks, track => track.Channel == channel)?.ValueAt(share) ?? 0;
}
