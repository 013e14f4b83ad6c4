namespace Flopkin.Tests.Harness;

/// <summary>Takes away the popups that greet the player in every map, so that a test can get on with its own matter.</summary>
public sealed class GreetingSweeper : Component
{
    private BattleManager? swept;

    protected override void OnLateFrame()
    {
        if (BattleManager.Find() is not { } registry || registry == swept)
            return;

        swept = registry;
        PopupDaily.instance?.Hide();
        PopupInformation.instance?.Hide();
    }
}
