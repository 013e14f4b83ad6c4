/*
 * Builds the bombs that travel: two thrust missiles, a wheeled crawler and one that pounces. Each
 * builder hangs components on the parts of a casing and subscribes handlers, so that launching,
 * crawling and leaping wait for the controller's OnActive or for a fuse. The missiles share
 * AddMotor, where a BombForce says when to explode and the nose can end its push early. The
 * crawler is pushed by BombMove while a Choreography makes its wheels and facing agree with the
 * body's velocity.
 */
using Flopkin.Content.Effects;
using Flopkin.Content.Items;
using Flopkin.Content.Sounds;
using static Flopkin.Content.Bombs.Hues;

namespace Flopkin.Content.Bombs;

// The bombs that go to their victims.
public static partial class Explosives
{
    // A plain box lies level and stands straight, which fins would not.
    private static Item Airframe(string art, Vector2 centre, float length) => Casing(art, centre, mass: 3) with
    {
        Shape = () => new BoxCollider { Size = new(length, 0.48f), Offset = new(-0.06f, 0), Material = new(Friction: 0.3f) },
    };

    /// <summary>
    /// The wheels are pictures without colliders, so this shape slides on its flat base, 0.6 wide;
    /// more friction would only work against the push of BombMove.
    /// </summary>
    private static Collider Runners() => new PolygonCollider
    {
        Points = [new(-0.3f, -0.31f), new(0.3f, -0.31f), new(0.42f, -0.1f), new(0.25f, 0.25f), new(-0.25f, 0.25f),
            new(-0.42f, -0.1f)],
        Material = new(Friction: 0.05f),
    };

    private static void BuildMissile(ItemParts missile)
    {
        // Lays the root's top to the right, which is the way it will fly. AddMotor turns the frame
        // by +90, and the two cancel out, so the drawing still lies level.
        missile.Root.Transform.LocalRotation = -90;
        missile.Root.Add<TurnsAbout>();
        missile.AddMotor(new BombForce { rig = missile.Body, MinForce = 5, MaxForce = 20, parameterScaleForce = 16 });
    }

    private static void BuildHomingMissile(ItemParts missile) => missile.AddMotor(new BombForce
    {
        rig = missile.Body,
        MinForce = 6,
        MaxForce = 11,
        parameterScaleForce = 4,
        DurationExplosion = 6,
        DelayArming = 0.5f,
        rotateSpeed = 480,
    });

    private static void AddMotor(this ItemParts missile, BombForce motor)
    {
        // The drawing points right, and a thrust bomb flies the way its top points.
        missile.Frame.Transform.LocalRotation = 90;
        missile.Activity.DirectionPoint!.LocalPosition = Vector2.UnitY;
        missile.Body.IsContinuous = true;
        missile.AddAction(motor);
        motor.StartExplosion.Add(missile.Root.AddBlast(radius: 3.2f, damage: 6, push: 14).Use);
        motor.StartExplosion.Add(missile.Root.AddCore(1.3f).Use);

        var exhaust = missile.Frame.AddChild("Exhaust", new Vector2(-0.65f, 0));
        var roar = exhaust.Add(new SoundSource { Clip = BombSounds.Thrust, Volume = Levels.Engine });
        motor.particlePush = exhaust.Stream("smoke-1", 45, Color.White, Ash).Sized(0.4f, 0.7f).Flying(0, 0.7f).Living(0.35f, 0.6f)
            .Spinning(120).Swelling().OnCue();
        var flame = exhaust.Stream("fire-tongue", 60).Towards(180, 14).Flying(3, 6).Sized(0.5f, 0.8f).Living(0.1f, 0.18f)
            .HeadFirst(-90).Shrinking().Carried().OnCue();

        // It is safe to handle until it is launched; from then on a head-on hit or a glancing one sets it off.
        var nose = missile.Frame.AddChild("Nose", new Vector2(0.5f, 0));
        nose.Add(new CircleCollider { Radius = 0.15f });
        nose.Add<ColliderTriggerEvent>().OnColliderEvent.Add(() =>
        {
            if (motor.active)
                motor.EndPush();
        });
        var graze = missile.Root.Add<ActiveBombWithImpact>();
        graze.Init(motor);
        missile.Controller.OnActive.Add(_ =>
        {
            // Only limbs and vehicles count as glancing hits, and only from activation on, since
            // the mask is not set before. The nose has no such filter here.
            graze.impactLayerMask = LayerMask.Of(Layers.Limb, Layers.Vehicle);
            flame.Play();
            if (!roar.IsPlaying)
                roar.Play();
        });
    }

