namespace Flopkin.Tests.Harness;

public sealed partial class TestGame
{
    public RecordingAnalytics Analytics { get; } = new();

    // However long a chosen picture takes to read, off the game's thread.
    private const float SecondsToReadAPicture = 60;

    public ManualPhotoPicker PhotoPicker =>
        field ??= new(() => RunUntil(() => !GUIManager.Instance.photoManager.IsOpening, SecondsToReadAPicture));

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
