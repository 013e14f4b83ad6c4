/*
 * Drives a Thrust with one push per working frame, then resets the built-up force and eases the
 * body to rest when cut.
 */
namespace Flopkin.Game.Objects.Machines;

/// <summary>Pushes ever harder while it burns, and brakes when it is cut.</summary>
public sealed class Rocket : MachineBase
{
    private const float BrakeSeconds = 0.8f;

    public required Thrust thrust;

    /// <summary>The flame.</summary>
    public required SceneObject ActiveFX;

    private Tween? braking;

    public override void StartActive()
    {
        // A brake still running would keep overwriting the velocity and fight the new burn.
        braking?.Kill();
        ActiveFX.SetActive(true);
    }

    public override void OnActive() => thrust.Push(Transform.Position);

    public override void EndActive()
    {
        base.EndActive();
        // The next burn builds up from the minimum again.
        thrust.currentForce = thrust.MinForce;
        braking?.Kill();
        braking = Tween.Value(Object, thrust.rig.Velocity, Vector2.Zero, BrakeSeconds, velocity => thrust.rig.Velocity = velocity);
        ActiveFX.SetActive(false);
    }
}
