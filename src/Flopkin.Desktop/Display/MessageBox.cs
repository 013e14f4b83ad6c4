namespace Flopkin.Desktop.Display;

/// <summary>The system's own small window with a message and an OK button, for what the player must read before the game goes.</summary>
internal static unsafe class MessageBox
{
    public const string RefusalTitle = Program.Title + " cannot start";

    /// <summary>Waits until the player has read it. Without a display it shows nothing, and returns at once.</summary>
    public static void Show(string title, string message, GameWindow? over = null) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, over is null ? null : over.Handle);

    /// <summary>Tells the player why the game cannot start, and lets the refusal go on its way.</summary>
    public static T Refusing<T>(Func<T> start, GameWindow? over = null)
    {
        try
        {
            return start();
        }
        catch (FatalException refusal)
        {
            Show(RefusalTitle, refusal.Message, over);
            throw;
        }
    }

    /// <inheritdoc cref="Refusing{T}"/>
    public static void Refusing(Action start, GameWindow? over = null) => Refusing(
        () =>
        {
            start();
            return true;
        },
        over);
}
