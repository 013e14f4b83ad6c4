namespace Flopkin.Tests.Harness;

/// <summary>Keeps away the popups that greet the player in every map, so that a test can get on with its own matter.</summary>
public sealed class GreetingSweeper : Component
{
    protected override void OnLateFrame()
    {
        GameManager.Instance.IsShowPopupInformation = false;
        PopupInformation.instance?.Hide();
    }
}
