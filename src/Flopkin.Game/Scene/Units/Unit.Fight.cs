namespace Flopkin.Game.Scene.Units;

// The fight step and the poses of the arms.
public partial class Unit
{
    // Of a figure of size 1: from the ground to the middle of its torso, and from there to its front.
    private const float TorsoHeight = 1.3f, Girth = 0.3f;
    private const float ThreatSeconds = 0.5f;

    public Arms? RighHand, LeftHand;
    public Grabbing? grabbingR, grabbingL, grabbingH;
    public float RangePunch;
    public AnimWeapons DefaultAnimationR = AnimWeapons.PunchArmR;
    public AnimWeapons DefaultAnimationL = AnimWeapons.PunchArmL;

    /// <summary>A built-in attack. A unit with listeners here fights through them alone.</summary>
    public readonly ActivityUnitEvent OnAttack = new();

    /// <summary>Seconds that it goes on punching once the enemy is out of reach, or every shove would break off a blow.</summary>
    public float PunchFollowThrough;

    /// <summary>Multiplies the damage of its blows, and of what it holds and wears.</summary>
    public float DamageFactor = 1;

    private float punchesUntil, threatenedUntil;

    public bool isRightHandAlive => RighHand.OrNull() is { Enabled: true };

    public bool isLeftHandAlive => LeftHand.OrNull() is { Enabled: true };

    /// <summary>It is fighting, or somebody is coming for it.</summary>
    public bool IsInFight => !isDeath && (activityUnit.ReadyFight || Time.Now < threatenedUntil);

    /// <summary>One step of a fight: faces the enemy, and attacks it or walks towards it.</summary>
    public void ReadyAttack(Unit? enemy, float distance)
    {
        if (!enemy.Exists() || isDeath)
            return;

        enemy.threatenedUntil = Time.Now + ThreatSeconds;
        Face(enemy);

        if (OnAttack.HasListeners)
        {
            OnAttack.Raise(activityUnit);
            MainAnim.SetBool(UnitAnimation.Attack, true);
            return;
        }

        distance = ReachTo(enemy, distance);
        var usesItems = UseItems(distance);
        if (usesItems)
        {
            RemoveAnimPunch();
        }
        else if (RangePunch >= distance)
        {
            ShowArmPoses();
            punchesUntil = Time.Now + PunchFollowThrough;
        }

        UpdateAnimAtkOrWalk(usesItems || RangePunch >= distance || Time.Now < punchesUntil);
    }

    /// <summary>Turns towards the enemy, and sets off that way.</summary>
    public void Face(Unit enemy)
    {
        // With one on the other's head, both would turn to and fro for ever. The upper one walks off instead.
        var (way, size) = (enemy.PosMain - PosMain, rgMainMovement.Transform.Scale.Y);
        if (MathF.Abs(way.X) < 2 * Girth * size && MathF.Abs(way.Y) > TorsoHeight * size)
        {
            xDir = way.Y < 0 ? DirectionMain().X : 0;
            return;
        }

        xDir = way.X < 0 ? -1 : 1;
        if (DirectionMain().X != xDir)
            Flip();
    }

    /// <summary>The distance between the torsos, less what a larger enemy adds to it: its legs and belly can be hit too.</summary>
    public float ReachTo(Unit enemy, float distance)
    {
        var larger = enemy.rgMainMovement.Transform.Scale.Y - rgMainMovement.Transform.Scale.Y;
        var rise = enemy.PosMain.Y - PosMain.Y;
        if (larger <= 0 || rise <= 0)
            return distance;

        var beyond = MathF.Max(rise - larger * TorsoHeight, 0);
        return MathF.Sqrt(MathF.Max(distance * distance - rise * rise + beyond * beyond, 0)) - larger * Girth;
    }

    /// <inheritdoc cref="ReachTo(Unit, float)"/>
    public float ReachTo(Unit enemy) => ReachTo(enemy, Vector2.Distance(enemy.PosMain, PosMain));

    /// <summary>Stops fighting and stands still.</summary>
    public void DisActiveItem()
    {
        UseItems(float.PositiveInfinity);
        xDir = 0;
        MainAnim.SetBool(UnitAnimation.Attack, false);
    }

    public void UpdateAnimAtkOrWalk(bool atk)
    {
        if (atk)
            xDir = 0;
        MainAnim.SetBool(UnitAnimation.Attack, atk);
        MainAnim.SetBool(UnitAnimation.Walk, !atk);
    }

    public virtual void SetDefaultAnimation()
    {
        SetPose(DefaultAnimationR, true);
        SetPose(DefaultAnimationL, true);
    }

    public void RemoveAnimPunch()
    {
        SetPose(AnimWeapons.PunchArmL, false);
        SetPose(AnimWeapons.PunchArmR, false);
    }

    public void ClearLayerWeightArm()
    {
        for (var i = 0; i < MainAnim.LayerCount; i++)
        {
            var layer = MainAnim.LayerName(i);
            if (layer != UnitAnimation.MoveLayer && layer != UnitAnimation.LayerOf(AnimWeapons.SimplifyAttack))
                MainAnim.SetLayerWeight(layer, 0);
        }
    }

    protected void SetPose(AnimWeapons pose, bool isOn) => MainAnim.SetLayerWeight(UnitAnimation.LayerOf(pose), isOn ? 1 : 0);
}
