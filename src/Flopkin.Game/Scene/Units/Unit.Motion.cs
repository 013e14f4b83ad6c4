namespace Flopkin.Game.Scene.Units;

// Walking and turning round.
public partial class Unit
{
    /// <summary>Joints that bend one way only, so their limits follow the facing.</summary>
    public readonly List<HingeJoint> ArmJoint2Ds = [], LegJoint2Ds = [], FootJoint2Ds = [];

    /// <summary>Limits for facing right and left: x is the upper one and y the lower.</summary>
    public Vector2 AngleArmR, AngleArmL, AngleLegR, AngleLegL, AngleFootR, AngleFootL;

    public float movementForce;

    /// <summary>The push dies away towards this speed, so it can be strong enough for a slope without running away on the flat.</summary>
    public float? TopSpeed;

    /// <summary>Which way it walks: -1, 1, or 0 to stand.</summary>
    public float xDir;

    /// <summary>Positive while it faces right.</summary>
    public float xDirView => Transform.LocalScale.X;

    public Vector2 DirectionMain() => xDirView > 0 ? Vector2.UnitX : -Vector2.UnitX;

    public void Move()
    {
        if (isDeath || Seat is not null)
            return;

        var effort = TopSpeed is { } top ? 1 - Maths.InverseLerp(0, top, rgMainMovement.Velocity.X * xDir) : 1;
        rgMainMovement.AddImpulse(new Vector2(xDir * effort * movementForce * Time.PhysicsStep, 0));
    }

    /// <summary>Mirrors the figure about its torso. Limbs that have come off stay where they lie.</summary>
    public void Flip()
    {
        using var parts = PooledList<Transform>.Rent();
        parts.Items.AddRange(Transform.Children);
        foreach (var part in parts.Items)
            part.SetParent(null);

        Transform.Position = PosMain;
        foreach (var part in parts.Items)
        {
            if (part.Object.Get<BodyParts>() is not { isBrokenBodyPart: true })
                part.SetParent(Transform);
        }

        FirstFlip();
        foreach (var part in parts.Items)
            part.SetParent(Transform);
    }

    /// <summary>The turn of a freshly spawned unit, whose root is still where its torso is.</summary>
    public void FirstFlip()
    {
        Transform.LocalScale *= new Vector2(-1, 1);
        ApplyFacing();
    }

    public void UpdateAngleJoint(float direction)
    {
        SetLimits(ArmJoint2Ds, direction > 0 ? AngleArmR : AngleArmL);
        SetLimits(LegJoint2Ds, direction > 0 ? AngleLegR : AngleLegL);
        SetLimits(FootJoint2Ds, direction > 0 ? AngleFootR : AngleFootL);
    }

    protected override void OnPhysicsStep()
    {
        CarryWeight();
        if (xDir != 0)
            Move();

        MainAnim.SetBool(UnitAnimation.Walk, xDir != 0);
        if (xDir != 0)
            MainAnim.SetBool(UnitAnimation.Attack, false);
        MainAnim.SetFloat(UnitAnimation.LookAt, xDirView);
    }

    /// <summary>The upper and lower limits that the facing gives a joint that bends one way; null for any other joint.</summary>
    public Vector2? FacingLimits(HingeJoint joint)
    {
        var right = xDirView > 0;
        if (ArmJoint2Ds.Contains(joint))
            return right ? AngleArmR : AngleArmL;
        if (LegJoint2Ds.Contains(joint))
            return right ? AngleLegR : AngleLegL;
        return FootJoint2Ds.Contains(joint) ? right ? AngleFootR : AngleFootL : null;
    }

    private static void SetLimits(List<HingeJoint> joints, Vector2 upperAndLower)
    {
        foreach (var joint in joints)
            joint.OrNull()?.SetLimits(upperAndLower.Y, upperAndLower.X);
    }

    private void ApplyFacing()
    {
        UpdateAngleJoint(xDirView);
        foreach (var limb in bodyParts)
            limb.KeepFrozen();
        foreach (var item in AllItemInHand())
            item.FlipWithUser(this);

        // The keepers would pull towards the old facing's pose until the animator's next turn.
        MainAnim.SetFloat(UnitAnimation.LookAt, xDirView);
        MainAnim.ApplyPose();
    }
}
