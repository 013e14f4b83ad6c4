namespace Flopkin.Game.Core;

// Telling the player while progress cannot be saved. The store tries again each second.
public sealed partial class GameManager
{
    private const float SavedAgainSeconds = 3;

    private bool isFailingToSave;
    private bool isClosing;

    /// <summary>What stops the game from saving, as the end of a sentence; null while saving works.</summary>
    public static string? SaveProblem => Store.Failure is { } fault ? StoreWriteException.Describe(fault) : null;

    protected override void OnFrame()
    {
        if (SaveProblem is { } problem)
        {
            PopupSaveFailed.Create($"Your progress could not be saved: {problem}." + (isClosing
                ? " Make room, and it is saved at once; or close the window again to leave without it."
                : " The game keeps trying."));
            isFailingToSave = true;
        }
        else if (isFailingToSave)
        {
            isFailingToSave = false;
            PopupSaveFailed.instance?.Hide();
            var news = isClosing ? "Your progress is saved. Goodbye!" : "Your progress is saved again";
            PopupMessage.Create(news, PopupMessage.Ink, SavedAgainSeconds);
        }
    }
}
