namespace Flopkin.Platform.Online;

/// <summary>Supplies ads that the game draws itself.</summary>
public interface INativeAds
{
    /// <summary>Harmless to repeat.</summary>
    void Initialise(Action ready);

    /// <summary>Calls one of the two back, on the game's thread.</summary>
    void Load(string unitId, Action<NativeAd> loaded, Action<string> failed);
}
