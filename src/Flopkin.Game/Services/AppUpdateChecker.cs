using System.Globalization;

namespace Flopkin.Game.Services;

/// <summary>The gate at the start of a run: it offers the store's update, or lets the player through.</summary>
public sealed class AppUpdateChecker : Component
{
    private const string CurrentVersion = "5.2.7";
    private const string VersionMarker = """Current Version</div><span class="htlgb"><div class="IQ1z0d"><span class="htlgb">""";

    /// <summary>Shown only when there is an update.</summary>
    public SceneObject? Offer;

    private static IAppStore AppStore => Singleton.Require<IAppStore>();

    /// <summary>Compares part by part. A missing part counts as 0; with a part that is no number, nothing is newer.</summary>
    public static bool IsVersionNewer(string storeVersion, string currentVersion)
    {
        if (Parse(storeVersion) is not { } store || Parse(currentVersion) is not { } current)
            return false;

        for (var i = 0; i < Math.Max(store.Count, current.Count); i++)
        {
            if (store.ElementAtOrDefault(i).CompareTo(current.ElementAtOrDefault(i)) is var order and not 0)
                return order > 0;
        }

        return false;
    }

    public void UpdateApp()
    {
        AppStore.OpenPage();
        LoadScene();
    }

    public void LoadScene() => GUIManager.Instance.GoToLoading();

    /// <summary>The other way to find an update: reading the version off the store's page.</summary>
    public void CheckForUpdates() =>
        this.WhenDone(AppStore.FetchPage(), OnPage, fault => GiveUp("Failed to fetch app info: " + fault.Message));

    protected override void OnStart() => this.WhenDone(
        AppStore.CheckForUpdate(), OnAnswer, fault => GiveUp("Log update: Failed to check for updates: " + fault.Message));

    private static List<int>? Parse(string version)
    {
        List<int> numbers = [];
        foreach (var part in version.Split('.'))
        {
            if (!int.TryParse(part, NumberStyles.None, null, out var number))
                return null;
            numbers.Add(number);
        }

        return numbers;
    }

    private void OnAnswer(UpdateInfo info) => Decide(
        info is { IsAvailable: true, AllowsFlexible: true }, "Log update: Update available.", "Log update: No update available.");

    private void OnPage(string page)
    {
        var marker = page.IndexOf(VersionMarker, StringComparison.Ordinal);
        if (marker < 0)
        {
            GiveUp("The store's page does not give a version");
            return;
        }

        var version = page[(marker + VersionMarker.Length)..].Split('<', 2)[0].Trim();
        Log.Debug("Store Version: " + version);
        Decide(IsVersionNewer(version, CurrentVersion), "A new version is available!", "You are using the latest version.");
    }

    private void Decide(bool hasUpdate, string whenSo, string otherwise)
    {
        Log.Debug(hasUpdate ? whenSo : otherwise);
        if (hasUpdate)
            Offer?.SetActive(true);
        else
            LoadScene();
    }

    private void GiveUp(string reason)
    {
        Log.Error(reason);
        LoadScene();
    }
}
