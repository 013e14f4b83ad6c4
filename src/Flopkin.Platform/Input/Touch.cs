namespace Flopkin.Platform.Input;

/// <summary>One finger in this frame, in pixels from the lower left corner. <c>Movement</c> is since the last frame.</summary>
public readonly record struct Touch(long Id, TouchPhase Phase, Vector2 Position, Vector2 Movement, Vector2 StartPosition)
{
    /// <summary>False while the finger is inside its dead zone, where it reports exactly its start position.</summary>
    public bool HasMoved { get; init; }

    /// <summary>Let go because the game lost the focus: it ends what it held, but it is no tap and no click.</summary>
    public bool IsCancelled { get; init; }
}
