namespace Flopkin.Game.UI.Screens;

// The buttons that act on the map and on what stands in it.
public partial class ScreenMain
{
    public Label? TextZoom;
    public ScrollView? ListMap;

    /// <summary>The badge on the new-character button.</summary>
    public SceneObject? popupNewChar;

    public string NewCharCodeName = "";

    private string NewCharKey => "isnotinewchar_" + NewCharCodeName;

    public void ShowListMaps() => ListMap?.Object.SetActive(!ListMap.Object.IsActiveSelf);

    private void NotiNewChar() => popupNewChar?.SetActive(!Store.Has(NewCharKey));
}
