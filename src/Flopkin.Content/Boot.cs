namespace Flopkin.Content;

/// <summary>The two objects that last the whole run. The services start first, so the save is there for the first screen.</summary>
internal static class Boot
{
    public static readonly Template Services = new("Services", root =>
    {
        root.IsPersistent = true;
        root.AddChild("Pools").Add<PoolManager>();
        root.AddChild("Audio").Add(new AudioManager(Catalogue.Sounds));
        root.AddChild("Game").Add<GameManager>();
        root.AddChild("Tracking").Add<TrackingManager>();
        root.AddChild("Session").Add<TrackingSession>();
    });

    public static readonly Template Interface = new("Interface", root =>
    {
        var screens = root.AddChild("Screens");
        root.AddChild("Popups").Add<PopupManager>();
        root.Add(new GUIManager { ScreenContainer = screens.Transform, photoManager = root.Add<PhotoManager>() });
    });
}
