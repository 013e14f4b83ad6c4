namespace Flopkin.Game.Objects.Items;

/// <summary>An outfit that lies about until a unit of its body type touches it.</summary>
public sealed class ClothesManager : Component
{
    public required IReadOnlyList<ClothesPack> packs;
    public GenderType genderType;

    /// <summary>Raised when it is put on, just before it goes.</summary>
    public readonly Signal Worn = new();

    public void OfferTo(Unit unit)
    {
        if (!Object.IsActive || unit.genderType != genderType)
            return;

        foreach (var pack in packs)
            unit.SetClothes(pack.codeName, pack.type, pack.localPos, pack.size, pack.isValidObject, pack.validObjectName);
        Worn.Raise();
        Object.Despawn();
    }
}
