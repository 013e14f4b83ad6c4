namespace Flopkin.Game.Objects.Status;

/// <summary>Pins whatever stays in its trigger. The space bar lets go; what is still inside is then caught again.</summary>
public sealed class PauseZone : Component
{
    public required Body rigidbody;
    public LayerMask Layer;

    /// <summary>Raised with each collider that is pinned.</summary>
    public readonly Signal<Collider> OnCaught = new();

    private readonly Dictionary<Collider, FixedJoint> Cache = [];
    private bool wasSpaceHeld;

    public void DisableLick()
    {
        foreach (var joint in Cache.Values)
            joint.OrNull()?.Destroy();
        Cache.Clear();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!Layer.Contains(other.Object.Layer) || other.Body is not { } body || body == rigidbody)
            return;

        // A joint goes when its object returns to a pool, and the same collider may come by again.
        if (Cache.GetValueOrDefault(other).Exists())
            return;

        // Where it was caught: pinned to the zone's own origin, all the limbs of a figure would be crushed into one point.
        var place = rigidbody.Transform.ToLocal(other.Transform.Position);
        Cache[other] = other.Object.Add(new FixedJoint { ConnectedBody = rigidbody, ConnectedAnchor = place });
        OnCaught.Raise(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.Exists())
            Cache.Remove(other);
    }

    protected override void OnFrame()
    {
        var isSpaceHeld = Keyboard.IsHeld(Key.Space);
        if (wasSpaceHeld && !isSpaceHeld)
            DisableLick();
        wasSpaceHeld = isSpaceHeld;
    }

    protected override void OnDisable() => DisableLick();
}
