/*
 * Fits out the rocket, grabber, pogo stick and spring table, each from a MachineParts that holds
 * its body and casing. A method tunes the body, adds child objects at points of the machine's
 * picture, and gives them to the component that moves it. The switch reaches that component
 * through Bind or is passed to it as parts.Switch. Sounds, dust and sparks hang on the signals
 * Grabbed and Kicked, so they play when the machine acts and not merely when it is switched on.
 */
using Flopkin.Content.Effects;
using Flopkin.Content.Sounds;
using static Flopkin.Content.Machines.MachineParts;

namespace Flopkin.Content.Machines;

// The machines that leave the ground, or make other things leave it.
internal static partial class Gadgets
{
    /// <summary>The rotor's drag, which evens out the climb of an empty grabber and a laden one.</summary>
    private const float ClimbDamping = 16;

    /// <summary>
    /// Angles of a claw in degrees, for the unmirrored side. Shutting turns it through 33 degrees.
    /// </summary>
    private const float ClawsOpen = 18, ClawsShut = -15;
    private const float SpringLength = 0.72f;
    /// <summary>
    /// How far in front of its middle a rider is held to the pegs, in world units.
    /// </summary>
    private const float RiderGap = 0.25f;

    /// <summary>
    /// Flame, nose and exhaust share the height 27, so the thrust and the smoke lie on one line
    /// through the casing.
    /// </summary>
    private static void FitRocket(MachineParts parts)
    {
        (parts.Body.LinearDamping, parts.Body.AngularDamping, parts.Body.IsContinuous) = (0.7f, 4, true);
        parts.Shape.Material = new PhysicsMaterial(0.15f);

        var flame = parts.HiddenChild("Flame", 3, 27);
        Draw(flame, "rocket-flame", Behind, new Vector2(56, 14)).Object.Add(new Throb(rate: 14, depth: 0.22f));
        var exhaust = parts.Child("Exhaust", -30, 27);
        parts.Emits(exhaust.Stream("smoke-1", 45, Color.White, Color.FromRgb(0xd5dae8)).Towards(180, 30).Sized(0.45f, 0.85f)
            .Flying(2, 5, drag: 3).Falling(-1).Living(0.5f, 0.9f).Spinning(90).Swelling());
        parts.Emits(exhaust.Stream("spark", 25, Fx.Gold, Fx.Ember).Towards(180, 40).Sized(0.12f, 0.24f).Flying(4, 8, drag: 2)
            .Living(0.2f, 0.45f).Shrinking());

        // Gives the thrust its direction. It lies at the opposite end from the flame, while smoke
        // and sparks leave at 180 degrees, away from it.
        var nose = parts.Child("Nose", 92, 27).Transform;
        var rocket = parts.Root.Add(new Rocket
        {
            thrust = new Thrust { rig = parts.Body, Direction = nose, MinForce = 0.7f, MaxForce = 3.6f, parameter = 1.3f },
            ActiveFX = flame,
        });
        parts.Bind(rocket.StartActive, rocket.EndActive);
        parts.Hums(MachineSounds.Roar, Levels.Engine);
    }

    private static void FitGrabber(MachineParts parts)
    {
        parts.Body.InertiaScale = 12;
        var blades = Draw(parts.Child("Mast", 22, 1), "grabber-rotor", InFront).Transform;
        // Turning the blades about their upright axis narrows and widens the flat picture, which
        // reads as a rotor seen from the side.
        parts.Root.Add(new Rotor(parts.Switch, topSpeed: 1700, angle => blades.TurnY = angle));

        var grabPoint = parts.Child("GrabPoint", 22, 67);
        // A point above the mast, as heights in the picture count downwards. It directs the thrust
        // up.
        var sky = parts.Child("Sky", 22, -50).Transform;
        var grabber = parts.Root.Add(new Pinwheel
        {
            grabPoint = grabPoint.Transform,
            thrust = new Thrust { rig = parts.Body, Direction = sky, MinForce = 1, MaxForce = 4.2f, parameter = 2.5f },
            pickupLayer = Layers.Loose,
            pickupRange = 1.5f,
        });
        parts.Bind(grabber.OnActive, grabber.UnActive);
        // The heavy drag holds only while the machine is on. Left on, it would make a switched-off
        // grabber sink slowly instead of falling.
        parts.Bind(() => parts.Body.LinearDamping = ClimbDamping, () => parts.Body.LinearDamping = 1);
        grabber.Grabbed.Add(Sparks(grabPoint).Play);
        grabber.Grabbed.Add(MachineSounds.Clank.Play);

        foreach (var side in (float[])[1, -1])
        {
            var wrist = parts.Child("Wrist", 22, 46);
            // Mirrors the wrist rather than the claw, so the same angles open and shut both claws,
            // in opposite directions.
            wrist.Transform.LocalScale = new Vector2(side, 1);
            var claw = Draw(wrist, "grabber-claw", Behind, new Vector2(4, 4)).Transform;
            claw.LocalRotation = ClawsOpen;
            grabber.Grabbed.Add(() => claw.TweenLocalRotation(ClawsShut, 0.15f).Eased(Ease.OutBack));
        }

        parts.Emits(parts.Child("Downwash", 22, 8).Stream("streak", 16, Color.White.WithAlpha(0.7f))
            .Towards(-90, 14, new Vector2(1.5f, 0)).Sized(0.25f, 0.45f).Flying(3, 5).Living(0.2f, 0.35f).HeadFirst().Fading());
        parts.Hums(MachineSounds.Whirr, Levels.Hum);
    }

