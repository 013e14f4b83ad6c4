using Flopkin.Desktop.Devices;
using Flopkin.Desktop.Display;
using Flopkin.Desktop.Online;
using Flopkin.Platform.Online;
using Flopkin.Platform.Rendering;
using Flopkin.Platform.Scenes;
using Flopkin.Platform.Storage;

namespace Flopkin.Desktop;

/// <summary>Puts the window, the devices, the services and the game together, and runs them until the player leaves.</summary>
internal static class GameHost
{
    public static void Run(HostedGame game, LaunchOptions options, DataFolder folder)
    {
        using var stopSignals = new StopSignals();

        // Whatever need not wait for the window is done beside it.
        var resources = Task.Run(game.CreateResources);
        Task.Run(SqliteStoreBackend.LoadLibrary);
        if (game.Prepare is { } prepare)
            resources.ContinueWith(made => prepare(made.Result), TaskContinuationOptions.OnlyOnRanToCompletion);

        // Drawn while the window opens. The first drawing also readies the art library for those of the first screen.
        var icon = game.Icon is { } drawIcon ? Task.Run(drawIcon) : null;
        var settings = Settings.Read(folder.PathOf("settings.json"));

        // A window that cannot open says why to a player who started the game from a desktop, too.
        using var window = MessageBox.Refusing(() => OpenWindow(options, folder));
        using var store = new SqliteStoreBackend(folder.PathOf("store.db"));
        store.BeginLoad();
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
        Log.Info($"{Program.Title} {Program.Version}, seed {options.Seed}");
        if (icon?.GetAwaiter().GetResult() is { } picture)
            window.ShowIcon(picture);

        // Whatever is wrong with the saved game is met here, and not in the middle of some callback.
        MessageBox.Refusing(Store.Load, window);
        window.FitViewport();
        FrameRenderer.Current.HandOver = window.HandOver;
        FrameRenderer.Current.Sheet = window.Sheet;
        var services = new SceneObject("Host services") { IsPersistent = true };
        LocalServices.Install(services, settings, folder, network);
        Singleton.Set<IPhotoPicker>(services.Add(new PhotoPicker(() => FileDialog.Show(window))));
        game.Start(options.Scene, options.ShowsFrameRate);

        var loop = new GameLoop(engine, window, stopSignals);
        game.Play(loop);

        // The game says in its window what could not be saved, and goes on trying, until the player closes it again.
        engine.Quit();
        loop.RunWhile(() => Store.HasUnsavedChanges);
        if (Store.HasUnsavedChanges)
            throw new FatalException($"The latest progress could not be saved. See {folder.Log.Path}.");
        Log.Info("Closed");
    }

    // As it was left, unless the command line names a size.
    private static GameWindow OpenWindow(LaunchOptions options, DataFolder folder)
    {
        var path = folder.PathOf("window.json");
        var kept = WindowPlacement.Read(path);
        var size = options.WindowSize ?? kept?.Size ?? CommandLine.DefaultWindowSize;
        return new GameWindow(new WindowPlacement(size.Width, size.Height, kept?.IsFullScreen ?? false), path, folder.Log);
    }
}
