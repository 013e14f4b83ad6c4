namespace Flopkin.Platform.Online;

/// <summary>Where the game is published. A request that goes wrong gives a failed task.</summary>
public interface IAppStore
{
    /// <summary>False when there is no page to open.</summary>
    bool HasPage { get; }

    Task<UpdateInfo> CheckForUpdate();

    Task StartUpdate(UpdateInfo info, UpdateKind kind);

    /// <summary>The text of the game's page.</summary>
    Task<string> FetchPage();

    void OpenPage();

    void OpenReviewPage();

    /// <summary>Prepares the store's own review flow; the answer launches it.</summary>
    Task<Func<Task>> RequestReview();
}
