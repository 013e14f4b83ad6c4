namespace Flopkin.Tests.Harness;

// Proving that clear-all leaves nothing behind.
public sealed partial class TestGame
{
    /// <summary>Notes what the scene holds. Take it before anything is placed, for <see cref="AssertClearAllRestores"/>.</summary>
    public Census TakeCensus()
    {
        RunFrames(2);
        var objects = Stage.Roots.Where(root => !root.Object.IsPersistent).SelectMany(ActiveTree).ToHashSet();
        return new Census(objects, PhysicsWorld.BodyCount, PhysicsWorld.JointCount, Engine.Routines.Count, Engine.Tweens.Count);
    }

    /// <summary>
    /// Clears the map, and fails if any object, effect, body, joint or timer of play outlasts that or comes later.
    /// </summary>
    public void AssertClearAllRestores(Census before)
    {
        Screen.ClearAllObj();
        AssertNoNewObjects(before);
        AssertSettlesBackTo(before);
    }

    /// <summary>Gives coins and effects the time to end, and fails if anything of play is left then.</summary>
    public void AssertSettlesBackTo(Census before)
    {
        RunSeconds(3);
        var after = AssertNoNewObjects(before);
        Assert.Equal((before.Bodies, before.Joints), (after.Bodies, after.Joints));
        Assert.InRange(after.Routines, 0, before.Routines);
        Assert.InRange(after.Tweens, 0, before.Tweens);
        Assert.Empty(BattleManager.Current.CacheSpawns);
        Assert.DoesNotContain(Feedback.Voices, voice => voice is { Loops: true, IsStopped: false });
    }

    private Census AssertNoNewObjects(Census before)
    {
        var now = TakeCensus();
        Assert.Empty(now.Objects.Except(before.Objects));
        return now;
    }

    private static IEnumerable<SceneObject> ActiveTree(Transform node) =>
        node.Object.IsActive ? node.Children.SelectMany(ActiveTree).Prepend(node.Object) : [];
}
