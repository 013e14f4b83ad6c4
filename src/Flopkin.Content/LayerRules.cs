namespace Flopkin.Content;

/// <summary>Which physics layers pass through which.</summary>
internal static class LayerRules
{
    private const int LayerCount = 32;

    public static void Apply()
    {
        MeetsOnly(Layers.Debris, LayerMask.Of(Layers.Ground));
        MeetsOnly(Layers.Corpse, LayerMask.Of(Layers.Ground));
        MeetsOnly(Layers.Sheathed, LayerMask.Of(Layers.Ground));
        MeetsOnly(Layers.Rope, LayerMask.Of(Layers.Ground));
        MeetsOnly(Layers.Overlay, LayerMask.Of(Layers.Ground));
        MeetsOnly(Layers.Worn, LayerMask.Of(Layers.Ground, Layers.Block, Layers.Machine));
        PhysicsWorld.IgnoreLayers(Layers.Projectile, Layers.Projectile);
        PhysicsWorld.IgnoreLayers(Layers.Sensor, Layers.Sensor);
        PhysicsWorld.IgnoreLayers(Layers.Sensor, Layers.Ground);

        // Clothes are put on by touching a limb, which a solid helmet or a raised weapon must not prevent.
        PhysicsWorld.IgnoreLayers(Layers.Clothes, Layers.Item);
    }

    private static void MeetsOnly(int layer, LayerMask others)
    {
        for (var other = 0; other < LayerCount; other++)
            PhysicsWorld.IgnoreLayers(layer, other, !others.Contains(other));
    }
}
