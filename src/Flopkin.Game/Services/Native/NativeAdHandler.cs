namespace Flopkin.Game.Services.Native;

/// <summary>One shared slot. It retries by itself once in its life, and takes a new ad after each click.</summary>
public sealed class NativeAdHandler : Component
{
    /// <summary>Seconds from the first failure to the retry.</summary>
    private const float reloadAtemp = 10;

    /// <summary>The name by which views ask for the slot.</summary>
    public required string adsID;

    public required string adUnitId;
    public readonly Signal<NativeAd> OnNativeLoaded = new();
    public readonly Signal OnNativeLoading = new();

    private Action<bool>? OnSuccess;
    private bool hasReloaded;

    public NativeAd? nativeAd { get; private set; }

    public bool isLoading { get; private set; }

    public void LoadAd(Action<bool>? onSuccess = null)
    {
        if (isLoading)
            return;

        OnSuccess = onSuccess;
        isLoading = true;
        OnNativeLoading.Raise();
        Singleton.Require<INativeAds>().Load(adUnitId, OnLoaded, OnFailed);
    }

    public void Reload()
    {
        if (NativeManager.IsOnline)
            LoadAd(OnSuccess);
    }

    /// <summary>Fills the view; false when the slot has no ad.</summary>
    public bool RegisterObject(NativeAdsItem targetItem)
    {
        if (nativeAd is not null)
            targetItem.SetUpAds(nativeAd);
        return nativeAd is not null;
    }

    public void DestroyAd()
    {
        nativeAd?.Destroy();
        nativeAd = null;
    }

    private void OnLoaded(NativeAd ad)
    {
        DestroyAd();
        isLoading = false;
        nativeAd = ad;
        ad.Paid.Add(value => AttributionManager.Instance.HandleNativeAdPaidEvent(value));
        ad.Clicked.Add(OnClicked);
        OnSuccess?.Invoke(true);
        Log.Debug("AdLoad Success: " + adsID);
        OnNativeLoaded.Raise(ad);
    }

    private void OnFailed(string cause)
    {
        Log.Error($"AdLoad Failed: {adsID} cause {cause}");
        isLoading = false;
        if (!hasReloaded)
            After(reloadAtemp, Reload);
        hasReloaded = true;
        OnSuccess?.Invoke(false);
    }

    private void OnClicked()
    {
        TrackingManager.Instance.TrackingNativeClicked(adsID);
        DestroyAd();
        Reload();
    }
}
