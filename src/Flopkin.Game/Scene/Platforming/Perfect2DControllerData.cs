namespace Flopkin.Game.Scene.Platforming;

/// <summary>The settings of a <see cref="Perfect2DController"/>. Its forces and times are multiplied by the physics step.</summary>
public sealed class Perfect2DControllerData
{
    public Key left = Key.A, right = Key.D, jump = Key.W, slide = Key.S;

    public float velTargetX = 10, velTargetY = 1000;
    public float acceleration = 175, deceleration = 6;

    public JumpMode jumpMode = JumpMode.Decided;
    public float jumpForce = 700;
    public int howManyJumps = 2;

    /// <summary>A press this many seconds before a jump is possible still counts.</summary>
    public float jumpBufferTime = 0.1f;

    public float fallMultiplier = 2.5f, lowJumpMultiplier = 2;
    public float jumpDetDist = 0.05f;
    public LayerMask whatIsGround;

    /// <summary>The collider while crouching.</summary>
    public Vector2 offset, size = new(1, 0.5f);

    public float slideSmoothing = 5, slideForce = 550;

    public float wallSideForce = 1000, wallJumpForce = 850, wallDownForce = 4500;
    public float wallDecDist = 0.05f;
    public LayerMask whatIsWall;

    public bool flipping = true;
    public bool cameraFollow = true;
    public Vector2 camOffset = new(0, 3);
    public float camSmooth = 10;
}
