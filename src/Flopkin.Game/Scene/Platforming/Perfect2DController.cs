/*
 * Moves a body in physics steps from keys that are partly read in frames: OnFrame turns a jump
 * press into the jumping flag, and the next OnPhysicsStep uses it up. Within a step the order
 * matters, since HoldWall and Slide clear the jump count that Jump may just have refilled. Most
 * strengths are multiplied by the step length, so changing that length changes the handling.
 */
namespace Flopkin.Game.Scene.Platforming;

/// <summary>Runs, jumps, slides and wall-jumps a single box by the keyboard.</summary>
public sealed class Perfect2DController : Component
{
    private const float Step = Time.PhysicsStep;
    private const float WallPushScale = 100, SlideTimeScale = 100;

    public required Perfect2DControllerData data;
    public Transform? cam;

    private bool jumping, canJump, startBuffer;
    private bool facingRight = true;
    private float jumpBufferTimer;
    private int howManyJumps;
    private Vector2 offset, size;
    private Vector2 slideRate, stopRate, cameraRate;

    private Body rb => field ??= Require<Body>();

    private BoxCollider col => field ??= Require<BoxCollider>();

    /// <summary>-1 or 1, or 0 with neither key or both held.</summary>
    private int Steering => (Keyboard.IsHeld(data.right) ? 1 : 0) - (Keyboard.IsHeld(data.left) ? 1 : 0);

    private bool IsSliding => Keyboard.IsHeld(data.slide);

    protected override void OnStart() => (offset, size) = (col.Offset, col.Size);

    protected override void OnFrame()
    {
        BufferJump();
        // Steering of 0 matches neither side, so a figure without input keeps its facing.
        if (data.flipping && !IsSliding && Steering == (facingRight ? -1 : 1))
        {
            Transform.LocalScale *= new Vector2(-1, 1);
            facingRight = !facingRight;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!IsSliding)
            Run();
        Jump();
        if (data.jumpMode == JumpMode.Decided)
            ShapeJump();
        HoldWall();
        Slide();
        if (data.cameraFollow)
            cam?.Position = Maths.Approach(
                cam.Position, Transform.Position + data.camOffset, ref cameraRate, data.camSmooth * Step, Step);
    }

    private void BufferJump()
    {
        if (Keyboard.WasPressed(data.jump))
            (startBuffer, jumpBufferTimer) = (true, 0);
        if (!startBuffer)
            return;

        // The wait counts only while no jump is possible. A press that waited too long stays
        // unused until a new press resets the timer.
        if (!canJump)
            jumpBufferTimer += Time.Delta;
        else if (jumpBufferTimer <= data.jumpBufferTime)
            (jumping, startBuffer) = (true, false);
    }

    private void Run()
    {
        var top = new Vector2(data.velTargetX, data.velTargetY);
        // The clamp comes before the impulse, so one step's push can exceed the top speed until
        // the next step.
        rb.Velocity = Vector2.Clamp(rb.Velocity, -top, top);
        if (Steering == 0)
            Brake(ref stopRate, data.deceleration * Step);
        else
            rb.AddImpulse(new Vector2(Steering * data.acceleration * Step, 0));
    }

    private void Jump()
    {
        if (jumping)
        {
            rb.Velocity = rb.Velocity with { Y = data.jumpForce * Step };
            jumping = false;
            howManyJumps--;
        }

        // Tested after the take-off, while the body still touches the ground, so the count is
        // refilled: with a setting of 2, one jump is left for the air.
        var isGrounded = Touches(-Vector2.UnitY, data.jumpDetDist, data.whatIsGround);
        canJump = isGrounded || howManyJumps > 0;
        if (isGrounded)
            howManyJumps = data.howManyJumps - 1;
    }

    private void ShapeJump()
    {
        var multiplier = rb.Velocity.Y switch
        {
            < 0 => data.fallMultiplier,
            > 0 when !Keyboard.IsHeld(data.jump) => data.lowJumpMultiplier,
            _ => 1,
        };
        // The engine already applies gravity once, so only the excess is added: a multiplier of
        // 2.5 adds 1.5 times gravity.
        rb.Velocity += PhysicsWorld.Gravity * (multiplier - 1) * Step;
    }

    private void HoldWall()
    {
        // The left side is tested first, so between two close walls the push goes right.
        var away = Touches(-Vector2.UnitX, data.wallDecDist, data.whatIsWall) ? 1
            : Touches(Vector2.UnitX, data.wallDecDist, data.whatIsWall) ? -1 : 0;
        rb.GravityScale = away == 0 ? 1 : 0;
        if (away == 0)
            return;

        rb.AddForce(new Vector2(0, -data.wallDownForce * Step));
        howManyJumps = 0;
        // Holding the key is enough here; the jump buffer and count play no part in a wall jump.
        if (!Keyboard.IsHeld(data.jump))
            return;

        rb.AddForce(new Vector2(away * data.wallSideForce * WallPushScale * Step, 0));
        rb.Velocity = rb.Velocity with { Y = data.wallJumpForce * Step };
    }

    private void Slide()
    {
        (col.Offset, col.Size) = IsSliding ? (data.offset, data.size) : (offset, size);
        if (!IsSliding)
            return;

        Brake(ref slideRate, data.slideSmoothing * SlideTimeScale * Step);
        // The sign is 0 at a standstill, so a slide only prolongs movement that is already there.
        rb.AddForce(new Vector2(MathF.Sign(rb.Velocity.X) * data.slideForce * Step, 0));
        howManyJumps = 0;
    }

    private void Brake(ref Vector2 rate, float seconds) =>
        rb.Velocity = Maths.Approach(rb.Velocity, rb.Velocity with { X = 0 }, ref rate, seconds, Step);

    // The box is a little smaller than the collider, since a cast that starts in a wall would find it on both sides.
    private bool Touches(Vector2 direction, float distance, LayerMask layers)
    {
        const float inset = 0.03f;
        var bounds = col.Bounds;
        var box = bounds.Size - new Vector2(2 * inset);
        // The box starts 0.03 inside the collider's edge, so a distance of 0.05 is cast as 0.08 to
        // reach equally far outside.
        return PhysicsWorld.BoxCast(bounds.Centre, box, 0, direction, distance + inset, layers) is not null;
    }
}
