namespace Flopkin.Tests.Harness;

public sealed partial class TestGame
{
    public RecordingAnalytics Analytics { get; } = new();

    public ManualPhotoPicker PhotoPicker { get; } = new();

    public ManualAds Ads { get; } = new();

    public ManualAppStore AppStore { get; } = new();

    public ManualNetwork Network { get; } = new();

    private void AddServices()
    {
        Singleton.Set<IAdMediation>(Ads);
        Singleton.Set<INativeAds>(new ManualNativeAds());
        Singleton.Set<IConsent>(new GivenConsent());
        Singleton.Set<IAppStore>(AppStore);
        Singleton.Set<INetwork>(Network);
        Singleton.Set<IAnalytics>(Analytics);
        Singleton.Set<IPhotoPicker>(PhotoPicker);
    }
}
