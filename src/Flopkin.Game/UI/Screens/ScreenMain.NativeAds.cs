namespace Flopkin.Game.UI.Screens;

// Ad views among the cells. They are not pooled, so they are taken out before a list goes back to its pool.
public partial class ScreenMain
{
    private const int NativeUtilityPlace = 3;
    private const float NativePopupLinger = 0.5f;

    /// <summary>Handed out to the palette's sub-lists, one each, for as long as they last.</summary>
    public List<SceneObject> NativeAdItemsLine = [];

    /// <summary>The place of that view among a sub-list's cells, by the number of the tab.</summary>
    public List<int> nativesIndex = [];

    public SceneObject? NativeUtility;
    public SceneObject? nativePopup;

    /// <summary>Where the views wait while they are in no list.</summary>
    public Transform posMoveOut = null!;

    private int NativeItemIndex;
    private int paletteBuilds;

    public void ActivePopup() => nativePopup?.SetActive(true);

    public void DisableNativePopup() => After(NativePopupLinger, () => nativePopup?.SetActive(false));

    private static void PlaceNative(SceneObject? view, Transform parent, int place)
    {
        view?.Transform.SetParent(parent, keepWorldPose: false);
        view?.Transform.SiblingIndex = place;
    }

    private void NativeMoveOutParent()
    {
        foreach (var line in NativeAdItemsLine)
            line.Transform.SetParent(posMoveOut, keepWorldPose: false);
        NativeItemIndex = 0;
        paletteBuilds++;
    }

    private void CaculateNativeCount(TabType tabType, Transform parent)
    {
        if (NativeAdItemsLine.Count > 0)
            StartRoutine(InitNative(tabType, parent));
    }

    private IEnumerable<Wait> InitNative(TabType tabType, Transform parent)
    {
        var build = paletteBuilds;
        yield return Wait.EndOfFrame;

        // After another build in the same frame, the parent is back in its pool.
        if (build == paletteBuilds && NativeItemIndex < NativeAdItemsLine.Count && (int)tabType < nativesIndex.Count)
            PlaceNative(NativeAdItemsLine[NativeItemIndex++], parent, nativesIndex[(int)tabType]);
    }
}
