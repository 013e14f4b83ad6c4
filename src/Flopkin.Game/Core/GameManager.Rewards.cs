namespace Flopkin.Game.Core;

// The library, and the bundles that play time or ads earn.
public sealed partial class GameManager
{
    public bool IsUnlockItem(string codeName) => GamerData.UnlockItem.Contains(codeName);

    /// <summary>Gives the player an entry, without saving.</summary>
    public void UpdateLibraryItem(string typeMod, string codename) => GamerData.AddElement(typeMod, codename);

    public void UpdateLibraryItems(IEnumerable<DataItem> rewards)
    {
        foreach (var reward in rewards)
            GamerData.AddElement(reward.Feature, reward.CodeName);
        SaveGame();
    }

    /// <summary>Counts one ad watched for a bundle.</summary>
    public void UpdateTimePackageRewardAds(string codename)
    {
        if (!GamerData.TimePackages.TryGetValue(codename, out var package) || package.BundleState() == BundlState.Finish)
            return;

        package.CurrentReward++;
        if (package.CurrentReward >= package.Config?.AdsReward)
        {
            package.SetState(BundlState.Complete);
            GUIManager.Instance.UpdateTimePackage(codename, BundlState.Complete);
        }

        SaveGame();
    }

    /// <summary>Hands over the rewards of a complete bundle.</summary>
    public void ClaimPackage(string codeName)
    {
        if (GamerData.TimePackages.GetValueOrDefault(codeName) is not { Config: { } config } package
            || package.BundleState() != BundlState.Complete)
            return;

        // Before the save, so that a restart does not offer the bundle again.
        package.SetState(BundlState.Finish);
        UpdateLibraryItems(config.ListRewards);
        TrackingManager.Instance.TrankingBundle(codeName, package.CurrentReward >= config.AdsReward);
        GUIManager.Instance.UpdateTimePackage(codeName, BundlState.Finish);
    }
}
