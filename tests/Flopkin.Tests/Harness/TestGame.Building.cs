namespace Flopkin.Tests.Harness;

// Placing and tying things through the pointer.
public sealed partial class TestGame
{
    /// <summary>Picks an entry from the palette and taps it into the world.</summary>
    public SceneObject Place(string codeName, float x, float y)
    {
        HavePicked(codeName);
        var before = Spawned.ToHashSet();
        Tap(OnScreen(x, y));
        return Spawned.Except(before).Single(root => root.Object.Name.StartsWith(codeName, StringComparison.Ordinal)).Object;
    }

    /// <summary>Picks a rope from the palette and draws it from one body to another.</summary>
    public RopeScript Tie(string codeName, Body from, Body to)
    {
        HavePicked(codeName);
        Drag(OnScreen(from.Position), OnScreen(to.Position), 0.05f);
        return Stage.FindAll<RopeScript>()[^1];
    }

    /// <summary>Presses a body, and then the button that deletes what it belongs to.</summary>
    public void Delete(Body body)
    {
        Tap(OnScreen(body.Require<Collider>().ClosestPoint(body.Position)));
        Click("Delete");
        RunFrames(3);
    }

    /// <summary>Fails if the thing creeps or jitters in the next two seconds.</summary>
    public void AssertStill(Transform thing)
    {
        var place = thing.Position;
        Assert.False(RunUntil(() => Vector2.Distance(place, thing.Position) > 0.002f, 2));
    }

    private void HavePicked(string codeName)
    {
        if (Screen.CurrentDataSpawn?.CodeName != codeName)
            Pick(codeName);
    }
}
