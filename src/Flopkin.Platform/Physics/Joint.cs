namespace Flopkin.Platform.Physics;

/// <summary>
/// Ties the nearest body at or above it to another body, or to the world. What a joint finds out for itself (its rest angle, an
/// automatic anchor, distance or offset) is measured at the first step or query after it was connected, so things may be put in
/// place before or after it is added. Those measures then follow mirroring and resizing, and outlast being switched off; only a
/// joint to the world measures again when it is switched on or moved from code.
/// </summary>
public abstract partial class Joint : PhysicsComponent
{
    private protected Joint()
    {
    }

    /// <summary>
    /// None holds to the world. While either body is not simulated the joint rests. It is destroyed, without a callback, along
    /// with this body; so is a joint that was tied to a running body once just one of its ends is deactivated, as by a pool.
    /// </summary>
    public Body? ConnectedBody
    {
        get;
        set
        {
            if (!Set(ref field, value))
                return;

            isTiedOn = value is { IsRunning: true };
            Forget();
            Unlink();
        }
    }

    /// <summary>Whether the two bodies still collide with each other.</summary>
    public bool CollideConnected
    {
        get;
        set
        {
            if (Set(ref field, value))
                Unlink();
        }
    }

    /// <summary>A step that needs more force than this, in newtons, tears the joint: see <c>OnJointBreak</c>.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    /// <summary>Likewise for torque, such as that of a hinge against its limits.</summary>
    public float BreakTorque { get; set; } = float.PositiveInfinity;

    /// <summary>The body on this joint's own side.</summary>
    public Body? Body => Object.GetInParents<Body>();

    /// <summary>The force that it took in the last step.</summary>
    public Vector2 ReactionForce => link?.GetReactionForce(1 / Time.PhysicsStep).FromSolver() ?? Vector2.Zero;

    public float ReactionTorque => link?.GetReactionTorque(1 / Time.PhysicsStep) ?? 0;
}
