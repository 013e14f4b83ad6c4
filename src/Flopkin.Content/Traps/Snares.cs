/*
 * Builds the traps, each as an item that stands on a box-shaped foot, with an arming method that
 * adds what makes it dangerous. Trap makes the item and sets up what they share, then hands its
 * parts to the arming method. That method adds either a solid, which things knock against, or a
 * zone, which they pass into, and puts the behaviours, sounds and particles on it or beside it.
 * The mine and the sticky field also answer when a player activates them.
 */
using Flopkin.Content.Bombs;
using Flopkin.Content.Effects;
using Flopkin.Content.Items;
using Flopkin.Content.Sounds;
using static Flopkin.Platform.Audio.Synth;

namespace Flopkin.Content.Traps;

/// <summary>The traps: heavy things that wait for a figure. Points are in their drawings' pixels.</summary>
public static class Snares
{
    private const float SawDegreesPerSecond = -1000;

    private static readonly LayerMask Flesh = LayerMask.Of(Layers.Limb);
    /// <summary>
    /// For the feet and the solids; the saw's blade has a slippery material of its own.
    /// </summary>
    private static readonly PhysicsMaterial Footing = new(Friction: 1);

    private static readonly Sound Stab = new("SpikeStab", Levels.Blade,
        Noise(0.12f).BandPass(2600, 700).Decay(3) + Ring(0.2f, 1240, 2930) * 0.3f);
    private static readonly Sound Rip = new("SawRip", Levels.Blade,
        Sweep(0.25f, 620, 380, Wave.Saw).Tremolo(55, 0.7f).LowPass(3000).Decay(2));
    private static readonly Sound Singe = new("Singe", Levels.Gadget, Noise(0.25f).BandPass(3800, 1500).Decay(3));
    private static readonly Sound Chill = new("Chill", Levels.Gadget, Ring(0.35f, 2093, 3322));
    private static readonly Sound Squelch = new("Squelch", Levels.Gadget, Sweep(0.18f, 420, 130, waverRate: 28, waver: 0.3f).Decay(2));
    /// <summary>
    /// In 1.1 seconds the tone makes 165 whole cycles and the tremolo 33, so the end of the loop
    /// meets its beginning without a jump.
    /// </summary>
    private static readonly SoundClip Whirr = new("SawWhirr", Tone(1.1f, 150, Wave.Saw).Tremolo(30, 0.5f).LowPass(900).Looped());
    private static readonly SoundClip Crackling = new("Campfire",
        (Crackle(2.5f, 14).BandPass(1900) + Noise(2.5f).LowPass(260) * 0.4f).Looped());

    public static readonly Entry[] All =
    [
        Trap("Spikes", "spikes", mass: 40, foot: Between(0, 27, 78, 37), AddSpikes),
        Trap("SawBlade", "saw-stand", mass: 70, foot: Between(0, 38, 52, 48), AddSaw),
        Trap("Mine", "mine", mass: 6, foot: Between(0, 13, 40, 18), AddCharge),
        Trap("Campfire", "campfire-logs", mass: 25, foot: Between(1, 15, 55, 24), AddFire),
        Trap("IcePad", "ice-pad", mass: 40, foot: Between(1, 18, 77, 33), AddChill),
        Trap("StickyField", "sticky-field", mass: 150, foot: Between(0, 82, 92, 92), AddGlue),
    ];

    /// <summary>
    /// Pixels count downwards, so top is the smaller number: the spikes' foot, from (0, 27) to (78,
    /// 37), is 78 by 10 around (39, 32).
    /// </summary>
    private static Rect Between(float left, float top, float right, float bottom) => new(new(left, top), new(right, bottom));

    /// <summary>
    /// Only the size is taken from the area. The box is centred on whatever object it is added to,
    /// so the caller must put that object at the area's centre.
    /// </summary>
    private static BoxCollider BoxOf(Rect area) => new() { Size = area.Size / Sprite.SvgPixelsPerUnit, Material = Footing };

    /// <summary>
    /// The item is gripped at the centre of its foot, which becomes its origin, so the foot's box
    /// needs no offset. Shape is a function, so that each call makes a new collider.
    /// </summary>
    private static Entry Trap(string codeName, string art, float mass, Rect foot, Action<ItemParts> arm) =>
        new Item($"traps/{art}", foot.Centre) { Type = TypeWeapon.Bomb, Mass = mass, Shape = () => BoxOf(foot) }
        .ToEntry(codeName, TypeMod.TRAPS, parts =>
        {
            // This must come before the arming, or it would overwrite the Sensor layer that a zone
            // gives itself.
            parts.Root.SetLayerOfTree(Layers.Trap);
            parts.Activity.IsAutoAtkUIValued = false;
            arm(parts);
        });

