namespace Flopkin.Game.Scene.Units;

// Sitting in a vehicle.
public partial class Unit
{
    public SeatDrive? Seat { get => field.OrNull(); private set; }

    /// <summary>The angle that the figure takes for upright: a rider's pose tilts with its seat.</summary>
    public float Upright => Seat?.Transform.Rotation ?? 0;

    public void SitOn(SeatDrive seat)
    {
        Seat = seat;
        MainAnim.SetBool(seat.Pose, true);
        SettleInSeat();
    }

    public void LeaveSeat(SeatDrive seat)
    {
        Seat = null;
        MainAnim.SetBool(seat.Pose, false);
    }

    /// <summary>Puts the whole figure in its place at once. Left to a joint, the jerk would tear its limbs off.</summary>
    public void SettleInSeat()
    {
        if (Seat is not { } seat)
            return;

        if (xDirView < 0 != seat.Transform.WorldPose.IsMirrored)
            Flip();

        var (from, to) = (PosMain, seat.Transform.Position);
        var turn = Angles.ShortestTurn(rgMainMovement.Rotation, Upright);
        foreach (var limb in bodyParts)
        {
            if (limb.isBrokenBodyPart)
                continue;

            limb.Transform.Position = to + (limb.Transform.Position - from).Rotated(turn);
            limb.Transform.Rotation += turn;
            (limb.rgBody.Velocity, limb.rgBody.AngularVelocity) = (seat.rigidbody2D.Velocity, 0);
        }
    }
}
