using Flopkin.Content.Units;

namespace Flopkin.Content.Customizer;

/// <summary>A headbutt or a kick between the punches. What is worn on a head or a foot would never hit without.</summary>
/// <param name="every">Seconds from one to the next.</param>
/// <param name="pose">As in <see cref="Poses"/>.</param>
internal sealed class Lunge(float every, params (Limb Limb, float Angle)[] pose) : Worn
{
    private const float Seconds = 0.32f;
    private const float Reach = 1.7f;

    private readonly List<(Balance Keeper, float Angle)> keepers = [];
    private float startedAt = float.NegativeInfinity;

    public override void OnSpawn()
    {
        base.OnSpawn();
        keepers.Clear();

        // The far leg is the one to stand on.
        if (LimbPlan.IsFar(Limb))
            return;

        foreach (var (limb, angle) in pose)
        {
            if (Wearer?.bodyParts.Find(part => part.Codename == limb.ToString())?.balance is { } keeper)
                keepers.Add((keeper, angle));
        }
    }

    // After the animator, whose angles it replaces for a moment.
    protected override void OnLateFrame()
    {
        if (Wearer is not { Seat: null } unit)
            return;

        if (Time.Now >= startedAt + every && IsTrading(unit))
            startedAt = Time.Now;
        if (Time.Now >= startedAt + Seconds)
            return;

        foreach (var (keeper, angle) in keepers)
            keeper.restingAngle = angle * unit.DirectionMain().X;
    }

    private static bool IsTrading(Unit unit) => unit.MainAnim.GetBool(UnitAnimation.Attack)
        && (unit.activityUnit.TargetEnemy is not { } enemy || Vector2.Distance(enemy.PosMain, unit.PosMain) <= Reach);
}
