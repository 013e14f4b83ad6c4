namespace Flopkin.Tests.Harness;

/// <summary>Answers each request at once, with whatever <see cref="Supply"/> makes. Null is a failed load.</summary>
public sealed class ManualNativeAds : INativeAds
{
    /// <summary>Without one, requests are never answered.</summary>
    public Func<NativeAd?>? Supply { get; set; }

    public List<(string Unit, float Time)> Requests { get; } = [];

    public void Initialise(Action ready) => ready();

    public void Load(string unitId, Action<NativeAd> loaded, Action<string> failed)
    {
        Requests.Add((unitId, Time.Now));
        if (Supply is null)
            return;

        if (Supply() is { } ad)
            loaded(ad);
        else
            failed("No fill");
    }
}
