/*
 * Seats figures in vehicles and works the vehicles through taps and held buttons. Each helper lets
 * the physics settle and asserts its own result, so a test that goes on from it starts from a
 * known state.
 */
namespace Flopkin.Tests.Harness;

// Riding and driving.
public sealed partial class TestGame
{
    /// <summary>Drops a figure on the seat.</summary>
    public Unit Board(DrivingController vehicle)
    {
        var seat = vehicle.Object.GetAllInChildren<SeatDrive>()[0];
        var drop = vehicle.CodeName == "Balloon" ? 1 : 3;
        var rider = SpawnUnit(x: seat.Transform.Position.X, y: seat.Transform.Position.Y + drop, facingLeft: true);
        RunSeconds(3);
        Assert.Same(rider, seat.unit);
        Assert.InRange(rider.bodyParts.Find(limb => limb.Codename == "ThighR")!.Transform.Rotation, 50, 100);
        // Only a sitting rider must be drawn behind the vehicle, which means a lower sorting
        // order.
        if (seat.Pose == UnitAnimation.Sit)
            Assert.True(rider.rgMainMovement.Require<SpriteRenderer>().SortingOrder < vehicle.Require<SpriteRenderer>().SortingOrder);
        return rider;
    }

    public void OpenPopup(DrivingController vehicle)
    {
        Screen.CloseList();
        RunSeconds(0.5f);
        var hull = vehicle.Require<BoxCollider>().Bounds;
        // The tap lands just inside the left edge of the hull, at half its height.
        Tap(OnScreen(hull.Min.X + 0.1f, hull.Centre.Y));
        RunSeconds(0.5f);
        Assert.Same(vehicle, PopupAvtivityDriving.Instance?.Vehicle);
    }

    /// <summary>Holds a drive button, and tells how far the vehicle has gone when it has come to rest.</summary>
    public float Steer(DrivingController vehicle, string button)
    {
        var start = vehicle.Transform.Position.X;
        Hold(button);
        RunSeconds(1.5f);
        Release();
        RunSeconds(3);
        Assert.InRange(vehicle.Require<Body>().Velocity.X, -0.3f, 0.3f);
        // The distance is signed, negative towards the left, and includes the coasting after the
        // release.
        return vehicle.Transform.Position.X - start;
    }
}
