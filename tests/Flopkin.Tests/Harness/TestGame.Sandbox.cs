namespace Flopkin.Tests.Harness;

public sealed partial class TestGame
{
    /// <summary>A game that stands in a sandbox map, with the ground at height 0.</summary>
    public static TestGame InSandbox(string map = SceneNames.MapNormal) => new(map);

    /// <summary>A figure, put straight into the registry and past the unit limit.</summary>
    public Unit SpawnUnit(string codeName = "Flopkin", float x = 0, float y = 1.5f, bool facingLeft = false)
    {
        var unit = BattleManager.Current.SpamUnit(codeName, new Vector2(x, y))!.MainScript!;
        unit.InitAwake(codeName);
        if (facingLeft)
            unit.FirstFlip();
        return unit;
    }

    /// <summary>Where a point of the world is on the screen.</summary>
    public Vector2 OnScreen(Vector2 worldPoint) => Camera.Main.WorldToScreen(worldPoint);

    public Vector2 OnScreen(float x, float y) => OnScreen(new Vector2(x, y));
}
