namespace Flopkin.Content.Syringes;

/// <summary>One jab is one dose: the needle then passes through figures until it is well clear of them.</summary>
public sealed class Needle : Component
{
    private const float Clearance = 0.4f;

    public required float RestSeconds;

    public void Rest() => StartRoutine(Resting());

    protected override void OnDisable() => Require<Collider>().IsTrigger = false;

    // In a hand it is never clear of its holder, whom it cannot prick anyway.
    private bool IsClear() =>
        Object.GetInParents<ItemController>() is { IsUsed: true }
        || PhysicsWorld.OverlapCircle(Transform.Position, Clearance, LayerMask.Of(Layers.Limb)) is null;

    private IEnumerable<Wait> Resting()
    {
        // The serum has yet to hear of this contact.
        yield return Wait.EndOfFrame;
        Require<Collider>().IsTrigger = true;
        yield return Wait.Seconds(RestSeconds);
        yield return Wait.Until(IsClear);
        Require<Collider>().IsTrigger = false;
    }
}
