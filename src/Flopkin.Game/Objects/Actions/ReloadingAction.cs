using System.Diagnostics.CodeAnalysis;

namespace Flopkin.Game.Objects.Actions;

/// <summary>An attack with a pause between two uses. It only reloads while it is being activated.</summary>
public abstract class ReloadingAction : ActionBase
{
    public float ReloadTime;

    /// <summary>It starts out loaded.</summary>
    public bool FightOnStart = true;

    /// <summary>Plays each time it fires.</summary>
    public ParticleEmitter? particle;

    private float currentTimeload;
    private float lastFired = float.NegativeInfinity;

    /// <summary>The unit that holds the weapon, or has it built in.</summary>
    protected Unit? Wielder => activityItem is { } item ? item.itemController.User.OrNull() : activityUnit?.unit;

    protected ShotSource Source => new(Transform.Root, Wielder?.rgMainMovement.Get<Collider>(), Wielder?.Side);

    /// <summary>Where it aims from.</summary>
    public Vector2 Origin => (center?.Transform ?? Transform).Position;

    public void Init() => currentTimeload = FightOnStart ? ReloadTime : 0;

    /// <summary>It will be loaded after so many more seconds of activation.</summary>
    public void LoadIn(float seconds) => currentTimeload = ReloadTime - seconds;

    protected override void OnCreate() => Init();

    /// <summary>When it is not loaded yet, this frame counts towards the reload.</summary>
    protected bool IsLoaded()
    {
        // The presses of a fire button last a frame each, and would take hundreds to add up to a reload.
        if (currentTimeload >= ReloadTime || (activityItem is { isForceActive: true } && Time.Now - lastFired >= ReloadTime))
            return true;

        currentTimeload += Time.Delta;
        return false;
    }

    /// <summary>Uses up the charge, if there is one.</summary>
    protected bool TryFire()
    {
        if (!IsLoaded())
            return false;

        Unload();
        return true;
    }

    protected void Unload() => (currentTimeload, lastFired) = (0, Time.Now);

    /// <summary>Uses up the charge for a unit's built-in attack, and shows the attack pose.</summary>
    protected bool TryFireAt(ActivityUnit attacker, [NotNullWhen(true)] out Unit? enemy)
    {
        enemy = attacker.TargetEnemy;
        if (enemy is null || !TryFire())
            return false;

        attacker.unit.UpdateAnimAtkOrWalk(true);
        return true;
    }
}
