namespace Flopkin.Platform.Animation;

/// <summary>A value at a share of a clip's length, 0 to 1, and the curve that leads to it from the keyframe before.</summary>
public readonly record struct Keyframe(float At, float Value, Ease Ease = Ease.InOutSine);
