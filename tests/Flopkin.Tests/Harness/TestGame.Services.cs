namespace Flopkin.Tests.Harness;

public sealed partial class TestGame
{
    public RecordingAnalytics Analytics { get; } = new();

    // However long a chosen picture takes to read, off the game's thread.
    private const float SecondsToReadAPicture = 60;

    public ManualPhotoPicker PhotoPicker => field ??= new(AwaitPictures);

    /// <summary>
    /// Runs frames until the pictures chosen have been read. The reading waits for the thread pool, which tests running side
    /// by side can keep busy for longer than a minute of frames takes here, so each frame also lets go of the processor.
    /// </summary>
    public void AwaitPictures()
    {
        for (var left = SecondsToReadAPicture * Time.TargetFrameRate; left > 0 && GUIManager.Instance.photoManager.IsOpening; left--)
        {
            RunFrames();
            Thread.Sleep(1);
        }
    }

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
