using Flopkin.Desktop.Devices;
using Flopkin.Desktop.Display;
using Flopkin.Desktop.Online;
using Flopkin.Platform.Online;
using Flopkin.Platform.Scenes;
using Flopkin.Platform.Storage;

namespace Flopkin.Desktop;

/// <summary>Puts the window, the devices, the services and the game together, and runs them until the player leaves.</summary>
internal static class GameHost
{
    public static void Run(HostedGame game, LaunchOptions options, DataFolder folder, IStoreBackend store)
    {
        using var stopSignals = new StopSignals();
        var resources = Task.Run(game.CreateResources);

        using var window = new GameWindow(options.WindowSize, folder.Log);
        using var sound = SoundDevice.Open(folder.Log);
        using var haptics = HapticDevice.Open();
        using var network = new LocalNetwork(options.IsOffline);
        using var engine = new Engine(new EngineOptions
        {
            Clock = TimeProvider.System,
            Seed = options.Seed,
            Resources = resources.GetAwaiter().GetResult(),
            Logger = folder.Log,
            Store = store,
            Sound = sound?.Mixer,
            Haptics = haptics,
            Clipboard = new SystemClipboard(),
        });
        Log.Info($"{Program.Title} {typeof(GameHost).Assembly.GetName().Version?.ToString(3)}, seed {options.Seed}");

        // Whatever is wrong with the saved game is met here, and not in the middle of some callback.
        Store.Load();
        window.FitViewport();
        Singleton.Set<INetwork>(network);
        Singleton.Set<IAnalytics>(new AnalyticsFile(folder.PathOf("analytics.jsonl")));
        var services = new SceneObject("Host services") { IsPersistent = true };
        Singleton.Set<IPhotoPicker>(services.Add(new PhotoPicker(() => FileDialog.Show(window))));
        game.Start(options.Scene);

        new GameLoop(engine, window, stopSignals).Run();

        engine.Quit();
        if (Store.HasUnsavedChanges)
            throw new FatalException($"The latest progress could not be saved. See {folder.Log.Path}.");
        Log.Info("Closed");
    }
}
