namespace Flopkin.Game.Services.Native;

/// <summary>A view of one of the shared slots. Its content stays hidden until the slot has an ad.</summary>
public sealed class NativeAdsItem : NativeAdView
{
    /// <summary>The slot's id.</summary>
    public required string ids;

    public required SceneObject content;

    private NativeAdHandler? handle;

    public bool isset => nativeAd is not null;

    public void SetUpAds(NativeAd ad)
    {
        nativeAd = ad;
        content.SetActive(true);
        Fill(ad);
    }

    protected override void OnEnable()
    {
        Appear();
        content.SetActive(isset);
        if (handle is not null)
            return;

        handle = NativeManager.Instance.GetHandle(ids);
        handle?.OnNativeLoaded.Add(SetUpAds);
        handle?.RegisterObject(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        handle?.OnNativeLoaded.Remove(SetUpAds);
    }
}