    private static void FitPogo(MachineParts parts)
    {
        parts.Body.InertiaScale = 12;
        // The collider sits on the root, so its place in the picture has to be turned into local
        // units first. It is also the point that the pole bounces on.
        var foot = parts.Root.Add(new BoxCollider { Size = new Vector2(0.3f, 0.26f), Offset = parts.Casing.ToLocal(new(23, 98.5f)) });
        var pole = parts.Root.Add(new BouncingPole
        {
            main = parts.Body,
            boucingPoint = foot,
            bounceMat = new PhysicsMaterial(0.6f, 0.9f),
            alowBoucingLayer = LayerMask.Of(Layers.Limb),
            pushForce = 90,
        });

        var pegs = parts.Child("Pegs", 23, 62).Transform;
        // Runs when the pole reports a limb as mounted, and moves the whole figure that the limb
        // belongs to.
        pole.Mounted.Add(limb => StandOn(pegs, limb.Require<BodyParts>()));

        var hopper = parts.Root.Add(new Hopper(parts.Switch, pole));
        hopper.Kicked.Add(MachineSounds.Hop.Play);
        hopper.Kicked.Add(Dust(parts.Child("Foot", 23, 103), width: 0.2f).Play);
    }

    /// <summary>Lifts a figure onto the pegs, just behind the pole. Else it might wear the pole as a hat.</summary>
    private static void StandOn(Transform pegs, BodyParts touched)
    {
        if (touched.isBrokenBodyPart)
            return;

        var rider = touched.mainBody;
        // Broken limbs are left out, as one lying on the ground would count as the figure's lowest
        // point. Min throws on an empty list, so one limb at least must be whole.
        var limbs = rider.bodyParts.Where(limb => !limb.isBrokenBodyPart).Select(limb => limb.Require<Collider>()).ToList();
        // The point of the figure to be put on the pegs: level with its lowest limb and a little
        // ahead of its middle. With the middle at x = 3, xDirView 1 and pegs at x = 5, the point
        // is 3.25, the figure moves by 1.75, and its middle comes to 4.75, behind the pole.
        var soles = new Vector2(rider.PosMain.X + RiderGap * rider.xDirView, limbs.Min(limb => limb.Bounds.Min.Y));
        rider.Transform.Position += pegs.Position - soles;
        // The move can leave limbs overlapping the machine, and physics would throw the two apart
        // if they still collided.
        foreach (var shape in pegs.Root.Object.GetAllInChildren<Collider>())
            limbs.ForEach(limb => PhysicsWorld.IgnoreCollision(shape, limb, true));
    }

    private static void FitSpringTable(MachineParts parts)
    {
        var top = parts.Child("Top", 50, -41.5f);
        top.Add(new SpriteRenderer { Sprite = Drawing("spring-table-top") });
        // The board is a body of its own, so that it can move against the base and be thrown up by
        // the launcher.
        var board = top.Add(new Body { Mass = 8, InertiaScale = 6 });
        parts.AddSolid(top, 0, -49, 100, -49, 100, -35, 0, -35);

        // Two sliding axles on one line leave the board no way to tilt.
        foreach (var height in (float[])[-1, 1])
        {
            // The anchors lie 1 unit below and above the board's resting place. Damping far below
            // 1 lets the board swing on for a while after a kick, and CollideConnected keeps board
            // and base solid to each other, which joined bodies otherwise are not.
            parts.Root.Add(new WheelJoint
            {
                ConnectedBody = board,
                Anchor = top.Transform.LocalPosition + new Vector2(0, height),
                Frequency = 1.7f,
                DampingRatio = 0.14f,
                CollideConnected = true,
            });
        }

        // A board that sinks below 0.15, half of this height, is put back at 0.3 with the base's
        // velocity.
        parts.Root.Add(new BumpStop(board, lowestHeight: 0.3f));
        parts.Root.Add(new SpringTable
        {
            target1 = parts.Child("Seat", 50, 1).Transform,
            target2 = top.AddChild("Underside", new Vector2(0, -0.13f)).Transform,
            parameter = 1 / SpringLength,
            Loxos = [Spring(26), Spring(74)],
        });

        var launcher = top.Add(new Launcher(parts.Switch, board));
        launcher.Kicked.Add(MachineSounds.Boing.Play);
        launcher.Kicked.Add(Dust(top, width: 1.8f).Play);

        Transform Spring(float x)
        {
            var spring = parts.Child("Spring", x, 1);
            spring.Transform.LocalScale = new Vector2(SpringTable.SpringWidth, 1);
            // Cancels the width scale of the parent, so the picture keeps its own width: a
            // SpringWidth of 0.5 would be met by 2.
            Draw(spring, "spring-table-spring", Behind, new Vector2(13, 39)).Transform.LocalScale =
                new Vector2(1 / SpringTable.SpringWidth, 1);
            return spring.Transform;
        }
    }

    /// <summary>
    /// Set to wait for a cue, so the callers hang its Play on a signal. The width spreads the puffs
    /// sideways, from 0.2 under the pogo stick's foot to 1.8 along the table's board.
    /// </summary>
    private static ParticleEmitter Dust(SceneObject place, float width) => place.Burst("smoke-1", 7, Color.White)
        .Towards(90, 170, new Vector2(width, 0)).Sized(0.25f, 0.45f).Flying(1.5f, 3.5f, drag: 5).Living(0.25f, 0.45f).Spinning(90)
        .Swelling().OnCue();
}
