namespace Flopkin.Game.Objects.Bombs;

/// <summary>Turns the first unit that it touches into an item.</summary>
public sealed class SpawnBomb : Component
{
    public LayerMask layer;
    public required string CodeNameItem;

    /// <summary>Tells where the unit was.</summary>
    public readonly Signal<Vector2> OnSwapped = new();

    protected override void OnContactEnter(Contact contact)
    {
        var registry = BattleManager.Current;
        if (!layer.Contains(contact.OtherObject.Layer)
            || registry.SearchBodyParts(contact.OtherObject.IdText)?.mainBody is not { } unit)
            return;

        var place = unit.PosMain;
        unit.SetUnActiveDelay();
        registry.SpamItem(CodeNameItem, place);
        OnSwapped.Raise(place);
        Object.Despawn();
    }
}
