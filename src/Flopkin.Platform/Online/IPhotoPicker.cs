namespace Flopkin.Platform.Online;

/// <summary>Lets the player choose a picture file.</summary>
public interface IPhotoPicker
{
    /// <summary>
    /// The system turned out to have no file dialog, so the game should ask the player to drop a file on the window, and
    /// offer to <see cref="Cancel"/>. It can become true some frames after <see cref="Pick"/>.
    /// </summary>
    bool IsWaitingForDrop { get; }

    /// <summary>Answers once, in a later frame, with the path or with null when cancelled. An open request is cancelled.</summary>
    void Pick(Action<string?> answer);

    /// <summary>Answers the open request, if there is one, with null.</summary>
    void Cancel();
}
