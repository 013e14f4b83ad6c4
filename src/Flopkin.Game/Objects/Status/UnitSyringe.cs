namespace Flopkin.Game.Objects.Status;

/// <summary>A needle that remakes the whole unit that it touches. It is an effect only for the sake of its picture.</summary>
public abstract class UnitSyringe : EffectBase
{
    public LayerMask ImpactLayer;

    /// <summary>The code names of units that are immune.</summary>
    public IReadOnlyList<string> UnitsIgnore = [];

    /// <summary>The ids of objects that are passed over.</summary>
    public readonly List<int> IdImpacteds = [];

    public bool isShowFX = true;

    public void ShowFX(Vector2 position)
    {
        if (isShowFX)
            ShowEffect(position, null);
    }

    protected abstract void Affect(Unit unit);

    protected override void OnContactEnter(Contact contact)
    {
        var other = contact.OtherObject;
        if (ImpactLayer.Contains(other.Layer) && !IdImpacteds.Contains(other.Id)
            && other.Get<BodyParts>()?.mainBody is { Object.IsActive: true } unit && !UnitsIgnore.Contains(unit.codeName))
            Affect(unit);
    }
}
