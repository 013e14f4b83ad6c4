/*
 * Passes the app store's asynchronous answers on to the game. CheckForUpdate leaves its result in
 * updateInfo and tells the GUI about it; LoadUpdate later starts an immediate update from that
 * stored result, so it needs a check that has succeeded. Store tasks that fail end up in the log.
 */
namespace Flopkin.Game.Core;

// The app store's own update and review flows.
public sealed partial class GameManager
{
    private UpdateInfo? updateInfo;

    private static IAppStore AppStore => Singleton.Require<IAppStore>();

    /// <summary>A check that fails changes nothing.</summary>
    public void CheckForUpdate() => this.WhenDone(AppStore.CheckForUpdate(), OnUpdateInfo, fault => Log.Debug(fault.Message));

    /// <summary>Starts the update that the last check told of.</summary>
    public void LoadUpdate()
    {
        AdsManager.Instance.isBlockOpenAds = true;
        if (updateInfo is not null)
            StartImmediateUpdate(updateInfo);
    }

    public void StartImmediateUpdate(UpdateInfo info)
    {
        var request = AppStore.StartUpdate(info, UpdateKind.Immediate);
        Log.Warning("In app error: " + ErrorOf(request));
        Log.Warning("In app current: " + request.Status);
        this.WhenEnded(request, () => Log.Warning($"The update ended as {request.Status}: {ErrorOf(request)}"));
    }

    public void StartFlexibleUpdate(UpdateInfo info) => LogFailure(AppStore.StartUpdate(info, UpdateKind.Flexible));

    /// <summary>
    /// The store answers with a function that opens the review, so two tasks can fail: the request,
    /// logged as debug, and the launch, logged as a warning.
    /// </summary>
    public void RequestReview() =>
        this.WhenDone(AppStore.RequestReview(), launch => LogFailure(launch()), fault => Log.Debug(fault.Message));

    private static string ErrorOf(Task request) => request.Fault()?.Message ?? "NoError";

    private void LogFailure(Task request) => this.WhenEnded(request, () =>
    {
        if (request.Fault() is { } fault)
            Log.Warning("The app store refused", fault);
    });

    private void OnUpdateInfo(UpdateInfo info)
    {
        // Replaces the earlier result even when no update is available; LoadUpdate does nothing
        // while this is still null.
        updateInfo = info;
        GUIManager.Instance.IsUpdateVailable = info.IsAvailable;
        if (info.IsAvailable)
            ConfigManager.Instance.ReadInforUpdate();
    }
}
