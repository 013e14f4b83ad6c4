namespace Flopkin.Game.Objects.Status;

/// <summary>Something that changes the limbs it bumps into, or their units: a needle, a flame, a sheet of ice.</summary>
public abstract class LimbTouch : Component
{
    public LayerMask ImpactLayer;

    /// <summary>The ids of objects that are passed over.</summary>
    public readonly List<int> IdImpacteds = [];

    /// <summary>Units that are passed over.</summary>
    public readonly List<Unit> UnitImpacteds = [];

    protected virtual bool ReachesTheDead => false;

    protected abstract void Affect(BodyParts limb);

    protected void Touch(SceneObject other)
    {
        if (ImpactLayer.Contains(other.Layer) && !IdImpacteds.Contains(other.Id)
            && BattleManager.Find()?.SearchBodyParts(other.IdText, livingOnly: !ReachesTheDead) is { } limb
            && !UnitImpacteds.Contains(limb.mainBody))
            Affect(limb);
    }

    protected override void OnContactEnter(Contact contact) => Touch(contact.OtherObject);
}
