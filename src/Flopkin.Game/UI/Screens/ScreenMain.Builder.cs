namespace Flopkin.Game.UI.Screens;

// Builder mode: time stands still while blocks are snapped together.
public partial class ScreenMain
{
    public SceneObject? BuilderUIList;
    public SceneObject? NormalModeUI;
    public Transform? BuilderListParent;
    public Transform? BuilderListScroll;

    public bool InBuiderMode { get; private set; }

    /// <summary>Switches builder mode on or off.</summary>
    public void ActiveBuider()
    {
        ShowBuilderMode(!InBuiderMode);
        if (InBuiderMode)
        {
            ApplyTimePause();
            OpenList(nameof(TabType.MATERIAL));
            return;
        }

        UnTimePause();

        // The cells move back to the palette, which stays folded so that the building can be watched.
        FillPalette();
        dataTaps.Find(cell => cell.Data?.CodeName == CurrentDataSpawn?.CodeName)?.Selection();
        CloseList();
    }

    public void ShowUIListBuilderMode(bool on) => BuilderUIList?.SetActive(on);

    private void ShowBuilderMode(bool on)
    {
        InBuiderMode = on;
        TouchManager.Instance?.ChangeMode(on ? ModeTouch.Builder : ModeTouch.Normal);
        ShowUIListBuilderMode(on);
        NormalModeUI?.SetActive(!on);
    }
}
