/*
 * Builds the powered machines, one table row each: a casing with its mass and outline, and a Fit
 * method that runs when the entry is built on a root object. By then MachineParts has given the
 * root its picture, body, solid shape and switch, so a Fit method only adds the working parts.
 * Parts follow the switch through Bind, RunningChild, Emits or Hums, or read it themselves each
 * frame, as the Rotor does. Places are pixels of the casing's drawing, with y running downwards.
 */
using Flopkin.Content.Effects;
using Flopkin.Content.Sounds;
using static Flopkin.Content.Machines.MachineParts;

namespace Flopkin.Content.Machines;

/// <summary>The machines. Pushes are given once a frame, so 1 comes to 120 newtons.</summary>
internal static partial class Gadgets
{
    private const float PullSeconds = 0.25f;

    private static readonly Color Electric = Color.FromRgb(0x8fe3ff);

    /// <summary>
    /// The numbers after the mass are x, y pairs: the rocket's fourteen make seven corners, from
    /// (1, 17) to (1, 37). A corner may lie outside the drawing, as the door's do at x = -6.
    /// </summary>
    public static readonly Entry[] All =
    [
        new Machine("rocket", Mass: 12, 1, 17, 12, 1, 58, 10, 92, 27, 58, 53, 12, 53, 1, 37).ToEntry("Rocket", FitRocket),
        new Machine("tesla-coil", Mass: 60, 1, 111, 9, 83, 15, 6, 43, 6, 49, 83, 57, 111).ToEntry("TeslaCoil", FitCoil),
        new Machine("magnet", Mass: 40, 2, 19, 26, 1, 68, 1, 68, 55, 26, 55, 2, 37).ToEntry("Magnet", FitMagnet),
        new Machine("fan", Mass: 35, 1, 102, 18, 60, 3, 28, 34, 2, 52, 2, 61, 34, 46, 66, 56, 102).ToEntry("Fan", FitFan),
        new Machine("spring-table-base", Mass: 60, 1, 13, 6, 1, 94, 1, 99, 13).ToEntry("SpringTable", FitSpringTable),
        new Machine("door-frame", Mass: 200, -6, 159, 6, 153, 36, 153, 48, 159).ToEntry("Door", FitDoor),
        new Machine("grabber", Mass: 10, 10, 6, 34, 6, 43, 28, 42, 76, 2, 76, 1, 28).ToEntry("Grabber", FitGrabber),
        new Machine("pogo", Mass: 6, 1, 1, 45, 1, 27, 10, 27, 60, 42, 64, 23, 92, 4, 64, 19, 60, 19, 10).ToEntry("Pogo", FitPogo),
    ];

    /// <summary>
    /// Glow and bolt both start hidden, and nothing here binds them to the switch: they are handed
    /// to the TeslaCoil, which is what the switch starts and ends.
    /// </summary>
    private static void FitCoil(MachineParts parts)
    {
        var glow = parts.HiddenChild("Glow", 29, 15);
        // The scale sits on the parent because Throb rewrites the scale of its own object each
        // frame. The two multiply: a depth of 0.14 keeps the glow between 0.86 and 1.14 of its
        // size, so about 1.16 to 1.54 here.
        glow.Transform.LocalScale = new Vector2(1.35f);
        Draw(glow, "tesla-glow", Behind).Object.Add(new Throb(rate: 7, depth: 0.14f) { Spin = 500 });
        glow.Stream("spark", 14, Electric, Color.White).Sized(0.14f, 0.28f).Within(0.3f).Flying(1.5f, 3.5f, drag: 3)
            .Living(0.2f, 0.4f).Spinning(300).Shrinking();

        var bolt = parts.HiddenChild("Bolt", 29, 15);
        // This wide, faint line is also the guide for SparkArc, which puts its narrower coats on
        // the same object. It must therefore be added to the bolt before SparkArc is made.
        var line = bolt.Add(new LineRenderer
        {
            Width = 0.45f,
            Color = Electric.WithAlpha(0.25f),
            HasRoundEnds = true,
            SortingLayer = SortingLayer.Effects,
        });
        bolt.Add(new SparkArc(line, Electric));
        // It does not loop and needs no binding: each showing of the bolt sets off one zap.
        bolt.Add(new SoundSource { Clip = MachineSounds.Zap, Volume = Levels.Gadget, Loops = false, PlaysOnEnable = true });

        var coil = parts.Root.Add(new TeslaCoil
        {
            center = glow.Transform,
            VFX_TeslaCoil = glow,
            VFX_TeslaLine = line,
            DmgTesla = 9,
            rangeAttack = 8,
        });
        parts.Bind(coil.StartActive, coil.EndActive);
        parts.Hums(MachineSounds.Buzz, Levels.Hum);
    }

