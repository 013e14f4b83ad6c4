/*
 * Runs a looping timer while switched on, and each loop calls OnActive for one strike. A strike
 * picks a random limb of the nearest unit in range, starts the routine that draws the bolt and
 * then deals the damage, and sets the fire going.
 */
namespace Flopkin.Game.Objects.Machines;

/// <summary>Strikes the nearest living unit again and again, and sets the limb that it hits alight.</summary>
public sealed class TeslaCoil : Component
{
    private const float SecondsPerStrike = 0.8f, BoltSeconds = 0.3f;
    private const float FireDelay = 0.4f, FireDamage = 0.2f, FireRate = 0.2f;

    /// <summary>Where the bolt starts.</summary>
    public required Transform center;

    /// <summary>The glow while it is on.</summary>
    public required SceneObject VFX_TeslaCoil;

    public required LineRenderer VFX_TeslaLine;
    public float DmgTesla;
    public float rangeAttack = 50;

    private DataTimeLoading? timeLoading;

    public void StartActive()
    {
        // Starting twice would otherwise leave two timers striking side by side.
        timeLoading?.Kill();
        timeLoading = GameManager.Instance.SetTimeLoading(Object, SecondsPerStrike);
        timeLoading.tween.Looped(Tween.Forever, yoyo: true).OnLoop(OnActive);
        VFX_TeslaCoil.SetActive(true);
    }

    public void EndActive()
    {
        VFX_TeslaCoil.SetActive(false);
        GameManager.Instance.RemoveTween(Object);
    }

    /// <summary>One strike.</summary>
    public void OnActive()
    {
        // With a range of 50, a nearest unit at 60 means no strike in this loop, and the timer
        // simply tries again.
        if (BattleManager.Current.GetNearestEnemy(center, out var distance) is not { } unit || distance > rangeAttack
            || unit.bodyParts.SimplePickRandom().OrNull() is not { } limb)
            return;

        StartRoutine(DelayAtk(limb));
        unit.TriggerFire(limb, FireDelay, FireDamage, FireRate);
    }

    private IEnumerable<Wait> DelayAtk(BodyParts limb)
    {
        VFX_TeslaLine.SetPoints(center.Position, limb.Transform.Position);
        VFX_TeslaLine.Object.SetActive(true);
        yield return Wait.Seconds(BoltSeconds);
        VFX_TeslaLine.Object.SetActive(false);
        // The limb may have been destroyed during the 0.3 seconds of the bolt, so it is checked
        // again here.
        limb.OrNull()?.TakeDmg(DmgTesla, [], center, MeshMaterial.METAL, 0, true);
    }
}
