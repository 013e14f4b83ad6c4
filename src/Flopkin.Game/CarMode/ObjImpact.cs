namespace Flopkin.Game.CarMode;

/// <summary>An obstacle that bursts into its fragments when it is driven into.</summary>
public sealed class ObjImpact : Component
{
    /// <summary>The look of the whole obstacle.</summary>
    public required SceneObject visuals;

    /// <summary>The fragments, under a parent that is switched off until the burst.</summary>
    public readonly List<Collider> collider2Ds = [];

    /// <summary>The push is the friction of what hit it, times something between these two.</summary>
    public float ImpactBonusMin = 1;
    public float ImpactBonus = 1;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Vehicle)
            return;

        visuals.SetActive(false);
        foreach (var fragment in collider2Ds)
        {
            fragment.Transform.Parent?.Object.SetActive(true);
            var force = other.Material.Friction * Rng.Range(ImpactBonusMin, ImpactBonus);
            fragment.Body?.AddExplosionForce(force, other.Transform.Position, upwardsModifier: 1);
        }
    }
}
