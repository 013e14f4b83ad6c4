/*
 * Lists the customiser's attachments, with the sounds, the effect and the cannonball that they
 * use. An entry names its drawing and mount point, and its Build action adds colliders, striking
 * edges and movements through Attachment.Parts when the template is built. Simple ones do so in a
 * single chain, while the cannon, the springs and the rockets have methods of their own. Templates
 * and Icons are both derived from the one table, so a new entry appears in both.
 */
using Flopkin.Content.Effects;
using Flopkin.Content.Guns;
using Flopkin.Content.Sounds;
using Flopkin.Content.Units;
using static Flopkin.Content.Items.MeleeEffects;
using static Flopkin.Platform.Audio.Synth;

namespace Flopkin.Content.Customizer;

/// <summary>What the customiser sells for heads, hands and feet.</summary>
internal static class Attachments
{
    public static readonly Sound Boing = new("Boing", Levels.Gadget, Sweep(0.3f, 170, 430, Wave.Triangle, 24, 0.14f).Decay(2));

    public static readonly Sound Rasp = new("Rasp", Levels.Gadget,
        (Sweep(0.2f, 420, 300, Wave.Saw) + Noise(0.2f).BandPass(3000) * 0.6f).Tremolo(60, 0.6f).LowPass(3600).Decay(1.5f));

    public static readonly Template Grind = Fx.OneShot("HitFromSaw", 0.4f, root =>
    {
        root.Add(new SoundOnSpawn { CodeName = Rasp.CodeName });
        root.Burst("streak", 8, Fx.Gold, Color.White).Sized(0.2f, 0.35f).Flying(4, 8, drag: 7).Living(0.15f, 0.3f)
            .HeadFirst().Shrinking();
    });

    private static readonly Template Cannonball =
        new Shot("projectiles/cannonball") { Radius = 0.1f, Gravity = 0.6f, Life = 3, Trail = Color.White, Impact = Thud }
            .ToTemplate("Cannonball");

    /// <summary>
    /// Positions and sizes are in pixels of the unturned drawing. Strikes comes last in a chain
    /// because it returns the melee edge, on which Push is set, and no longer the Parts. Edges are
    /// larger than the solid body so that they touch first: the spike's 14 by 32 edge reaches 3
    /// pixels past its 8 by 26 body on every side. The toe saw's size makes its disc 30 * 13 / 15 =
    /// 26 pixels wide; the f keeps that division from coming out as 0.
    /// </summary>
    public static readonly Attachment[] All =
    [
        new("HeadSpike", "Spike", "Headbutts with a point", "head-spike", new(14, 29))
        { Build = parts => parts.Butting().Solid(14, 16, 8, 26).Strikes(14, 16, 14, 32, damage: 6, Stab) },
        new("HeadHorns", "Horns", "Gores and shoves", "head-horns", new(22, 24))
        { Build = parts => parts.Butting().Solid(22, 13, 36, 20).Strikes(22, 13, 42, 26, damage: 8, Stab).Push = 400 },
        new("HeadMace", "Wrecker", "A headbutt that bowls over", "head-mace", new(15, 40))
        { Build = parts => parts.Butting().Solid(15, 17, 22, 28).Strikes(15, 19, 28, 38, damage: 12, Thud, hole: 0).Push = 1000 },
        new("HeadSaw", "Buzz cut", "Saws whatever it touches", "head-saw", new(16, 30))
        { Build = parts => parts.Butting().Solid(16, 16, 22, 22).Saw(16, 16, damage: 11) },
        new("HeadCannon", "Cannon", "Fires at enemies from afar", "head-cannon", new(20, 25)) { Build = Cannon },

        new("HandPincer", "Pincers", "Every punch nips", "hand-pincer", new(13, 6))
        { Build = parts => parts.Solid(13, 22, 14, 22).Strikes(13, 25, 22, 28, damage: 3, Stab, hole: 1) },
        new("HandBlade", "Blades", "Long, and cut deep", "hand-blade", new(10, 6))
        { Build = parts => parts.Solid(11, 26, 8, 30).Strikes(11, 30, 12, 38, damage: 6, Slash, hole: 3) },
        new("HandHammer", "Hammers", "Knock enemies back", "hand-hammer", new(17, 6))
        { Build = parts => parts.Solid(17, 28, 26, 18).Strikes(17, 28, 32, 24, damage: 9, Thud, hole: 0).Push = 600 },
        new("HandDrill", "Drills", "Bore holes in armour", "hand-drill", new(10, 6))
        { Build = parts => parts.Solid(10, 25, 10, 26).Grinds(10, 29, 14, 32, damage: 5) },
        new("HandSaw", "Saws", "Saw whatever they touch", "hand-saw", new(16, 6))
        { Build = parts => parts.Solid(16, 28, 22, 22).Saw(16, 28, damage: 6) },

        new("LegSpike", "Toe spikes", "Kick with a point", "leg-spike", new(15, 6))
        { Build = parts => parts.Kicking().Strikes(35, 7, 28, 10, damage: 6, Stab) },
        new("LegSpring", "Springs", "Bound along, and kick hard", "leg-spring", new(11, 6)) { Build = Spring },
        new("LegSaw", "Toe saws", "Kick with a spinning blade", "leg-saw", new(14, 7))
        { Turn = 100, Build = parts => parts.Kicking().Saw(14, 16, damage: 5, size: 13 / 15f) },
        new("LegRocket", "Rockets", "Run faster, and kick harder", "leg-rocket", new(14, 6)) { Turn = -105, Build = Rocket },
    ];

