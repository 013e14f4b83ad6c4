namespace Flopkin.Content.Ads;

/// <summary>Which formats fill, and how often an interstitial may come.</summary>
public sealed record HouseAdSettings
{
    public bool Banner { get; init; } = true;
    public bool Interstitial { get; init; } = true;
    public bool Rewarded { get; init; } = true;
    public bool AppOpen { get; init; } = true;
    public bool Native { get; init; } = true;
    public float SecondsBetweenInterstitials { get; init; } = 300;
}