    private static void FitMagnet(MachineParts parts)
    {
        var waves = parts.RunningChild("Waves", 70, 28);
        var field = Draw(waves, "magnet-field", InFront, new Vector2(-1, 34));
        // Set before the Throb is added, which takes the scale it finds on creation as its resting
        // size and overwrites later changes.
        field.Transform.LocalScale = new Vector2(2, 1.3f);
        field.Object.Add(new Throb(rate: 3, depth: 0.2f));
        // The streaks start ahead of the poles and fly back: 4 to 5 units a second for 0.35 to
        // 0.42 seconds covers 1.4 to 2.1 of the 2.2 units, so they fade out just short of the
        // poles.
        var filings = waves.Stream("streak", 22, Electric, Color.White).At(2.2f, 0).Towards(180, 8, new Vector2(0.8f, 1.2f))
            .Sized(0.25f, 0.45f).Flying(4, 5).Living(0.35f, 0.42f).HeadFirst().Swelling().Carried();
        filings.SortingLayer = SortingLayer.Scenery;

        // Half a block beyond the poles, since a block is held by its middle.
        var grabPoint = parts.Child("GrabPoint", 93, 28);
        // The sensor and the Magnet live on a child that is active only while the machine is on,
        // so switching on needs no further binding. Switching off does, to let go of a held block.
        var reach = parts.RunningChild("Reach", 125, 28);
        reach.Layer = Layers.Sensor;
        reach.Add(new CircleCollider { Radius = 1.3f, IsTrigger = true });
        var magnet = reach.Add(new Magnet { grabPoint = grabPoint.Transform, grabLayer = LayerMask.Of(Layers.Block) });
        // Poles is a plain child that stays active, so a block's landing can still throw sparks
        // when the machine has been switched off during the flight.
        var sparks = Sparks(parts.Child("Poles", 70, 28));
        magnet.Grabbed.Add(grab => ShowPull(grab.Block, grab.From, sparks));
        parts.Switch.EndActive.Add(magnet.ReleaseObj);
        parts.Hums(MachineSounds.Field, Levels.Hum);
    }

    /// <summary>The body is there at once. Its picture flies after it, and lands with a clank.</summary>
    private static void ShowPull(MaterialController block, Vector2 from, ParticleEmitter sparks)
    {
        // Without a picture there is nothing to fly, so the sparks and the clank are left out too.
        if (block.virual?.Transform is not { } look)
            return;

        // The picture is put back where the block came from, then eased to zero in the body's own
        // space. It thus ends on the body even if that moves meanwhile. InQuad starts slowly and
        // arrives fast, like a pull that grows.
        look.Position = from;
        look.TweenLocalPosition(Vector2.Zero, PullSeconds).Eased(Ease.InQuad).OnComplete(() =>
        {
            // The emitter may be gone after the quarter second of flight, hence the check. The
            // clank does not depend on it.
            sparks.OrNull()?.Play();
            MachineSounds.Clank.Play();
        });
    }