    /// <summary>
    /// Has to stay below All: static fields are set in the order they are written, and All would
    /// still be null above it. Icons is worked out at each call and has no such need.
    /// </summary>
    public static readonly Template[] Templates = [.. All.Select(attachment => attachment.ToTemplate())];

    public static IEnumerable<DataSprite> Icons => All.Select(attachment => attachment.Icon);

    private static void Cannon(Attachment.Parts parts)
    {
        // The barrel's collider spans x from 4 to 40, so the muzzle at 43 lies 3 pixels in front
        // of it. Measured from the mount at (20, 25), that is 23 pixels along and 14 up.
        var muzzle = parts.Solid(22, 12, 36, 16).At("Muzzle", 43, 11);
        var shooter = muzzle.Add(new Shooter
        {
            pivotSpam = muzzle.Transform,
            dmgDefault = 22,
            ForceImpactDefault = 500,
            breakMeshDefault = 3,
            CanBreakMaterialDefault = MeshMaterial.FLESH,
        }).Firing(Cannonball, speed: 18);
        muzzle.MuzzleFlash(0.8f);
        muzzle.Smoking(0.5f);
        shooter.PlayWithEachShot(muzzle);
        shooter.OnShooted.Add(GunSounds.Launcher.Play);
        muzzle.Add(new Gunner(shooter));
    }

    private static void Spring(Attachment.Parts parts)
    {
        parts.Kicking().Strikes(16, 15, 32, 30, damage: 7, Thud, hole: 0).Push = 1100;
        // The grip is 1.1 in place of the usual 0.3, and Bounding is put on the same object as the
        // collider so that it is told of what the spring touches.
        parts.Solid(12, 19, 20, 22, friction: 1.1f, new Bounding());
    }

    private static void Rocket(Attachment.Parts parts)
    {
        // The negative y puts the edge from -25 to 1, almost wholly above the drawing and at the
        // opposite end from the nozzle at 34. The whole body is then turned by -105 degrees, edge
        // and exhaust included.
        parts.Kicking().Strikes(14, -12, 22, 26, damage: 9, Thud, hole: 0).Push = 700;
        var nozzle = parts.At("Nozzle", 14, 34);
        var exhaust = nozzle.Stream("smoke-1", 30, Fx.Gold, Fx.Ember, Color.White).Sized(0.2f, 0.35f).Living(0.2f, 0.4f).Swelling();
        nozzle.Add(new Booster(exhaust));
    }
}
