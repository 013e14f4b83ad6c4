namespace Flopkin.Game.Scene.Units;

// How the figure carries its weight: when it hangs from a finger, and when it lands.
public partial class Unit
{
    // A finger moves faster than things fall. Under plain gravity the legs would whip up over the head whenever it stops.
    private const float DanglePull = 1.5f;

    // Of the spring between the finger and the whole figure.
    private const float GripFrequency = 2.5f, GripDampingRatio = 0.6f;

    // A fall counts as a landing when it is this fast and one step takes this much of its speed.
    private const float LandingSpeed = 2, LandingJolt = 0.5f;
    private const float LandingSeconds = 0.35f;

    // It rises out of a landing no faster than the first. What throws it faster than the second is not its own legs.
    private const float RisingSpeed = 0.5f, LaunchSpeed = 4;

    private bool isDangling;
    private float landingEnds;

    /// <summary>The limb that a finger holds, while it does.</summary>
    private BodyParts? heldLimb;

    /// <summary>False lets the figure dangle; true makes it hold its pose again.</summary>
    public void SetDrag(bool act)
    {
        isDangling = !act;
        if (act)
            heldLimb = null;
        foreach (var limb in bodyParts)
        {
            if (!limb.isBrokenBodyPart)
                limb.SetEnableBalance(act);
            limb.IsDangling = isDangling && !limb.isBrokenBodyPart;
        }
    }

    /// <summary>Tunes a finger's hold on a limb to the whole figure, which would bob on a spring made for that limb alone.</summary>
    public void HangFrom(TargetJoint grip)
    {
        heldLimb = grip.Require<BodyParts>();
        var load = MathF.Sqrt(bodyParts.Sum(limb => limb.rgBody.Mass) / heldLimb.rgBody.Mass);
        (grip.Frequency, grip.DampingRatio) = (GripFrequency * load, GripDampingRatio * load);
    }

    private void CarryWeight()
    {
        // A figure whose held limb comes off falls like any other.
        if (isDangling && heldLimb.OrNull() is { isBrokenBodyPart: false } held)
            PullLimbsDown(held.rgBody);
        else if (!isDeath && Seat is null)
            CushionLanding();
    }

    private void PullLimbsDown(Body held)
    {
        foreach (var limb in bodyParts)
        {
            if (limb is not { isBrokenBodyPart: false, rgBody: var body })
                continue;

            body.AddForce(PhysicsWorld.Gravity * (DanglePull * body.GravityScale * body.Mass));
            if (body != held)
                DampAgainst(held, body, limb.DangleDamping);
        }
    }

    // Damping against the air would stream a quickly dragged figure out straight behind the finger, arms pressed to its sides.
    // Damped against the held limb instead, the rest of it hangs under gravity at any speed, and its swings die down. The
    // two share each impulse, and no more is taken than the difference in their speeds: it never speeds anything up.
    private static void DampAgainst(Body held, Body limb, float rate)
    {
        var share = MathF.Min(rate * Time.PhysicsStep, 1);
        var impulse = (limb.Velocity - held.Velocity) * (share * limb.Mass * held.Mass / (limb.Mass + held.Mass));
        limb.AddImpulse(-impulse);
        held.AddImpulse(impulse);
    }

    // The keepers straighten bent knees so fast that the figure would hop.
    private void CushionLanding()
    {
        var fall = -rgMainMovement.VelocityBeforeStep.Y;
        if (fall > LandingSpeed && fall + rgMainMovement.Velocity.Y > LandingJolt)
            landingEnds = Time.Now + LandingSeconds;
        if (Time.Now >= landingEnds || SpeedUpwards() is not (> RisingSpeed and < LaunchSpeed and var rise))
            return;

        foreach (var limb in bodyParts)
        {
            if (!limb.isBrokenBodyPart)
                limb.rgBody.Velocity -= new Vector2(0, rise - RisingSpeed);
        }
    }

    private float SpeedUpwards()
    {
        var (momentum, mass) = (0f, 0f);
        foreach (var limb in bodyParts)
        {
            if (limb is { isBrokenBodyPart: false, rgBody: var body })
                (momentum, mass) = (momentum + body.Velocity.Y * body.Mass, mass + body.Mass);
        }

        return momentum / mass;
    }
}
