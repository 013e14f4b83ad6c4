namespace Flopkin.Game.Objects.Effects;

/// <summary>Throws every body in range, and hurts the limbs and blocks among them, once for each of their colliders.</summary>
public class Explosion : EffectBase
{
    // Things fly in an arc instead of skidding along the ground.
    private const float Lift = 3;

    private const float MassPerPush = 1.5f;

    public bool isShowFX = true;
    public HapticKind hapticTypes = HapticKind.HeavyImpact;

    /// <summary>
    /// A figure is pushed once for each limb. To fly as far, a heavy thing in one piece gets up to this many pushes.
    /// </summary>
    public float MostPushes = 1;

    protected virtual LayerMask Reach => Tangible;

    public sealed override void Use()
    {
        var centre = Transform.Position;
        using var caught = CollidersInRange(Reach);
        if (isShowFX)
            Show();

        Vector2[] wound = [default];
        foreach (var collider in caught.Items)
        {
            // An earlier hit may have broken up what this collider belonged to.
            if (!collider.Exists() || collider.Body is not { } body)
                continue;

            var limb = LimbOf(body);
            var pushes = limb is null ? Math.Clamp(body.Mass / MassPerPush, 1, MostPushes) : 1;
            body.AddExplosionForce(Power * pushes, centre, Lift, ForceMode.Impulse);
            if (limb is not null)
            {
                // Left to its keepers, a thrown figure would fly bolt upright and land on its feet.
                if (Power > 0)
                    limb.balance?.Stagger();
                wound[0] = collider.ClosestPoint(centre);
                limb.TakeDmg(Dmg, wound, null, materialCanBreak, RangeBreak, false);
            }

            body.Get<MaterialController>()?.TakeDmg(Dmg);
        }
    }

    protected virtual void Show()
    {
        ShowEffect();
        Vibration.Vibrate(hapticTypes);
    }
}
