namespace Flopkin.Game.Objects.Materials;

/// <summary>How an object resists projectiles. They pass through anything that has none.</summary>
public sealed class MaterialCustom : Component
{
    /// <summary>What passing through this object takes off a projectile's <see cref="BreakThrough"/>.</summary>
    public float resistForce;

    /// <summary>On a projectile: how much resistance it can overcome in all.</summary>
    public float BreakThrough;

    public int IDMaterial => Object.Id;

    protected override void OnCreate() => BattleManager.Find()?.AddMaterialCustoms(this);
}
