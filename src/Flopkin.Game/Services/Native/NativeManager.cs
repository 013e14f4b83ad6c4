/*
 * Spaces out the requests of the shared slots. The first slot loads at creation, and its answer,
 * good or bad, sets off LoadInTurn, which does not wait for the answers of the slots it starts.
 */
namespace Flopkin.Game.Services.Native;

/// <summary>The native-ad slots that views share. They load one after another, once the first has had its answer.</summary>
public sealed class NativeManager : Component
{
    private const float FirstPause = 1;
    private const float PauseBetweenSlots = 0.8f;

    public required NativeAdHandler[] totalLoaders;

    public static NativeManager Instance => Singleton.Require<NativeManager>();

    internal static bool IsOnline => Singleton.Require<INetwork>().IsReachable;

    public NativeAdHandler? GetHandle(string id) => Array.Find(totalLoaders, slot => slot.adsID == id);

    public void LoadAllAds() => StartRoutine(LoadInTurn());

    protected override void OnCreate()
    {
        if (Singleton.Claim(this))
            totalLoaders.FirstOrDefault()?.LoadAd(_ => LoadAllAds());
    }

    private IEnumerable<Wait> LoadInTurn()
    {
        yield return Wait.Seconds(FirstPause);
        // The first slot is asked again here. That request replaces its callback from OnCreate
        // with none, so a later answer does not start another round.
        foreach (var slot in totalLoaders)
        {
            slot.LoadAd();
            yield return Wait.Seconds(PauseBetweenSlots);
        }
    }
}
