using Flopkin.Content;

namespace Flopkin.Tests.Harness;

public sealed partial class TestGame
{
    // Powers are put under the registry, and everything else at the top.
    private static IEnumerable<Transform> Spawned => Stage.Roots.Concat(BattleManager.Current.Transform.Children);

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

    /// <summary>Any entry, spawned as a tap would spawn it, whether or not the palette lists it.</summary>
    public SceneObject Spawn(string codeName, float x = 0, float y = 1.5f)
    {
        var entry = Array.Find(Catalogue.Entries, entry => entry.CodeName == codeName)
            ?? throw new ArgumentException($"No entry {codeName}.");
        var before = Spawned.ToHashSet();
        var touch = TouchManager.Instance ?? TouchBattleManager.InstanceTouchBattle!;
        touch.SpamAllItem(new Vector2(x, y), new DataSpawn(codeName, isLeft: false, TabOf(entry)));
        return Spawned
            .First(root => !before.Contains(root) && root.Object.Name.StartsWith(codeName, StringComparison.Ordinal)).Object;
    }

    /// <summary>Taps a body, and waits until its popup has sprung open.</summary>
    public void Select(Body body)
    {
        Tap(OnScreen(body.Position));
        RunSeconds(0.2f);
    }

    /// <summary>Where a point of the world is on the screen.</summary>
    public Vector2 OnScreen(Vector2 worldPoint) => Camera.Main.WorldToScreen(worldPoint);

    public Vector2 OnScreen(float x, float y) => OnScreen(new Vector2(x, y));
}