    private static void BuildCrawler(ItemParts bomb)
    {
        const float WheelDegreesPerUnit = 360;
        var body = bomb.Body;
        body.LinearDamping = 1.2f;
        var crawl = bomb.Root.Add(new BombMove
        {
            rigidbody2D = body,
            RangeLockAt = 30,
            RangeActive = 0.6f,
            movementForce = 11,
            contactFilter = LayerMask.Of(Layers.Limb),
        });
        crawl.OnActive.Add(bomb.Root.AddBlast(radius: 2.8f, damage: 5, push: 13).Use);
        crawl.OnActive.Add(bomb.Root.AddCore(1).Use);

        var running = bomb.Attach("Running", new Vector2(15, 3));
        running.Sounding(BombSounds.Clockwork, Levels.Hum, loops: true);
        running.AddBeacon(Red, _ => 0.6f);
        running.SetActive(false);
        bomb.Controller.OnActive.Add(_ =>
        {
            crawl.SetActive();
            // Reads the state back after SetActive, so that the ticking and blinking follow what
            // the crawl did and not merely the press of the button.
            running.SetActive(crawl.isActive);
        });

        var wheels = new[] { 14, 35 }.Select(x => bomb.Attach("Wheel", new Vector2(x, 34))
            .Add(new SpriteRenderer { Sprite = Art.Sprite("bombs/crawler-wheel"), SortingLayer = SortingLayer.Characters })
            .Transform).ToArray();
        bomb.Root.Add(new Choreography(_ =>
        {
            // Speed along the way that the drawing faces: a velocity of -2 while mirrored gives
            // +2. In a frame of 1/60 s that turns the wheels by 2 * 360 / 60 = 12 degrees,
            // clockwise.
            var speed = body.Velocity.X * MathF.Sign(bomb.Frame.Transform.Scale.X);
            foreach (var wheel in wheels)
                wheel.LocalRotation -= speed * WheelDegreesPerUnit * Time.Delta;
            // Rolling backwards turns the crawler round. The margin of 0.3 keeps small jolts
            // around zero from flipping it to and fro.
            if (crawl.isActive && speed < -0.3f)
                bomb.Activity.Flip();
        }));
    }

    private static void BuildBrickBomb(ItemParts bomb)
    {
        const float LeapSeconds = 0.9f, LongestLeap = 9;
        var swap = bomb.Root.Add(new SpawnBomb { layer = LayerMask.Of(Layers.Limb), CodeNameItem = "Brick" });
        swap.OnSwapped.Add(place =>
        {
            BombEffects.Poof.Spawn(place);

            // It is about to go back to its pool, perhaps in mid-leap, swollen or highlighted.
            var picture = bomb.Controller.model;
            (bomb.Body.Velocity, bomb.Body.AngularVelocity) = (Vector2.Zero, 0);
            (picture.Transform.LocalScale, picture.Color) = (Vector2.One, Color.White);
        });

        // A touch is all that it needs, so its fuse only makes it pounce.
        bomb.Wick(1, tip: new(24, 4.6f)).OnBurntDown.Add(() =>
        {
            var prey = BattleManager.Current.GetNearestEnemy(bomb.Root.Transform, out var distance);
            // Cuts the leap to 9 units: prey 18 away gives a factor of 0.5, and prey 3 away keeps
            // 1. A distance of 0 divides to infinity, and Min still picks 1. Without prey the way
            // is zero, so the bomb hops on the spot.
            var way = prey is null ? Vector2.Zero : (prey.PosMain - bomb.Body.Position) * MathF.Min(1, LongestLeap / distance);
            // Solves way = v * t + g * t * t / 2 for v, so that free flight covers the way in 0.9
            // s. A way of (4.5, 0) needs an X speed of 5 and a Y speed of 0.45 times gravity,
            // upwards.
            bomb.Body.Velocity = way / LeapSeconds - PhysicsWorld.Gravity * LeapSeconds / 2;
            bomb.Body.AngularVelocity = -60 * way.X;
            BombEffects.Hop.Spawn(bomb.Body.Position);
        });
    }
}
