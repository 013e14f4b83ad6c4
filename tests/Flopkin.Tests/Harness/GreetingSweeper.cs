namespace Flopkin.Tests.Harness;

/// <summary>Keeps away the popups and hints that greet the player in a map, so that a test can get on with its own matter.</summary>
public sealed class GreetingSweeper : Component
{
    protected override void OnStart() => GameManager.Instance.SaveKeyFinish(RawSaveGameKey.TUTORIAL_BEGIN_VER);

    public static void Install() => new SceneObject(nameof(GreetingSweeper)) { IsPersistent = true }.Add<GreetingSweeper>();

    protected override void OnLateFrame()
    {
        GameManager.Instance.IsShowPopupInformation = false;
        PopupInformation.instance?.Hide();
    }
}
