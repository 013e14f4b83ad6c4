namespace Flopkin.Game.Creator;

/// <summary>Stands in for the file dialog on a system that has none, for as long as the picker waits for a dropped file.</summary>
public sealed class PopupDropPicture : Popup<PopupDropPicture>
{
    private static IPhotoPicker Picker => Singleton.Require<IPhotoPicker>();

    public static void Create() => Open();

    public override void OnCloseBtnClick()
    {
        Picker.Cancel();
        Hide();
    }

    protected override void OnFrame()
    {
        if (!Picker.IsWaitingForDrop)
            Hide();
    }
}