    private static void FitFan(MachineParts parts)
    {
        // The cage is seen at a slant, and so are the blades in it.
        var hub = parts.Child("Hub", 43, 34);
        // The squash is on the hub, not on the blades: they turn inside it, so the slant stays
        // put. On the blades themselves it would turn with them.
        hub.Transform.LocalScale = new Vector2(0.52f, 1);
        var blades = Draw(hub, "fan-blades", InFront).Transform;
        // The Rotor sits on the root and reads the switch each frame, so it can run down after
        // switching off. At full speed, 1500 degrees a second is a little over four turns.
        parts.Root.Add(new Rotor(parts.Switch, topSpeed: -1500, angle => blades.LocalRotation = angle));

        // Three streams span the cage, so that the lowest meets a block on the ground.
        foreach (var height in (float[])[12, 36, 64])
        {
            // Each stream is a component of its own with its own binding. Start and goal share a
            // height, so the air moves level, from just inside the casing's right edge at 66 to 50
            // pixels further on. A push of 0.6 comes to 72 newtons.
            var stream = parts.Root.Add(new StandingFan
            {
                startpoint = parts.Child("AirStart", 64, height).Transform,
                direction = parts.Child("AirGoal", 114, height).Transform,
                targetBlow = Layers.Loose,
                blowPower = 0.6f,
            });
            parts.Bind(stream.OnActive, stream.UnActive);
        }

        var gusts = parts.Child("Gusts", 85, 36).Stream("streak", 10).Towards(0, 8, new Vector2(0.2f, 0.6f)).Sized(1.3f, 2)
            .Flying(8, 12).Living(0.5f, 0.8f).Scaled(0.55f, 0.9f, 1, 1).Fading().Carried();
        // Replaces the streak's picture but keeps the motion set up above.
        gusts.Sprite = Drawing("fan-wind");
        parts.Emits(gusts);
        parts.Hums(MachineSounds.Wind, Levels.Hum);
    }

    private static void FitDoor(MachineParts parts)
    {
        // The casing's outline is only the sill, y 153 to 159. This second solid is the lintel, y
        // 1 to 19, and the gap between them is the doorway.
        parts.AddSolid(parts.Root, 1, 1, 41, 1, 41, 19, 1, 19);
        parts.Body.InertiaScale = 10;

        // The open doorway can still be pressed.
        var doorway = parts.Child("Doorway", 21, 86);
        doorway.Layer = Layers.Overlay;
        doorway.Add(new BoxCollider { Size = new Vector2(0.5f, 2.4f), IsTrigger = true });

        // Exactly one of the two is shown at a time. Only Shut has a solid, so the way is clear
        // the moment it is hidden, while the leaf on Open is still rolling up.
        var (shut, open) = (parts.Child("Shut", 21, 18), parts.HiddenChild("Open", 21, 18));
        parts.AddSolid(shut, 8, 19, 34, 19, 34, 153, 8, 153);
        // The pivot is on the leaf's top edge, so the Shutter's change of height rolls it towards
        // the lintel and not towards its middle.
        Draw(shut, "door-leaf", Behind, new Vector2(14, 0)).Object.Add(new Shutter(closes: true));
        Draw(open, "door-leaf", Behind, new Vector2(14, 0)).Object.Add(new Shutter(closes: false));

        // On means shut: Active is the closed door and UnActive the open one, and the sounds below
        // are bound the same way round.
        var door = parts.Root.Add(new Door { Active = shut, UnActive = open, DetechMask = LayerMask.Of(Layers.Limb, Layers.Vehicle) });
        parts.Bind(door.StartActive, door.EndActive);
        parts.Bind(MachineSounds.DoorShuts.Play, MachineSounds.DoorOpens.Play);
        // Shut starts out shown, so the switch has to start on to agree with it.
        parts.Switch.isActive = true;

        // The switch follows, so that one click shuts it again.
        door.OpenedByTouch.Add(parts.Switch.ActiveMachine);
    }

    /// <summary>
    /// The burst waits for Play because of OnCue.
    /// </summary>
    private static ParticleEmitter Sparks(SceneObject place) => place.Burst("spark", 9, Fx.Gold, Color.White)
        .Sized(0.18f, 0.34f).Within(0.15f).Flying(3, 6, drag: 5).Living(0.2f, 0.4f).Spinning(300).Shrinking().OnCue();
}
