namespace Flopkin.Tests.Harness;

public sealed partial class TestGame
{
    public ItemController SpawnItem(string codeName, float x = 0, float y = 1.5f) =>
        BattleManager.Current.SpamItem(codeName, new Vector2(x, y))!.MainScript!;

    /// <summary>Spawns an item and offers it to the unit, which may refuse it.</summary>
    public ItemController Give(Unit unit, string codeName)
    {
        var item = SpawnItem(codeName, unit.PosMain.X, unit.PosMain.Y + 5);
        unit.SetItemInHand(item);
        return item;
    }
}
