namespace Flopkin.Platform.Animation;

/// <summary>A clip and when its layer plays it. With neither a flag nor a trigger it is what the layer does otherwise.</summary>
public sealed record AnimatorState(Clip Clip)
{
    /// <summary>Plays for as long as this bool parameter is true.</summary>
    public AnimatorKey? While { get; init; }

    /// <summary>Plays once through when this trigger is set, and keeps its last pose until another state is due.</summary>
    public AnimatorKey? On { get; init; }

    /// <summary>Seconds that it takes to come in, and to go when nothing follows it.</summary>
    public float Fade { get; init; } = 0.15f;
}
