namespace Flopkin.Platform.Online;

/// <summary>Supplies and shows ads. No call waits: what comes of it is told through <see cref="Events"/>, on the game's thread.</summary>
public interface IAdMediation
{
    Signal<AdEvent> Events { get; }

    /// <summary>The least time that the service leaves between two interstitials.</summary>
    float SecondsBetweenInterstitials { get; }

    /// <param name="ready">Is given a line that describes the service's configuration.</param>
    void Initialise(Action<string> ready);

    /// <summary>False for a format that is switched off, whose loads all fail.</summary>
    bool Serves(AdFormat format);

    void Load(AdFormat format);

    bool IsReady(AdFormat format);

    /// <summary>A full-screen ad ends in "hidden" or "display failed". The banner stays at the bottom centre.</summary>
    void Show(AdFormat format);

    void HideBanner();
}
