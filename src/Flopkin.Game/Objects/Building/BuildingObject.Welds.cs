namespace Flopkin.Game.Objects.Building;

// Welds. Each block holds at most one, so those of a group form a tree.
public sealed partial class BuildingObject
{
    /// <summary>The welds by which other blocks hold on to this one.</summary>
    public readonly List<RelativeJoint> NeigbrosRelative = [];

    public RelativeJoint? MyRelative { get => field is { IsDoomed: false } ? field.OrNull() : null; private set; }

    internal Collider? Shape => Rigidbody.Get<Collider>();

    private BuildingObject? WeldedTo => MyRelative?.ConnectedBody.OrNull()?.Get<BuildingObject>();

    public void AddSubRelative(RelativeJoint relativeJoint2D)
    {
        NeigbrosRelative.Prune();
        NeigbrosRelative.Add(relativeJoint2D);
    }

    public void RemoveNeigbroRelative(RelativeJoint relativeJoint2D)
    {
        NeigbrosRelative.Prune();
        NeigbrosRelative.Remove(relativeJoint2D);
    }

    /// <summary>After a move, turn or resize: its welds hold the block as it is now, instead of pulling it back.</summary>
    public void Reweld()
    {
        foreach (var weld in NeigbrosRelative.Append(MyRelative).OfType<RelativeJoint>())
        {
            var other = weld.ConnectedBody;
            weld.ConnectedBody = null;
            weld.ConnectedBody = other;
        }

        g_control?.ExcuseOverlaps();
    }

    /// <summary>Points this block's weld at another. The one that it held takes hold in turn, or it would come loose.</summary>
    internal void WeldTo(BuildingObject other)
    {
        Hold(other);
        g_control?.ExcuseOverlaps();
    }

    private void Hold(BuildingObject other)
    {
        var former = WeldedTo;
        var weld = MyRelative ??= Rigidbody.Object.Add(new RelativeJoint());
        former?.RemoveNeigbroRelative(weld);
        weld.ConnectedBody = other.Rigidbody;
        other.AddSubRelative(weld);
        if (former != other)
            former?.Hold(this);
    }

    /// <summary>
    /// When the block that it held on to has left the group: it, or one of those that hold on to it, takes hold of another block
    /// there with which it shares a side, so that they do not come loose together.
    /// </summary>
    private void Regrip()
    {
        if (g_control is not { } group || MyRelative is not null)
            return;

        // Not one of its own, or the welds would go round in a ring.
        var own = group.blocks.FindAll(block => block.HoldsOnTo(this));
        foreach (var block in own.OrderBy(block => block != this))
        {
            if (block.Shape?.Bounds.Grown(GroupController.Touching) is not { } reach)
                continue;

            if (group.blocks.Find(other => !own.Contains(other) && other.Shape is { } shape && SharesASide(reach, shape.Bounds)) is { } mate)
            {
                block.WeldTo(mate);
                return;
            }
        }
    }

    // Blocks that meet at a corner alone do not hold each other up: a weld there would leave one hanging off the other.
    private static bool SharesASide(Rect reach, Rect bounds)
    {
        var meeting = Vector2.Min(reach.Max, bounds.Max) - Vector2.Max(reach.Min, bounds.Min);
        return meeting is { X: > 0, Y: > 0 } && MathF.Max(meeting.X, meeting.Y) > 2 * GroupController.Touching;
    }

    private bool HoldsOnTo(BuildingObject block)
    {
        for (var link = this; link is not null; link = link.WeldedTo)
        {
            if (link == block)
                return true;
        }

        return false;
    }

    private void CutWelds()
    {
        NeigbrosRelative.ForEach(weld => weld.Destroy());
        NeigbrosRelative.Clear();
        MyRelative?.Destroy();
    }
}
