using Flopkin.Game.CarMode;

namespace Flopkin.Content.CarMode;

/// <summary>The car mode's vehicles, each with its driver. Points are pixels of the body's drawing.</summary>
public static class Racers
{
    private const float HeadShare = 0.01f;
    private const float HeadRadius = 0.34f;
    private const float NeckSwing = 14;

    // Slows the pitching, so that a driver has time to answer it.
    private const float Steadiness = 2;

    // From the driver's hip to his neck.
    private static readonly Vector2 Neck = new(0.02f, 0.6f);
    private static readonly PhysicsMaterial Rubber = new(Friction: 1.6f);

    public static readonly Template[] All =
    [
        Racer(CarSave.Vehicles[0], "car", seat: new(78, 43), hull: new(new(8, 33), new(172, 62)), axles: (40, 138, 70),
            topSpeed: 16.5f, pull: 8, springs: 5.5f),
        Racer(CarSave.Vehicles[1], "motorcycle", seat: new(55, 21), hull: new(new(29, 27), new(103, 62)), axles: (21, 121, 71),
            topSpeed: 17, pull: 7, springs: 5, isAstride: true),

        // Its hull ends at the back axle: on a longer tail it would stand upright for good, instead of tipping over.
        Racer(CarSave.Vehicles[2], "monster-truck", seat: new(89, 60), hull: new(new(42, 48), new(200, 88)), axles: (38, 168, 126),
            topSpeed: 14.5f, pull: 6.5f, springs: 2.6f, wheelShare: 0.3f),
    ];

    /// <param name="pull">Its greatest acceleration. The motors' torque is fixed, so this decides its mass.</param>
    /// <param name="wheelShare">A wheel's mass over the body's. Heavy wheels keep a tall vehicle upright.</param>
    private static Template Racer(
        string name, string art, Vector2 seat, Rect hull, (float Back, float Front, float Y) axles, float topSpeed, float pull,
        float springs, float wheelShare = 0.08f, bool isAstride = false) => new(name, root =>
    {
        // The body's origin lies midway between its axles.
        var origin = new Vector2((axles.Back + axles.Front) / 2, axles.Y);
        var tire = Art.Sprite($"carmode/{art}-wheel");
        var radius = tire.Size.X / 2 - 0.02f;
        var mass = 2 * CarController.MotorTorque / radius / pull / (1 + 2 * wheelShare);

        (root.Layer, root.Tag) = (Layers.Vehicle, Tags.Vehicle);
        root.Transform.LocalPosition = new Vector2(0, radius + 0.1f);
        root.Add(new SpriteRenderer { Sprite = Art.Sprite($"carmode/{art}-body", origin), SortingOrder = 2 });
        var chassis = root.Add(new Body { Mass = mass, AngularDamping = 1.2f, InertiaScale = Steadiness });
        root.Add(new BoxCollider { Offset = At(hull.Centre), Size = hull.Size / Sprite.SvgPixelsPerUnit });
        AddDriver(root.AddChild("Driver", At(seat)), chassis, isAstride ? 3 : 0);
        root.Add(new CarController
        {
            backTire = Wheel("BackTire", axles.Back),
            frontTire = Wheel("FrontTire", axles.Front),
            speed = -float.RadiansToDegrees(topSpeed / radius),
        });
        new CollisionGroup().AddTree(root);

        Vector2 At(Vector2 pixel) => (pixel - origin) * new Vector2(1, -1) / Sprite.SvgPixelsPerUnit;

        WheelJoint Wheel(string wheelName, float x)
        {
            var wheel = root.AddChild(wheelName, At(new Vector2(x, axles.Y)));
            wheel.Tag = Tags.Vehicle;
            wheel.Add(new SpriteRenderer { Sprite = tire, SortingOrder = isAstride ? 1 : 5 });
            wheel.Add(new CircleCollider { Radius = radius, Material = Rubber });
            var body = wheel.Add(new Body { Mass = mass * wheelShare, AngularDamping = 0.6f });
            return root.Add(new WheelJoint
            {
                ConnectedBody = body,
                Anchor = wheel.Transform.LocalPosition,
                Frequency = springs,
                DampingRatio = 0.9f,
            });
        }
    });

    private static void AddDriver(SceneObject driver, Body chassis, int order)
    {
        driver.Add(new SpriteRenderer { Sprite = Art.Sprite("carmode/driver-body", new Vector2(13, 33)), SortingOrder = order });

        var head = driver.AddChild("Head", Neck);
        var centre = Vector2.UnitY * HeadRadius;
        head.Add(new SpriteRenderer { Sprite = Art.Sprite("carmode/driver-head", new Vector2(21, 38)), SortingOrder = order + 1 });
        head.Add(new Body { Mass = chassis.Mass * HeadShare, AngularDamping = 6 });
        head.Add(new CircleCollider { Radius = HeadRadius, Offset = centre });
        head.Add(new CircleCollider { Radius = HeadRadius + 0.05f, Offset = centre, IsTrigger = true });
        head.Add(new HingeJoint { ConnectedBody = chassis, UseLimits = true, LowerLimit = -NeckSwing, UpperLimit = NeckSwing });
        head.Add<HeadScrpit>();
    }
}
