namespace Flopkin.Tests.Harness;

public sealed partial class TestGame
{
    public RecordingAnalytics Analytics { get; } = new();

    public ManualPhotoPicker PhotoPicker { get; } = new();

    private void AddServices()
    {
        Singleton.Set<IAnalytics>(Analytics);
        Singleton.Set<IPhotoPicker>(PhotoPicker);
    }
}
