namespace Flopkin.Game.UI.Rewards;

/// <summary>A popup with a row for each bundle. It replaces whatever else is open.</summary>
public abstract class BundlePopup<TSelf> : Popup<TSelf> where TSelf : BundlePopup<TSelf>
{
    /// <summary>In the order of the saved bundles.</summary>
    public readonly List<BundleMenu> bundleMenus = [];

    protected void UpdateRow(string codeName, BundlState bundlState) =>
        bundleMenus.Find(row => row.CodeName == codeName)?.SetStateButton(bundlState);

    /// <summary>Only a toast stays, since it may not have been read yet.</summary>
    protected static TSelf? OpenAlone()
    {
        PopupManager.Instance.ClearAll(spared: PopupMessage.instance);
        return Open();
    }

    protected void InitBundles()
    {
        foreach (var (row, (code, package)) in bundleMenus.Zip(GameManager.Instance.GamerData.TimePackages))
            row.Init(code, package.BundleState());
    }
}
