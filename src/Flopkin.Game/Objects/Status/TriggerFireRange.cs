namespace Flopkin.Game.Objects.Status;

/// <summary>Sets fire to each limb inside its trigger, dead or alive. This fire does not spread.</summary>
public sealed class TriggerFireRange : Component
{
    public LayerMask ImpactLayer;
    public float Dmg, rate = 0.15f;

    protected override LayerMask TriggerLayers => ImpactLayer;

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (ImpactLayer.Contains(other.Object.Layer) && Get<ProjectileBase>()?.Source.Spares(other) != true
            && BattleManager.Find()?.SearchBodyParts(other.Object.IdText) is { IsCorrosive: false, IsCorrosived: false } limb)
            limb.StartBurn(Color.Red, Dmg, rate);
    }
}
