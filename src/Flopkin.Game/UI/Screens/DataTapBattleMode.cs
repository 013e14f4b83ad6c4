/*
 * Sends clicks to the arena's screen and restores the background colour on deselection.
 */
namespace Flopkin.Game.UI.Screens;

/// <summary>A cell that selects on the arena's screen.</summary>
public sealed class DataTapBattleMode(CellWidgets widgets) : DataTap(widgets)
{
    public new const string TemplateName = "TapBattleMode";

    protected override ScreenMain? Screen => ScreenBattleMode._Instance;

    public override void UnSelection()
    {
        // Outside battle mode neither the frame nor the colour is touched, even when Create resets
        // the cell.
        if (!GUIManager.Instance.IsBattleMode)
            return;

        base.UnSelection();
        BackGround.Color = UnSelectedColor;
    }
}
