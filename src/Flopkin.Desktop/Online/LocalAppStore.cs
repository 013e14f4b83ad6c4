/*
 * Answers store requests from the settings, fetching the page through Web and opening pages
 * through the browse function. The methods that return a task report a missing page or a browser
 * that does not open as a failed task, while OpenPage and OpenReviewPage return normally.
 */
using Flopkin.Game.Services;
using Flopkin.Platform.Online;

namespace Flopkin.Desktop.Online;

/// <summary>A store made of a version and a page from the settings. To update or review is to open the page in the browser.</summary>
internal sealed class LocalAppStore(Settings settings, Web web, Func<Uri, bool> browse) : IAppStore
{
    public bool HasPage => settings.StorePage is not null;

    /// <summary>
    /// Without a page there is no update to offer, however new the version in the settings is.
    /// </summary>
    public Task<UpdateInfo> CheckForUpdate() => Task.FromResult(new UpdateInfo(
        HasPage && settings.StoreVersion is { } version && AppUpdateChecker.IsVersionNewer(version, Program.Version)));

    public Task StartUpdate(UpdateInfo info, UpdateKind kind) => info.IsAvailable ? Flow(settings.StorePage) : Task.CompletedTask;

    public Task<string> FetchPage() => settings.StorePage is { } page ? web.Get(page) : Task.FromException<string>(NoPage());

    public void OpenPage() => Open(settings.StorePage);

    public void OpenReviewPage() => Open(ReviewPage);

    /// <summary>
    /// A missing page fails the request itself. Otherwise nothing opens until the caller invokes
    /// the returned function, whose own task tells whether the browser opened.
    /// </summary>
    public Task<Func<Task>> RequestReview() =>
        ReviewPage is null ? Task.FromException<Func<Task>>(NoPage()) : Task.FromResult<Func<Task>>(() => Flow(ReviewPage));

    /// <summary>
    /// Null only when the settings name neither page.
    /// </summary>
    private Uri? ReviewPage => settings.ReviewPage ?? settings.StorePage;

    private static InvalidOperationException NoPage() => new("No page could be opened.");

    private Task Flow(Uri? page) => Open(page) ? Task.CompletedTask : Task.FromException(NoPage());

    private bool Open(Uri? page)
    {
        if (page is null)
            return false;

        var isOpened = browse(page);
        if (!isOpened)
            Log.Warning("The browser could not be opened");
        return isOpened;
    }
}
