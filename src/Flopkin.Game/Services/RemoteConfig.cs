/*
 * Puts default settings in force and then tries to replace them with fetched ones. OnCreate runs
 * InitializeServices, which hands the defaults to FetchDataAsync; when the source answers,
 * Activate stores the values and has ConfigManager read the update information again. Readers go
 * through the shared RemoteValues behind Instance, which is created on first use, so they need not
 * wait for this component.
 */
namespace Flopkin.Game.Services;

/// <summary>Fetches the remote configuration at start. Until it arrives, and if it never does, the defaults are in force.</summary>
public sealed class RemoteConfig : Component
{
    public const string ShowNativeAdsKey = "load_native_and";
    public const string UpdateInformationKey = "Information_UpdateApp_Json";
    public const string NativeShowCountKey = "native_show_count";

    public static RemoteValues Instance => Singleton.FindOrCreate<RemoteValues>();

    public static bool ShowsNativeAds => Instance.Get<bool>(ShowNativeAdsKey);

    /// <summary>
    /// Of the three keys named above, only ShowNativeAdsKey gets a default here, and it keeps
    /// native ads off until a fetched value turns them on.
    /// </summary>
    public void InitializeServices()
    {
        Log.Debug("Remote config ready!");
        FetchDataAsync(new Dictionary<string, string>
        {
            ["config_test_string"] = "default local string",
            ["config_test_int"] = "1",
            ["config_test_float"] = "1.0",
            ["config_test_bool"] = "false",
            [ShowNativeAdsKey] = "false",
        });
    }

    /// <summary>Starts a fetch and returns at once.</summary>
    public void FetchDataAsync(IReadOnlyDictionary<string, string> defaults)
    {
        // Set before the fetch, so that reads in the meantime find a value. The new set replaces
        // the old one whole. Without a source this is the only effect, and a failed fetch leaves
        // earlier fetched values in place.
        Instance.Defaults = defaults;
        if (Singleton.Find<IRemoteSource>() is { } source)
            this.WhenDone(source.Fetch(), Activate, fault => Log.Error("Failed to fetch remote config", fault));
    }

    public void FetchRemote(IReadOnlyDictionary<string, string> defaults) => FetchDataAsync(defaults);

    public bool isValid(string value) => Instance.Contains(value);

    public void ShowData() => Log.Debug($"{NativeShowCountKey}:{Instance.Get<long>(NativeShowCountKey)}");

    /// <summary>Logs how a fetch went, and follows a good one with another.</summary>
    public void FetchComplete(Task fetchTask)
    {
        if (!fetchTask.IsCompleted)
        {
            Log.Debug("Latest Fetch call still pending.");
        }
        else if (fetchTask.IsCanceled)
        {
            // Must be tested before the last branch: a cancelled task has no Exception and would
            // otherwise pass for a success.
            Log.Debug("Fetch canceled.");
        }
        else if (fetchTask.Exception is { } failure)
        {
            Log.Debug("Fetch encountered an error.");
            // The task wraps its failure in an AggregateException, so the throttling is found one
            // level down.
            Log.Debug(failure.InnerException is FetchThrottledException throttled
                ? $"Fetch throttled until {throttled.UntilUtc}"
                : "Fetch failed for unknown reason");
        }
        else
        {
            Log.Debug("Fetch completed successfully!");
            FetchDataAsync(Instance.Defaults);
            Log.Debug($"Remote data loaded and ready (last fetch time {Clock.UtcNow}).");
        }
    }

    protected override void OnCreate() => InitializeServices();

    private static void Activate(IReadOnlyDictionary<string, string> values)
    {
        Instance.Fetched = values;

        // The game manager may have looked before the answer came.
        ConfigManager.Instance.ReadInforUpdate();
    }
}
