namespace Flopkin.Platform.Input;

public static class Keyboard
{
    /// <summary>The key that went down or repeated in this frame; there is at most one.</summary>
    public static Key? Struck => State.Struck;

    /// <summary>What was typed in this frame, after <see cref="Struck"/>; mostly empty.</summary>
    public static string TypedText => State.TypedText;

    /// <summary>Set while a field takes text: the host then delivers it, and shows a screen keyboard where there is one.</summary>
    public static bool WantsText
    {
        get => State.WantsText;
        set => State.WantsText = value;
    }

    public static string Clipboard
    {
        get => Engine.Current.Options.Clipboard.Text;
        set => Engine.Current.Options.Clipboard.Text = value;
    }

    private static KeyboardState State => Engine.Current.Input.Keyboard;

    public static bool IsHeld(Key key) => State.IsHeld(key);

    /// <summary>The key went down in this frame; a repeat does not count.</summary>
    public static bool WasPressed(Key key) => State.Struck == key && !State.IsRepeat;
}
