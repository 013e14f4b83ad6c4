namespace Flopkin.Game.Services.Native;

/// <summary>A pooled view that asks for an ad of its own each time it is spawned.</summary>
public sealed class ItemNativeAD : NativeAdView, IPoolObject
{
    /// <summary>The ad unit.</summary>
    public required string Key;

    public Image? AdIconTexture;

    /// <summary>Asks at its start too, for a view that no pool hands out.</summary>
    public bool IsStartAwake;

    /// <summary>Fills the texts and pictures, and not only the icon.</summary>
    public bool loadImg;

    /// <summary>The placement, for the reports.</summary>
    public string? Pos;

    private int latestRequest;

    public void RequestNativeAd()
    {
        if (!NativeManager.IsOnline)
            return;

        var request = ++latestRequest;
        Singleton.Require<INativeAds>()
            .Load(Key, ad => OnLoaded(ad, request), cause => Log.Debug("Native ad failed to load: " + cause));
    }

    public Sprite? GetNativeSprite() => nativeAd?.Icon is { } icon ? new Sprite(icon) : null;

    public void OnSpawn()
    {
        Appear();
        RequestNativeAd();
    }

    public void OnDespawn()
    {
        latestRequest++;
        DropAd();
    }

    protected override void OnStart()
    {
        Appear();
        if (IsStartAwake)
            RequestNativeAd();
    }

    private void DropAd()
    {
        nativeAd?.Destroy();
        nativeAd = null;
    }

    private void OnLoaded(NativeAd ad, int request)
    {
        if (!this.Exists() || request != latestRequest)
            return;

        Log.Debug("Native ad loaded.");
        DropAd();
        nativeAd = ad;
        ad.Paid.Add(AttributionManager.Instance.HandleNativeAdPaidEvent);
        ad.Clicked.Add(() => TrackingManager.Instance.TrackingNativeClicked(IsStartAwake ? Object.Name : Pos));
        if (AdIconTexture is null)
            return;

        Log.Warning("Native infor" + ad.Advertiser);
        AdIconTexture.Sprite = GetNativeSprite();
        if (loadImg)
            Fill(ad);
    }
}
