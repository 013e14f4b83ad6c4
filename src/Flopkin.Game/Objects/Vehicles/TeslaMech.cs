/*
 * OnActive turns the mech and sets an animator flag that holds until UnActive clears it.
 */
namespace Flopkin.Game.Objects.Vehicles;

/// <summary>Faces the nearest unit and plays the mech's attack.</summary>
public sealed class TeslaMech : Component
{
    public static readonly AnimatorKey Active = "Active";

    public required Animator animator;
    public SeatDrive? seatDrive;

    public void OnActive()
    {
        // A positive X scale faces right; a target at 8, the mech at 5 and a scale of -1 disagree,
        // so it flips.
        if (SeatDrive.NearestStranger(seatDrive, Transform.Position) is { } target
            && (target.PosMain.X > Transform.Position.X) != (Transform.LocalScale.X > 0))
        {
            Transform.LocalScale *= new Vector2(-1, 1);
        }

        animator.SetBool(Active, true);
    }

    public void UnActive() => animator.SetBool(Active, false);
}
