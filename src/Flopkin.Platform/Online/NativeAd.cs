namespace Flopkin.Platform.Online;

/// <summary>The words and pictures of one ad. The pictures stay the service's own.</summary>
public sealed class NativeAd
{
    private bool wasSeen;

    public string Headline { get; init; } = "";
    public string Body { get; init; } = "";
    public string CallToAction { get; init; } = "";
    public string Advertiser { get; init; } = "";
    public Texture? Icon { get; init; }
    public Texture? Image { get; init; }
    public Texture? AdChoicesLogo { get; init; }
    public AdValue Value { get; init; } = new(0, "USD");

    public Signal Clicked { get; } = new();

    public Signal<AdValue> Paid { get; } = new();

    /// <summary>An ad pays once, for the first view that shows it.</summary>
    public void RecordImpression()
    {
        if (!wasSeen)
            Paid.Raise(Value);
        wasSeen = true;
    }

    /// <summary>After this, nothing more is heard of the ad.</summary>
    public void Destroy()
    {
        Clicked.Clear();
        Paid.Clear();
    }
}