    /// <summary>
    /// The corners are turned from pixels into the frame's own units, so the child stays at the
    /// frame's origin and must not be moved to the shape's centre as well. It is returned so that
    /// behaviours can be put beside its collider.
    /// </summary>
    private static SceneObject AddSolid(ItemParts parts, string name, params Vector2[] corners)
    {
        var solid = parts.Frame.AddChild(name);
        solid.Add(new PolygonCollider { Points = [.. corners.Select(parts.ToLocal)], Material = Footing });
        return solid;
    }

    /// <summary>
    /// A trigger, so things pass through it and are noticed rather than stopped.
    /// </summary>
    private static SceneObject AddZone(ItemParts parts, Rect area)
    {
        var zone = parts.Attach("Zone", area.Centre);
        zone.Layer = Layers.Sensor;
        zone.Add(BoxOf(area)).IsTrigger = true;
        return zone;
    }

    private static void AddSpikes(ItemParts parts)
    {
        // The harm sits on this shape and not on the foot. Its base, at 28, dips one pixel below
        // the top of the foot, at 27, which leaves no gap between them.
        var points = AddSolid(parts, "Points", new(3, 28), new(75, 28), new(71, 10), new(7, 10));
        points.Add(new TrapObject
        {
            dmgDefault = 15,
            breakMeshDefault = 3,
            forceImpactDefault = 120,
            canBreakMaterialDefault = MeshMaterial.FLESH,
        });
        points.Add(new ContactCue { Sound = Stab }).Spray.Flash("hit-star", 0.6f, 0.16f).Tilted(180).OnCue();
    }

    private static void AddSaw(ItemParts parts)
    {
        var blade = parts.Attach("Blade", new(26, 6));
        blade.Add(new CircleCollider { Radius = 0.6f, Material = new PhysicsMaterial(Friction: 0, Bounciness: 0.3f) });
        blade.Add(new TrapObject
        {
            dmgDefault = 22,
            breakMeshDefault = 5,
            forceImpactDefault = 450,
            canBreakMaterialDefault = MeshMaterial.METAL,
        });
        blade.Add(new ContactCue { Sound = Rip, AnswersTo = Layers.Loose })
            .Spray.Sparks(9, 10, Hues.Yellow, Hues.Cream).Sized(0.25f, 0.5f).OnCue();
        blade.Sounding(Whirr, Levels.Ambience, loops: true);

        // The picture spins on a child of its own, so the collider and the sparks on the blade do
        // not turn with it.
        var disc = blade.AddChild("Disc");
        disc.Add(new SpriteRenderer { Sprite = Art.Sprite("traps/saw-blade"), SortingLayer = SortingLayer.Characters });
        // The product is taken first, then the remainder, which keeps its sign: at 0.5 seconds,
        // -500 becomes -140. A full turn takes 0.36 seconds.
        disc.Add(new Choreography(age => disc.Transform.LocalRotation = age * SawDegreesPerSecond % 360));
    }

    private static void AddCharge(ItemParts parts)
    {
        var blast = parts.Root.AddBlast(radius: 2.6f, damage: 14, push: 13);
        AddSolid(parts, "Lid", new(2, 13), new(38, 13), new(26, 1), new(14, 1))
            .Add<ColliderTriggerEvent>().OnColliderEvent.Add(Detonate);
        // Activating the mine sets it off just as a touch on its lid does.
        parts.Controller.OnActive.Add(_ => Detonate());
        parts.Attach("Lamp", new(20, 3)).Stream("glow", 1, Hues.Red).Sized(0.8f, 0.8f).Living(0.35f, 0.35f).Swelling().Carried();

        // Two feet may land on it in the same step.
        void Detonate()
        {
            // The first call switches the root off below, so a second one finds it inactive and
            // stops here, and there is one blast.
            if (!parts.Root.IsActive)
                return;

            // The blast hangs on the root, so it is used while the root is still active. The
            // battle is then told to let go of a mine that may still be selected.
            blast.Use();
            parts.Root.SetActive(false);
            BattleManager.Current.ClearCacheSelected(parts.Root);
        }
    }

