namespace Flopkin.Game.Objects.Items;

/// <summary>Makes the item above it break once projectiles have done enough damage.</summary>
public sealed class DamageableMaterial : Component
{
    public float maxHp;
    public float currentHp;

    public void TakeDmg(float damage)
    {
        currentHp -= damage;
        if (currentHp > 0 || Object.GetInParents<ItemController>() is not { Object.IsActive: true } item)
            return;

        item.DisPickup();
        item.Object.Despawn();
    }

    protected override void OnEnable() => currentHp = maxHp;
}
