using Flopkin.Content.Ads;

namespace Flopkin.Content;

/// <summary>The two objects that last the whole run. The services start first, so the save is there for the first screen.</summary>
internal static partial class Boot
{
    public static readonly Template Services = new("Services", root =>
    {
        root.IsPersistent = true;
        root.AddChild("Pools").Add<PoolManager>();
        root.AddChild("Audio").Add(new AudioManager(Catalogue.Sounds));
        root.AddChild("Game").Add<GameManager>();
        root.AddChild("Tracking").Add<TrackingManager>();
        root.AddChild("Session").Add<TrackingSession>();
        root.AddChild("Remote").Add<RemoteConfig>();
        root.AddChild("Messages").Add<PushMessaging>();
        root.AddChild("Attribution").Add<AttributionManager>();
        root.AddChild("SecondAttribution").Add<SecondAttributionManager>();
        root.AddChild("Ads").Add(new AdsManager { bgLoadInter = AdCards.Cover(root) });
        NativeAdViews.AddSlots(root.AddChild("NativeAds"));
    });
}
