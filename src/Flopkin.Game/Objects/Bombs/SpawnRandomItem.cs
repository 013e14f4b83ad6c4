namespace Flopkin.Game.Objects.Bombs;

/// <summary>Spawns something from the player's palette, by chance.</summary>
public sealed class SpawnRandomItem : Component
{
    public void Use()
    {
        if (ScreenMain.Current?.RandomItemInConfig() is { CodeName.Length: > 0 } surprise)
            (TouchManager.Instance ?? TouchBattleManager.InstanceTouchBattle)?.SpamAllItem(Transform.Position, surprise);
    }
}
