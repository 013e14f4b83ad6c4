namespace Flopkin.Platform.Input;

/// <summary>The fingers on the screen, oldest first, with those lifted in this frame. The left mouse button is one.</summary>
public static class Touches
{
    public static int Count => Engine.Current.Input.Pointer.Touches.Count;

    public static Touch Get(int index) => Engine.Current.Input.Pointer.Touches[index];
}
