/*
 * Taps, moves on and spawns within Act, keeping the result in obj so that Rewind can destroy it
 * before the next showing.
 */
namespace Flopkin.Game.UI.Tutorial;

/// <summary>The hand taps a spot and goes on to another, where something appears.</summary>
public sealed class TutorialBeginDrag : HintLoop
{
    public required Transform PointSpawn;
    public required Template Spawned;

    public SceneObject? obj { get; private set; }

    protected override IEnumerable<Wait> Act()
    {
        yield return Move(Touch, Click, ReachSeconds);
        yield return Tap(vibrato: 1);
        yield return Move(Touch, PointSpawn, ReachSeconds);
        Tapped.Raise();
        obj = Spawned.Instantiate(PointSpawn.Position, Transform);
        yield return Wait.Seconds(RestSeconds);
    }

    protected override void Rewind()
    {
        // Rewind also runs before the first showing, when obj is still null.
        obj?.Destroy();
        obj = null;
    }
}
