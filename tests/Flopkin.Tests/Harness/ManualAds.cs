namespace Flopkin.Tests.Harness;

/// <summary>An ad service that the test plays by hand. It draws nothing, and at first serves rewarded ads only.</summary>
public sealed class ManualAds : IAdMediation
{
    private readonly HashSet<AdFormat> loaded = [];

    public Signal<AdEvent> Events { get; } = new();

    public float SecondsBetweenInterstitials => 0;

    public HashSet<AdFormat> Served { get; } = [AdFormat.Rewarded];

    /// <summary>Switch it off, and no ad is ready and every load fails.</summary>
    public bool HasAds { get; set; } = true;

    /// <summary>The next ad that is asked for fails to display.</summary>
    public bool FailsNextShow { get; set; }

    /// <summary>The full-screen ad that is up.</summary>
    public AdFormat? Showing { get; private set; }

    public bool IsBannerShown { get; private set; }

    public void WatchToEnd()
    {
        if (Showing == AdFormat.Rewarded)
            Tell(AdFormat.Rewarded, AdEventKind.RewardReceived);
        CloseEarly();
    }

    public void CloseEarly()
    {
        var format = Showing ?? throw new InvalidOperationException("No ad is showing.");
        Showing = null;
        Tell(format, AdEventKind.Hidden);
    }

    public void Initialise(Action<string> ready) => ready("Manual ads");

    public bool Serves(AdFormat format) => Served.Contains(format);

    public void Load(AdFormat format)
    {
        var fills = HasAds && Serves(format);
        if (fills)
            loaded.Add(format);
        Tell(format, fills ? AdEventKind.Loaded : AdEventKind.LoadFailed);
    }

    public bool IsReady(AdFormat format) => HasAds && Showing is null && loaded.Contains(format);

    public void Show(AdFormat format)
    {
        if (format == AdFormat.Banner)
        {
            IsBannerShown = true;
            return;
        }

        loaded.Remove(format);
        if (FailsNextShow)
        {
            FailsNextShow = false;
            Tell(format, AdEventKind.DisplayFailed);
            return;
        }

        Showing = format;
        Tell(format, AdEventKind.Displayed);
        Tell(format, AdEventKind.RevenuePaid, new AdImpression("Manual", format.ToString(), 0.25));
    }

    public void HideBanner() => IsBannerShown = false;

    public void Tell(AdFormat format, AdEventKind kind, AdImpression? impression = null) =>
        Events.Raise(new AdEvent(format, kind, "unit", impression));
}
