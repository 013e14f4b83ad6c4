namespace Flopkin.Tests.Harness;

public sealed partial class TestGame
{
    public RecordingAnalytics Analytics { get; } = new();

    // However long a chosen picture takes to read, off the game's thread, on a busy machine.
    private static readonly TimeSpan TimeToReadAPicture = TimeSpan.FromSeconds(60);

    public ManualPhotoPicker PhotoPicker => field ??= new(RunUntilThePictureIsRead);

    public ManualAds Ads { get; } = new();

    public ManualAppStore AppStore { get; } = new();

    public ManualNetwork Network { get; } = new();

    /// <summary>
    /// Runs frames until the chosen file is read or refused. The reading thread keeps to the machine's clock, not the game's, so
    /// the frames wait for it in real time.
    /// </summary>
    public void RunUntilThePictureIsRead()
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (GUIManager.Instance.photoManager.IsOpening && waited.Elapsed < TimeToReadAPicture)
        {
            RunFrames(1);
            Thread.Sleep(1);
        }
    }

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
