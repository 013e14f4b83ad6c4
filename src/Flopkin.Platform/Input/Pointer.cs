namespace Flopkin.Platform.Input;

/// <summary>The mouse with its left button, or the first finger on the screen.</summary>
public static class Pointer
{
    /// <summary>In pixels from the lower left corner.</summary>
    public static Vector2 Position => State.Position;

    public static bool WentDown => State.WentDown;

    /// <summary>True from the frame of <see cref="WentDown"/> until the one before <see cref="WentUp"/>.</summary>
    public static bool IsHeld => State.IsHeld;

    public static bool WentUp => State.WentUp;

    /// <summary>Notches turned in this frame; y is positive away from the player.</summary>
    public static Vector2 Wheel => State.Wheel;

    /// <summary>This frame's wheel and trackpad pinch, as the pixels by which two fingers would have spread.</summary>
    public static float Pinch => State.Pinch;

    /// <summary>The path of a file dropped on the window in this frame.</summary>
    public static string? DroppedFile => State.DroppedFile;

    private static PointerState State => Engine.Current.Input.Pointer;
}