    private static void AddFire(ItemParts parts)
    {
        var logs = AddSolid(parts, "Logs", new(-1, 19), new(57, 19), new(44, 3), new(12, 3));
        logs.Add(new FireTrigger { ImpactLayer = Flesh, Dmg = 1.2f });
        // The pause keeps a figure lying on the logs from hissing at every contact.
        logs.Add(new ContactCue { Sound = Singe, Pause = 0.4f }).Spray.Bits("spark", 8, 6, Hues.Yellow, Hues.Orange).OnCue();
        logs.Sounding(Crackling, Levels.Ambience, loops: true);

        var hearth = parts.Attach("Hearth", new(28, 8.8f));
        hearth.Stream("smoke-1", 2.5f, Hues.Ash.WithAlpha(0.7f)).At(0, 0.8f).Sized(0.3f, 0.55f).Towards(90, 30).Flying(0.7f, 1.1f)
            .Living(1.2f, 1.8f).Spinning(40).Swelling().SortingLayer = SortingLayer.Default;
        hearth.Flames(size: 0.35f, rate: 7, radius: 0.2f).At(0, 0.45f).SortingLayer = SortingLayer.Default;
        var flame = hearth.AddChild("Flame");
        // The point is the flame's pivot: it sways and stretches about it, rather than about the
        // middle of the drawing.
        flame.Add(new SpriteRenderer { Sprite = Art.Sprite("traps/campfire-flame", new(16.5f, 37)) });
        // Width and height move against each other on one swing: where it gives 1, the flame is
        // 0.94 wide and 1.12 high, so it seems to keep its bulk.
        flame.Add(new Choreography(age => flame.Transform.LocalPose = new Pose(Vector2.Zero, 5 * Choreography.Swing(age, 1.7f),
            new Vector2(1 - 0.06f * Choreography.Swing(age, 3.1f), 1 + 0.12f * Choreography.Swing(age, 3.1f)))));
    }

    private static void AddChill(ItemParts parts)
    {
        // As tall as a figure, which the rising flakes show.
        AddZone(parts, Between(-3, -85, 81, 30)).Add(new FreezeTriggerEnable { ImpactLayer = Flesh });
        parts.Attach("Cold", new(39, 16)).Stream("snowflake", 8, Color.White, Hues.Ice).Sized(0.14f, 0.28f)
            .Towards(90, 8, new(1.4f, 0)).Flying(0.9f, 1.3f).Living(1.4f, 1.9f).Spinning(90).Swelling();
        // On the foot, not the zone, so the chime marks a touch of the pad itself and not a step
        // into the cold air above.
        parts.Collider.Object.Add(new ContactCue { Sound = Chill, Pause = 0.5f })
            .Spray.Bits("shard", 7, 5, Hues.Frost, Hues.Ice).OnCue();
    }

    // Activating it switches the field off and on, which is how a player gets things out again.
    private static void AddGlue(ItemParts parts)
    {
        // Smaller than it is drawn, so that things sink in before they stick.
        var field = AddZone(parts, Between(20, 40, 72, 82));
        // Block is the layer of the toy ball, which therefore sticks too.
        var zone = field.Add(new PauseZone
        {
            rigidbody = parts.Body,
            Layer = LayerMask.Of(Layers.Limb, Layers.Item, Layers.Block, Layers.Clothes),
        });
        field.Stream("bubble", 3, Hues.Pink).At(0, 0.3f).Sized(0.15f, 0.3f).Towards(90, 0, new(1.4f, 1))
            .Flying(0.2f, 0.4f).Living(0.8f, 1.3f).Growing();
        var goo = field.Burst("splat-1", 4, Hues.Pink).Sized(0.2f, 0.4f).Flying(1, 3, drag: 6).Living(0.3f, 0.5f)
            .Tilted(180).Swelling().OnCue();
        // A figure may be caught by many limbs at once. While one splash is still playing, further
        // catches are passed over, so they share a single splash and squelch.
        zone.OnCaught.Add(caught =>
        {
            if (goo.IsPlaying)
                return;

            goo.Transform.Position = caught.Transform.Position;
            goo.Play();
            Squelch.Play();
        });
        parts.Controller.OnActive.Add(_ =>
        {
            // The flag is read again after it is flipped, so the picture shows the new state. Both
            // pictures use the same grip, or the trap would seem to jump when switched.
            field.SetActive(!field.IsActiveSelf);
            parts.Picture.Sprite = Art.Sprite(field.IsActiveSelf ? parts.Item.Art : "traps/sticky-field-off", parts.Item.Grip);
            Squelch.Play();
        });
    }
}
