namespace Flopkin.Tests.Harness;

/// <summary>A store whose answers the test sets. At first it has no update.</summary>
public sealed class ManualAppStore : IAppStore
{
    public Task<UpdateInfo> Update { get; set; } = Task.FromResult(new UpdateInfo(IsAvailable: false));

    public Task<string> Page { get; set; } = Task.FromResult("");

    /// <summary>What the game has opened or started, in order.</summary>
    public List<string> Opened { get; } = [];

    public bool HasPage => true;

    public Task<UpdateInfo> CheckForUpdate() => Update;

    public Task StartUpdate(UpdateInfo info, UpdateKind kind) => Open($"{kind} update");

    public Task<string> FetchPage() => Page;

    public void OpenPage() => Open("page");

    public void OpenReviewPage() => Open("review page");

    public Task<Func<Task>> RequestReview() => Task.FromResult<Func<Task>>(() => Open("review flow"));

    private Task Open(string what)
    {
        Opened.Add(what);
        return Task.CompletedTask;
    }
}
