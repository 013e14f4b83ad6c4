/*
 * Fills the widgets of a native ad and keeps the ads manager informed of the view. A derived class
 * calls Appear when it comes up, sets nativeAd once it has an ad, and passes that ad to Fill. From
 * then on OnFrame records the impression and Click raises the ad's own signal. OnDestroy takes the
 * view back from the manager, so an override must call the base.
 */
namespace Flopkin.Game.Services.Native;

/// <summary>Widgets that a native ad is poured into, each of them optional. It shows only while native ads are on.</summary>
public abstract class NativeAdView : Component
{
    private const int PictureHeight = 200;

    public Image? img;
    public Image? image_large;
    public Image? adChoiseIcon;
    public Label? headline;
    public Label? description;
    public Label? ctaText;
    public Label? adText;
    public bool useImage;

    public NativeAd? nativeAd { get; protected set; }

    public void Click() => nativeAd?.Clicked.Raise();

    protected void Appear()
    {
        AdsManager.Instance.AddNativeAds(Object);
        if (!RemoteConfig.ShowsNativeAds)
            Object.SetActive(false);
    }

    protected void Fill(NativeAd ad)
    {
        Write(headline, ad.Headline);
        Write(description, ad.Body);
        Write(ctaText, ad.CallToAction);
        Write(adText, ad.Advertiser);
        if (useImage)
            image_large?.Sprite = Shrunk(ad.Image);
        adChoiseIcon?.Sprite = Shrunk(ad.AdChoicesLogo);
        img?.Sprite = ad.Icon is { } icon ? new Sprite(icon) : Shrunk(ad.Image);
    }

    // Hidden views are filled too, but only one that is up has been seen.
    protected override void OnFrame() => nativeAd?.RecordImpression();

    protected override void OnDestroy() => Singleton.Find<AdsManager>()?.RemoveNativeAds(Object);

    /// <summary>
    /// An empty text leaves the label as it was. Tags are switched off, so ad text is shown as
    /// written.
    /// </summary>
    private static void Write(Label? label, string text)
    {
        if (label is not null && text != "")
            (label.Text, label.ReadsTags) = (text, false);
    }

    private static Sprite? Shrunk(Texture? picture)
    {
        if (picture is null)
            return null;
        if (picture is { Width: <= PictureHeight, Height: <= PictureHeight })
            return new Sprite(picture);

        // Keeps the proportions at a height of 200: 400 by 300 becomes 266 by 200. The floor of 1
        // is for very narrow pictures, where the division gives 0.
        var width = Math.Max(picture.Width * PictureHeight / picture.Height, 1);
        return new Sprite(picture.Resized(width, PictureHeight, TextureFilter.Smooth));
    }
}
