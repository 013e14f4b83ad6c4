/*
 * Builds the service objects and registers each under its interface for the rest of the game to
 * find. GameHost calls Install before it starts the game, so they are in place for the first
 * scene. Those that are components are added to the holder, whose long life keeps reports being
 * written and the inbox being watched.
 */
using Flopkin.Content.Ads;
using Flopkin.Platform.Online;
using Flopkin.Platform.Scenes;

namespace Flopkin.Desktop.Online;

/// <summary>The local form of each online service. Nothing leaves the machine unless the settings name an address.</summary>
internal static class LocalServices
{
    /// <param name="holder">Lasts the whole run.</param>
    public static void Install(SceneObject holder, Settings settings, DataFolder folder, INetwork network)
    {
        var consent = new ConsentForm(settings.ConsentDebugGeography);
        var ads = holder.Add(new HouseAds(settings.Ads));
        // One file for both attribution services, so that a single writer appends to it. The
        // service field tells their lines apart.
        var attribution = Reports("attribution.jsonl");
        var web = new Web(network);

        Singleton.Set(network);
        Singleton.Set<IConsent>(consent);
        Singleton.Set<IAdMediation>(ads);
        Singleton.Set<INativeAds>(ads);
        Singleton.Set<IAnalytics>(new AnalyticsFile(Reports("analytics.jsonl")));
        Singleton.Set<IAttribution>(new AttributionFile(attribution, service: "first"));
        Singleton.Set<ISecondAttribution>(new AttributionFile(attribution, service: "second"));
        Singleton.Set<IRemoteSource>(new RemoteSource(folder.PathOf("remote-config.json"), settings.RemoteConfigAddress, web));
        Singleton.Set<IPushMessages>(holder.Add(new Inbox(folder.PathOf("inbox"), folder.Log)));
        Singleton.Set<IAppStore>(new LocalAppStore(settings, web, address => SDL_OpenURL(address.AbsoluteUri)));

        // Consent is asked at each write and not once here. While it is required the answer is
        // null and reports wait; after that a refusal gives false and drops them, and anything
        // else gives true.
        ReportFile Reports(string name) =>
            holder.Add(new ReportFile(folder.PathOf(name), () => consent.IsRequired ? null : !consent.IsRefused, folder.Log));
    }
}
