using Flopkin.Content.Ads;
using Flopkin.Content.Blocks;
using Flopkin.Content.Bombs;
using Flopkin.Content.Effects;
using Flopkin.Content.Guns;

namespace Flopkin.Content.Vehicles;

/// <summary>Builds what every vehicle has, and keeps the parts for wheels, lift and weapons to be added to.</summary>
internal sealed class Chassis
{
    /// <summary>Ahead of every figure's band of orders, with room for the parts before and behind the hull.</summary>
    public const int HullOrder = SpriteMaskRangeFixer.AboveAll + 100;

    private const float HipsToChest = 19;
    private const float SeatRadius = 0.55f;
    private const float Armour = 30;

    // The wheels' share of the hull's mass. With less, the solver lets their springs wander.
    private const float WheelShare = 0.25f;

    // Brings a rolling vehicle to a halt within a few lengths.
    private const float RollingDrag = 20;

    private static readonly PhysicsMaterial Rubber = new(Friction: 1.5f);

    private readonly Vehicle plan;

    public Chassis(SceneObject root, string codeName, Vehicle vehicle)
    {
        (Hull, plan) = (new Drawn(root, vehicle.Origin), vehicle);
        root.Layer = Layers.Vehicle;
        root.Add(new SpriteRenderer
        {
            Sprite = Art.Sprite($"vehicles/{plan.Art}", plan.Origin),
            SortingLayer = plan.IsStraddled ? SortingLayer.Default : SortingLayer.Characters,
            SortingOrder = HullOrder,
        });
        Body = root.Add(new Body { Mass = plan.Mass, InertiaScale = 2, AngularDamping = 1.2f });
        foreach (var box in plan.Solids)
            Hull.Solid(box.X, box.Y, box.Z, box.W);
        foreach (var box in plan.Cabin)
            AddCabin(box);
        root.Add(new MaterialCustom { resistForce = Armour });
        root.Add(new Bumper(Body));
        root.Add(new ContactCue { Sound = VehicleSounds.Thud, LeastSpeed = 4, Pause = 0.6f });

        Seat = AddSeat();
        Controls = root.Add(new DrivingController { CodeName = codeName, itemImpactSound = ImpactSoundType.METAL });
        Activity = root.Add(new ActivityDriving { mainTarget = root.Transform, DirectionActive = 2 });
        Activity.UnlockAds = root.UnlockOverlay();
        var engine = root.Add(new SoundSource { Clip = plan.Engine });
        Motor = root.Add(new Motor(Controls, Body, engine, plan.TopSpeed) { Exhaust = AddExhaust() });
        Controls.OnResized.Add(() => Seat.Transform.LocalPosition = RidersChest);
    }

    public Drawn Hull { get; }

    public SceneObject Root => Hull.Object;

    public Body Body { get; }

    public SeatDrive Seat { get; }

    public DrivingController Controls { get; }

    public ActivityDriving Activity { get; }

    public Motor Motor { get; }

    // The rider keeps its size when the vehicle does not.
    private Vector2 RidersChest => Hull.ToLocal(plan.Seat - new Vector2(0, HipsToChest / Root.Transform.LocalScale.Y));

    /// <summary>Adds driven wheels in a row. Without a drawing they are unseen.</summary>
    /// <param name="springs">Their <see cref="WheelJoint.Frequency"/>.</param>
    /// <param name="ahead">-1 draws them behind the hull.</param>
    public Transform[] AddWheels(string? art, float radius, float y, float[] xs, float springs = 3.6f, int ahead = 1)
    {
        var drive = Root.Add<LandVehicle>();
        Root.Add(new WheelieBar(Controls, Body));
        var size = radius / Sprite.SvgPixelsPerUnit;
        var wheels = Array.ConvertAll(xs, x =>
        {
            var wheel = art is null
                ? Hull.Attach("Roller", x, y)
                : Hull.Add(art, new Vector2(radius + 1), new Vector2(x, y), ahead).Object;
            wheel.Layer = Layers.Vehicle;
            wheel.Add(new CircleCollider { Radius = size, Material = Rubber });
            wheel.Add(new MaterialCustom { resistForce = Armour });
            wheel.Add(new Bumper(Body));
            var body = wheel.Add(new Body { Mass = plan.Mass * WheelShare / xs.Length, AngularDamping = RollingDrag });
            drive.wheelJoint2s.Add(Root.Add(new WheelJoint
            {
                ConnectedBody = body,
                Anchor = wheel.Transform.LocalPosition,
                ConnectedAnchor = Vector2.Zero,
                Frequency = springs,
            }));
            return wheel.Transform;
        });

        Controls.OriginSpeed = float.RadiansToDegrees(plan.TopSpeed / size) / Controls.MaxTimeHoldMove;
        Controls.OnMoveHorizontal.Add(drive.SetMove);
        Controls.OnUnMoveHorizontal.Add(drive.UnMove);
        Controls.OnResized.Add(() => KeepRound(wheels));
        return wheels;
    }

