using Flopkin.Content.Units;

namespace Flopkin.Content.Customizer;

/// <summary>A working part of an attachment, which knows the limb that the pool has handed it to.</summary>
internal abstract class Worn : Component, IPoolObject
{
    private BodyParts? part;

    protected Limb Limb { get; private set; }

    /// <summary>Null unless the figure is alive and still has the limb.</summary>
    protected Unit? Wearer => part.OrNull() is { isBrokenBodyPart: false, mainBody: { isDeath: false } unit } ? unit : null;

    public virtual void OnSpawn()
    {
        part = Object.GetInParents<BodyParts>();
        Limb = Enum.TryParse<Limb>(part?.Codename, out var limb) ? limb : Limb.Hips;
    }

    public virtual void OnDespawn() => part = null;
}
