namespace Flopkin.Game.Scene.Registry;

// The padlocks in play, so that one ad opens all of a kind.
public partial class BattleManager
{
    private readonly Dictionary<string, List<UnlockAdsItem>> UnlockAdsItems = [];

    public void AddUnlockAdsItems(string codeName, UnlockAdsItem overlay)
    {
        if (!UnlockAdsItems.TryGetValue(codeName, out var overlays))
            UnlockAdsItems[codeName] = overlays = [];
        overlays.Prune();
        overlays.Add(overlay);
    }

    public void OnDisableUnlocks(string codeName)
    {
        if (UnlockAdsItems.Remove(codeName, out var overlays))
            overlays.ForEach(overlay => overlay.OrNull()?.Init(codeName, act: false));
    }
}
