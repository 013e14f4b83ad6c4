namespace Flopkin.Game.Objects.Actions;

/// <summary>A trigger on a fighting unit that hurts the limbs it meets during one window of a repeating cycle.</summary>
public sealed class Punch : ActionBase
{
    private const float EffectSeconds = 3;

    /// <summary>The length of the cycle, and where in it the window opens and closes.</summary>
    public float timeCircleAtk, timeBeginAtk, timeEndAtk;

    public bool ReadyFightAWake;
    public float currentReloadAtk;

    /// <summary>The window is open.</summary>
    public bool ReadyFight;

    /// <summary>It also hurts what stays in it, window or not, every <see cref="DelayStay"/> seconds.</summary>
    public bool isStayAtk;

    public float DelayStay = 0.06f;
    public LayerMask isTriggerLayer = LayerMask.Of(Layers.Limb);

    public readonly Signal Landed = new();

    private float CurrentStay;

    /// <summary>Its owner. On an item that is whoever holds it.</summary>
    public ActivityUnit? MainBody => Object.GetInParents<ActivityUnit>();

    protected override void OnCreate()
    {
        if (ReadyFightAWake)
            currentReloadAtk = timeCircleAtk;
    }

    protected override void OnFrame()
    {
        if (currentReloadAtk >= timeCircleAtk)
            currentReloadAtk = 0;
        else
            ReadyFight = timeBeginAtk <= currentReloadAtk && currentReloadAtk <= timeEndAtk;

        currentReloadAtk += Time.Delta;
        if (isStayAtk)
            CurrentStay += Time.Delta;
    }

    protected override LayerMask TriggerLayers => isTriggerLayer;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!ReadyFight || FindLimb(other, livingOnly: false) is not { } limb)
            return;

        AudioManager.Instance.Play("PunchHit");
        Hit(limb, other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!isStayAtk || CurrentStay <= DelayStay || FindLimb(other, livingOnly: true) is not { } limb)
            return;

        CurrentStay = 0;
        Hit(limb, other);
    }

    // A unit dies with its fight mode on, and neither its fists nor one that has come off should go on hitting.
    private BodyParts? FindLimb(Collider other, bool livingOnly) =>
        isTriggerLayer.Contains(other.Object.Layer) && MainBody is { ReadyFight: true, unit.isDeath: false }
        && Object.GetInParents<BodyParts>() is not { isBrokenBodyPart: true }
            ? BattleManager.Current.SearchBodyParts(other.Object.IdText, livingOnly)
            : null;

    private void Hit(BodyParts limb, Collider other)
    {
        var (owner, victim) = (MainBody?.unit, limb.mainBody);
        if (victim == owner || (victim.teamID != 0 && victim.teamID == owner?.teamID))
            return;

        // A hole can only be cut in the limb that was hit, so its nearest point is all that a cast towards it would find.
        var point = other.ClosestPoint(Transform.Position);
        Strike(limb, [point], other.Transform.Position - Transform.Position);
        GUIManager.Instance.GetResourceObj("HitFromPunch", TypeResourceObj.VFX)?.SpawnFor(EffectSeconds, point);
        Landed.Raise();
    }
}
