namespace Flopkin.Game.Objects.Bombs;

/// <summary>A bomb that flies the way its top points, perhaps homing on the nearest unit, until its time is up.</summary>
public sealed class BombForce : ActionBase, IPoolObject
{
    public required Body rig;

    /// <summary>The limits of its speed, and how much that grows in a second.</summary>
    public float MaxForce, MinForce, parameterScaleForce;

    /// <summary>The seconds of flight.</summary>
    public float DurationExplosion = 3;

    /// <summary>The seconds between the two explosion events, for which it flies on unseen.</summary>
    public float DurationDelayDestroy;

    public readonly Signal StartExplosion = new(), EndExplosion = new();
    public ParticleEmitter? particlePush;
    public SpriteRenderer? Visual;

    /// <summary>It homes, from <see cref="DelayArming"/> seconds on, at up to <see cref="rotateSpeed"/> degrees a second.</summary>
    public bool Arming;

    public float rotateSpeed = 200;
    public float DelayArming;
    public bool active;

    private float currentDuration, currentForce, CurrentDelayArming;
    private bool Start = true, beginEnd = true;

    public override void OnActiveItem(ActivityItem controller)
    {
        base.OnActiveItem(controller);
        (active, Arming) = (true, controller.isAimming);
    }

    public override void EnforceActive() => StartPush();

    public void StartPush() => particlePush?.Play();

    public void OnPush()
    {
        currentForce = Math.Clamp(currentForce + parameterScaleForce * Time.Delta, MinForce, MaxForce);
        rig.Velocity = rig.Transform.Up * currentForce;
        currentDuration += Time.Delta;
    }

    /// <summary>Explodes, once, however many things it hits.</summary>
    public void EndPush()
    {
        if (!beginEnd)
            return;

        beginEnd = false;
        StartExplosion.Raise();
        currentDuration = 0;
        if (DurationDelayDestroy <= 0)
        {
            Finish();
            return;
        }

        Visual?.Enabled = false;
        After(DurationDelayDestroy, Finish);
    }

    public void OnDespawn()
    {
        PopupActivityItem.Instance?.OnCloseBtnClick();
        (active, Arming, Start, beginEnd) = (false, false, true, true);
        currentDuration = currentForce = CurrentDelayArming = 0;
        Visual?.Enabled = true;
    }

    protected override void OnFrame()
    {
        if (!active)
            return;

        if (Start)
        {
            Start = false;
            StartPush();
        }
        else if (currentDuration < DurationExplosion)
            OnPush();
        else
            EndPush();
    }

    protected override void OnPhysicsStep()
    {
        if (!Arming)
            return;

        if (CurrentDelayArming < DelayArming)
            CurrentDelayArming += Time.PhysicsStep;
        else if (BattleManager.Current.GetNearestEnemy(Transform, out _) is { } target)
        {
            var (way, up) = ((target.PosMain - rig.Position).Normalized(), rig.Transform.Up);
            rig.AngularVelocity = -rotateSpeed * (way.X * up.Y - way.Y * up.X);
        }
    }

    private void Finish()
    {
        EndExplosion.Raise();
        Object.Destroy();
    }
}
