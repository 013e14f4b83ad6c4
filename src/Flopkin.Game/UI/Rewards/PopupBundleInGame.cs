/*
 * Opens alone, leaving only a toast, then fills its rows from the saved bundles.
 */
namespace Flopkin.Game.UI.Rewards;

/// <summary>The bundles, shown over a map.</summary>
public sealed class PopupBundleInGame : BundlePopup<PopupBundleInGame>
{
    public static void Create() => OpenAlone()?.InitBundles();

    public void UpdateBundleInGame(string codeName, BundlState bundlState) => UpdateRow(codeName, bundlState);
}
