/*
 * Gathers a step's solver contacts and trigger overlaps into one Touch per pair of colliders,
 * whichever comes first, for Report to tell afterwards. The dictionary finds a pair's touch, while
 * the list keeps the order of meeting for the callbacks. Ended touches leave both and wait in the
 * spare stack for another pair.
 */
namespace Flopkin.Platform.Physics;

/// <summary>Who touches whom. The solver's world is locked during a step, so it is only noted then and told afterwards.</summary>
internal sealed class TouchTable
{
    private readonly Dictionary<long, Touch> byKey = [];
    private readonly List<Touch?> inOrder = [];
    private readonly Stack<Touch> spare = [];

    public bool BeginContact(SolverContact contact)
    {
        var touch = Between(Piece.ColliderOf(contact.FixtureA), Piece.ColliderOf(contact.FixtureB));
        touch.Holds++;
        touch.Record(contact);
        return true;
    }

    public void EndContact(SolverContact contact)
    {
        if (byKey.TryGetValue(Touch.KeyOf(Piece.ColliderOf(contact.FixtureA), Piece.ColliderOf(contact.FixtureB)), out var touch))
            touch.Holds--;
    }

    /// <summary>
    /// Set rather than counted up: Touch.Report zeroes a trigger's Holds, so an overlap not noted
    /// again before the next report ends there.
    /// </summary>
    public void NoteOverlap(Collider trigger, Collider other) => Between(trigger, other).Holds = 1;

    public void Report()
    {
        for (var i = 0; i < inOrder.Count; i++)
        {
            if (i + Prefetch.Lead < inOrder.Count)
            {
                // With a lead of 8, touches are fetched 8 ahead, their colliders 4 and the owners
                // 2, since each stage reads what the last one fetched.
                Prefetch.Of(inOrder[i + Prefetch.Lead]);
                inOrder[i + Prefetch.Lead / 2]?.PrefetchColliders();
                inOrder[i + Prefetch.Lead / 4]?.PrefetchOwners();
            }

            if (inOrder[i] is not { } touch || touch.Report())
                continue;

            byKey.Remove(touch.Key);
            spare.Push(touch);
            // A hole keeps the later indices in place until the loop is over.
            inOrder[i] = null;
        }

        inOrder.RemoveAll(static touch => touch is null);
    }

    private Touch Between(Collider a, Collider b)
    {
        if (byKey.TryGetValue(Touch.KeyOf(a, b), out var touch))
            return touch;

        touch = spare.TryPop(out var reused) ? reused : new Touch();
        touch.Begin(a, b);
        byKey.Add(touch.Key, touch);
        inOrder.Add(touch);
        return touch;
    }
}
