/*
 * Lists the vehicles that run on wheels, with the mech's hidden rollers among them, as plans
 * paired with build steps. A plan gives the art, origin, mass, engine sound, seat and solid boxes,
 * from which the Chassis makes the hull before the build step runs. The simple ones are finished
 * in a lambda that adds wheels and a horn, while the armed ones name a build method of this class.
 * None of them calls AddLift, so their motor is not made to wait for the switch.
 */
namespace Flopkin.Content.Vehicles;

/// <summary>Everything that drives or walks.</summary>
internal static partial class LandVehicles
{
    private const TypeMod Land = TypeMod.LAND_VEHICLE;

    /// <summary>
    /// Boxes are left, top, right, bottom in the body drawing's pixels. The buggy's first, (10, 70,
    /// 73, 108), is 63 by 38 with its centre at (41.5, 89). A negative y, as in the tank's seat,
    /// lies above the drawing.
    /// </summary>
    public static readonly Entry[] All =
    [
        new Vehicle("buggy-body", new(110, 70), Mass: 100, VehicleSounds.Buggy)
        {
            Seat = new(97, 86),
            Solids = [new(10, 70, 73, 108), new(73, 98, 141, 108), new(141, 78, 210, 108)],
            TopSpeed = 10,
            Exhaust = new(4, 92),
        }.ToEntry("Buggy", Land, buggy =>
        {
            // The wheels reach down to 114 + 23 = 137, which leaves 29 pixels of clearance under
            // the solid boxes, whose lowest edge is 108.
            buggy.AddWheels("buggy-wheel", radius: 23, y: 114, [47, 173], springs: 3.4f);
            buggy.Button("Horn", VehicleSounds.Beep.Play);
        }),

        new Vehicle("motorbike-body", new(80, 15), Mass: 80, VehicleSounds.Motorbike)
        {
            Seat = new(60, 21),
            IsStraddled = true,
            Solids = [new(26, 30, 130, 46), new(56, 46, 116, 68)],
            TopSpeed = 12,
            Exhaust = new(8, 52),
        }.ToEntry("Motorbike", Land, bike =>
        {
            // Top speed is divided by the wheel's radius to get its turning rate, so resizing a
            // wheel leaves the target speed as it is.
            bike.AddWheels("motorbike-wheel", radius: 24, y: 70, [28, 138], springs: 4, ahead: -1);
            bike.Button("Horn", VehicleSounds.Toot.Play);
        }),

        new Vehicle("truck-body", new(155, 70), Mass: 180, VehicleSounds.Truck)
        {
            Seat = new(191, 99),
            Solids =
                [new(3, 103, 161, 135), new(3, 63, 12, 103), new(134, 63, 169, 103), new(161, 123, 289, 135), new(241, 73, 289, 123)],
            Cabin = [new(163, 25, 222, 99)],
            TopSpeed = 8,
            Exhaust = new(146, 2),
        }.ToEntry("Truck", Land, truck =>
        {
            truck.AddWheels("truck-wheel", radius: 28, y: 142, [61, 239]);
            truck.Button("Horn", VehicleSounds.Honk.Play);
        }).AsReward(),

        new Vehicle("tank-body", new(116, -10), Mass: 280, VehicleSounds.Tank)
        {
            Seat = new(106, -31), Solids = [new(6, 12, 226, 55), new(52, -22, 160, 12)], TopSpeed = 4.5f, Exhaust = new(6, 18),
        }.ToEntry("Tank", Land, BuildTank),

        new Vehicle("salvo-cart-body", new(110, 20), Mass: 90, VehicleSounds.Cart)
        {
            Seat = new(50, 34), IsStraddled = true, Solids = [new(20, 49, 200, 67), new(126, 10, 158, 49)], TopSpeed = 5,
        }.ToEntry("SalvoCart", Land, BuildSalvoCart),

        new Vehicle("missile-truck-body", new(150, 85), Mass: 260, VehicleSounds.Launcher)
        {
            Seat = new(244, 107),
            Solids = [new(1, 109, 217, 139), new(217, 129, 301, 139), new(289, 81, 301, 129)],
            Cabin = [new(233, 42, 277, 101)],
            TopSpeed = 6,
            Exhaust = new(0, 132),
        }.ToEntry("MissileTruck", Land, BuildMissileTruck),

        new Vehicle("mech-body", new(67, 90), Mass: 200, VehicleSounds.Mech)
        {
            Seat = new(67, 79), Solids = [new(17, 99, 117, 119), new(37, 119, 97, 185)], Cabin = [new(18, 17, 107, 76)], TopSpeed = 4,
        }.ToEntry("Mech", Land, BuildMech).BehindAd(),
    ];
}
