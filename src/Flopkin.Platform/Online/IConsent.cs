namespace Flopkin.Platform.Online;

/// <summary>The player's consent to ads, which is kept between runs. Callbacks are given the error, or null.</summary>
public interface IConsent
{
    /// <summary>The player has yet to be asked.</summary>
    bool IsRequired { get; }

    bool CanRequestAds { get; }

    /// <summary>Brings the two flags up to date.</summary>
    void Update(Action<string?> answered);

    void ShowForm(Action<string?> dismissed);
}
