namespace Flopkin.Game.Scene.Platforming;

/// <summary>Marks a figure as the player's own: it holds the walk-back pose, feels for the ground and can lead the camera.</summary>
public sealed class PlayerController : Component
{
    public float raycastDistance = 1.5f;
    public LayerMask whatIsGround;
    public Camera? cam;

    /// <summary>The share of the way that the camera goes each time.</summary>
    public float interpolation = 0.1f;

    public Vector2 offset = new(0, 2);
    public Animator? anim;
    public Transform? head;

    public bool IsGrounded() => PhysicsWorld.RayCast(Transform.Position, -Vector2.UnitY, raycastDistance, whatIsGround) is not null;

    public void MoveCamera() =>
        cam?.Transform.Position = Vector2.Lerp(cam.Transform.Position, Transform.Position + offset, Maths.Clamp01(interpolation));

    protected override void OnPhysicsStep()
    {
        if (anim is null || head is null)
            return;

        anim.SetBool(UnitAnimation.Walk, false);
        anim.SetBool("WalkBack", true);
    }
}
