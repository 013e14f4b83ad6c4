/*
 * SetUp measures once how far the camera stands from the vehicle, and each frame then places the
 * camera at the vehicle's drawn position plus that offset and BonusOffset.
 */
namespace Flopkin.Game.CarMode;

/// <summary>Puts the vehicle near the left edge of the view, and keeps it there.</summary>
public sealed class CameraController : Component
{
    private const float FromLeftEdge = 3;

    public Vector2 BonusOffset;

    private Transform? vehiclePos;
    private Vector2 offset;

    public Vector2 FinalOffset => offset + BonusOffset;

    public void SetUp(CarController vehicle)
    {
        vehiclePos = vehicle.Transform;
        // The view's edge must be read before the camera first moves. The result is also StartPos,
        // the zero of the distance and the vehicle's left limit.
        vehiclePos.Position = vehicle.StartPos = vehiclePos.Position with { X = Require<Camera>().View.Min.X + FromLeftEdge };
        offset = Transform.Position - vehiclePos.Position;
    }

    protected override void OnFrame()
    {
        if (vehiclePos.Exists())
            Transform.Position = vehiclePos.DrawnPose.Position + FinalOffset;
    }
}
