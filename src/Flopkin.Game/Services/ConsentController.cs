namespace Flopkin.Game.Services;

/// <summary>Asks for the player's consent to ads, where that is still to be done. After an error, ads go on without it.</summary>
public static class ConsentController
{
    private static IConsent Consent => Singleton.Require<IConsent>();

    public static void Request() => Consent.Update(error =>
    {
        if (!Failed(error))
            LoadConsentForm();
    });

    /// <summary>Shows the form until it has been answered.</summary>
    public static void LoadConsentForm()
    {
        if (Consent.IsRequired)
            Consent.ShowForm(OnDismissed);
        else if (Consent.CanRequestAds)
            InitialiseNativeAds();
    }

    internal static void InitialiseNativeAds() => Singleton.Require<INativeAds>().Initialise(() => Log.Debug("Native ads are ready"));

    private static void OnDismissed(string? error)
    {
        if (!Failed(error))
            LoadConsentForm();
    }

    private static bool Failed(string? error)
    {
        if (error is not null)
            Log.Error("Consent could not be asked: " + error);
        return error is not null;
    }
}
