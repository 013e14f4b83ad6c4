namespace Flopkin.Game.Objects.Items;

/// <summary>What a limb or a block suffers when it touches this object.</summary>
public sealed class TrapObject : Component
{
    public float dmgDefault;
    public int breakMeshDefault;
    public float forceImpactDefault;
    public MeshMaterial canBreakMaterialDefault;

    public float DmgDefault => dmgDefault;

    public int BreakMeshDefault => breakMeshDefault;

    public float ForceImpactDefault => forceImpactDefault;

    public MeshMaterial CanBreakMaterialDefault => canBreakMaterialDefault;
}
