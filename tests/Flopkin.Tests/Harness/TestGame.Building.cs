namespace Flopkin.Tests.Harness;

// Placing and tying things through the pointer.
public sealed partial class TestGame
{
    /// <summary>Picks an entry from the palette and taps it into the world.</summary>
    public SceneObject Place(string codeName, float x, float y)
    {
        if (Screen.CurrentDataSpawn?.CodeName != codeName)
            Pick(codeName);
        var before = Stage.Roots.ToHashSet();
        Tap(OnScreen(x, y));
        return Stage.Roots.Single(root => root.Object.Name == codeName && !before.Contains(root)).Object;
    }

    /// <summary>Picks a rope from the palette and draws it from one body to another.</summary>
    public RopeScript Tie(string codeName, Body from, Body to)
    {
        Pick(codeName);
        Drag(OnScreen(from.Position), OnScreen(to.Position), 0.05f);
        return Stage.FindAll<RopeScript>()[^1];
    }
}