    /// <summary>Makes it rise to a height while it is switched on, and lean by so many degrees when it is steered.</summary>
    public AirVehicle AddLift(string word, float height, float lift, float lean)
    {
        var keeper = Root.Add(new Balance { force = 5, Enabled = false });
        var flight = Root.Add(new AirVehicle
        {
            main = Body,
            balance = keeper,
            isGround = LayerMask.Of(Layers.Ground),
            DurationWithGround = height,
            SpeedUp = lift,
            seatDrive = Seat,
        });
        flight.rgs.Add(Body);
        Controls.OnResized.Add(() => flight.DurationWithGround = height * Root.Transform.LocalScale.Y);
        Motor.NeedsSwitch = true;
        Switch(word, flight.OnMoveUp, flight.UnMove);

        var rudder = Root.Add(new Rudder(Controls, keeper, lean, plan.TopSpeed));
        Controls.OriginSpeed = plan.TopSpeed / Controls.MaxTimeHoldMove;
        Controls.OnMoveHorizontal.Add(rudder.Steer);
        Controls.OnUnMoveHorizontal.Add(rudder.Centre);
        return flight;
    }

    /// <summary>Mounts a gun that fires along a piece's x axis, through the muzzle. Its shots spare the rider.</summary>
    public Shooter AddGun(Drawn barrel, Vector2 muzzlePoint, Template shot, float speed, Sound sound, float flash)
    {
        var muzzle = barrel.Attach("Muzzle", muzzlePoint.X, muzzlePoint.Y);
        var breech = barrel.Attach("Breech", barrel.Pivot.X, muzzlePoint.Y);
        var gun = barrel.Object.Add(new Shooter { pivotSpam = muzzle.Transform, center = breech }).Firing(shot, speed);
        muzzle.Smoking(flash);
        muzzle.MuzzleFlash(flash);
        gun.PlayWithEachShot(muzzle);
        gun.OnShooted.Add(sound.Play);
        gun.OnLaunched.Add(launch => launch.Bullet.Require<ProjectileBase>().Source =
            new ShotSource(Root.Transform, Seat.unit?.rgMainMovement.Get<Collider>()));
        return gun;
    }

    /// <summary>Gives the popup's switch its word, and something to do in every frame that it is on.</summary>
    public void Switch(string word, Action whileOn, Action? onOff = null)
    {
        Activity.SwitchWord = word;
        Controls.OnActive.Add(whileOn);
        if (onOff is not null)
            Controls.BeginActive.Add(onOff);
    }

    /// <summary>Gives the popup's force button its word and its work.</summary>
    public void Button(string word, Action onPress)
    {
        Activity.ForceWord = word;
        Controls.OnForceActive.Add(onPress);
    }

    public void ShowWhileOn(SceneObject part)
    {
        part.SetActive(false);
        Controls.StartActive.Add(() => part.SetActive(true));
        Controls.BeginActive.Add(() => part.SetActive(false));
    }

    /// <summary>The last step, once every part is there.</summary>
    public void Close()
    {
        var parts = Root.GetAllInChildren<Collider>(includeInactive: true).FindAll(part => part.Object.Layer != Layers.Overlay);
        Controls.AllCollider.AddRange(parts);
        Seat.IgnoreColliders.AddRange(parts);
        Root.Add(new ClearOfGround(Root.Transform.Position.Y - parts.Where(part => !part.IsTrigger).Min(part => part.Bounds.Min.Y)));
    }

    // A hull may be stretched, but a wheel follows its height alone.
    private void KeepRound(Transform[] wheels)
    {
        var scale = Vector2.Abs(Root.Transform.LocalScale);
        foreach (var wheel in wheels)
            wheel.LocalScale = new Vector2(scale.Y / scale.X, 1);
    }

    // A press there still takes hold of the vehicle, and a tap does not drop another thing into it.
    private void AddCabin(Vector4 box)
    {
        var cabin = Hull.Attach("Cabin", (box.X + box.Z) / 2, (box.Y + box.W) / 2);
        cabin.Layer = Layers.Overlay;
        cabin.Add(new BoxCollider { Size = new Vector2(box.Z - box.X, box.W - box.Y) / Sprite.SvgPixelsPerUnit, IsTrigger = true });
    }

    private SeatDrive AddSeat()
    {
        var seat = Root.AddChild("Seat", RidersChest);
        seat.Layer = Layers.Sensor;
        seat.Add(new CircleCollider { Radius = SeatRadius, IsTrigger = true });
        return seat.Add(new SeatDrive
        {
            rigidbody2D = Body,
            isImpact = LayerMask.Of(Layers.Limb),
            isIgnoreUnit = true,
            Pose = plan.IsStraddled ? UnitAnimation.Straddle : UnitAnimation.Sit,
        });
    }

    private ParticleEmitter? AddExhaust() => plan.Exhaust is not { } pipe ? null
        : Hull.Attach("Exhaust", pipe.X, pipe.Y).Stream("smoke-1", 16, Hues.Ash, Hues.Dust).Sized(0.3f, 0.55f).Towards(170, 30)
            .Flying(1, 2.2f, drag: 3).Falling(-2.5f).Living(0.45f, 0.8f).Spinning(120).Swelling().OnCue();
}
