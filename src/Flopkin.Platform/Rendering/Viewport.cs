namespace Flopkin.Platform.Rendering;

/// <summary>The area that the game is drawn in. Screen points are its pixels, counted from the lower left corner.</summary>
public static class Viewport
{
    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static Vector2 Size => FrameRenderer.Current.Size;

    public static float Aspect => Size.X / Size.Y;

    /// <summary>The frames that the player has been shown. A slow machine shows fewer than the game runs.</summary>
    public static int DrawnFrames => FrameRenderer.Current.DrawnFrames;

    /// <summary>For the host, when its window changes.</summary>
    public static void Resize(int width, int height) => FrameRenderer.Current.Size = new(Math.Max(width, 1), Math.Max(height, 1));
}
