/*
 * Builds the palette entries of the ENERGY kind. Most are beams over an item from the helpers in
 * Firearms; the flamethrower is a gun with short-lived reach, and the wand is a plain item with a
 * casting action. A beam's extra effect comes as a function that runs once for each gun built,
 * adds a component to it, and returns the action that then runs on each limb hit.
 */
using Flopkin.Content.Items;
using static Flopkin.Content.Bombs.Hues;
using static Flopkin.Content.Guns.Firearms;

namespace Flopkin.Content.Guns;

/// <summary>The weapons that shine, burn and bewitch.</summary>
public static class EnergyWeapons
{
    /// <summary>
    /// Both size rays use this one step and differ in the flag that Resizing sets, so a change here
    /// alters growing and shrinking together.
    /// </summary>
    private const float SizeStep = 1.15f;

    /// <summary>
    /// The wand's action gets this as what it casts. The effect is given by name, so
    /// GunEffects.Kindle has to stay in GunEffects.All, where effects are found by name.
    /// </summary>
    private static readonly Template Kindling = new("Kindling", root => root.Add(new FireBomb
    {
        range = 0.4f,
        ImpactLayer = LayerMask.Of(Layers.Limb),
        dmg = 2.2f,
        EffectCodename = GunEffects.Kindle.Name,
    }));

    /// <summary>
    /// Each "with" overrides the defaults of Rifle or Ray: the frost gun's Hole of 0 replaces 3,
    /// while its mass of 1.2 stays. Damage counts per hit, so weigh it against Reload: 6 every 0.1
    /// s is 60 a second for the laser rifle, 4 every 0.6 s about 6.7 for the grow ray.
    /// </summary>
    public static readonly Entry[] All =
    [
        new Beam(Rifle("laser-rifle", new(21.1f, 21)) with { Damage = 6, Push = 15, Hole = 2, Range = 14 }, new(67.1f, 12), "laser",
                GunSounds.LaserHum)
            { Reload = 0.1f, Width = 0.2f, Sparkle = (Red, "spark") }
            .ToEntry("LaserRifle"),
        new Gun(Rifle("flamethrower", new(13.4f, 18.9f)) with { Damage = 0.6f, Push = 4, Hole = 0, Range = 4.5f },
                new(60.4f, 10.9f), GunSounds.Flame)
            { Fires = Shots.Flame, Speed = 8, Reload = 0.06f, Spread = 4 }
            .ToEntry("Flamethrower", TypeMod.ENERGY),
        new Beam(Rifle("frost-gun", new(12, 30)) with { Damage = 2, Hole = 0, Range = 7 }, new(56, 20), "frost", GunSounds.FrostHiss)
            { Reload = 0.12f, Width = 0.32f, Sparkle = (Ice, "snowflake") }
            .ToEntry("FrostGun", gun => gun.Add<RemoveFire>().Active),
        new Beam(Rifle("gravity-gun", new(10, 24)) with { Damage = 2, Push = 60, Hole = 0, Range = 9 }, new(51, 13.5f), "gravity",
                GunSounds.GravityHum)
            { Reload = 0.12f, Width = 0.36f, Sparkle = (Lilac, "bubble") }
            .ToEntry("GravityGun", Lifting),
        new Beam(Ray("grow-ray", new(10, 25.9f)), new(51, 15.9f), "grow", GunSounds.RayHum)
            { Reload = 0.6f, Width = 0.34f, Sparkle = (Lime, "star") }
            .ToEntry("GrowRay", Resizing(grows: true, GunSounds.Grow)),
        new Beam(Ray("shrink-ray", new(11.1f, 24)), new(48.1f, 15), "shrink", GunSounds.RayHum)
            { Reload = 0.6f, Width = 0.26f, Sparkle = (Pink, "star") }
            .ToEntry("ShrinkRay", Resizing(grows: false, GunSounds.Shrink)).AsReward(),
        new Item("weapons/fire-wand", new(10.4f, 9)) { Mass = 0.4f, Range = 8, Hold = Hold.Wand, Sound = ImpactSoundType.WOOD }
            .ToEntry("FireWand", TypeMod.ENERGY, wand => wand.AddAction(new Magical
            {
                ObjSpam = Kindling, ReloadTime = 1.2f, particle = wand.Attach("Tip", new(50, 9)).Twinkling(Yellow, Orange),
            })),
        new Beam(new Item("weapons/laser-goggles", new(25, 14.9f))
                { Mass = 0.2f, Damage = 4, Push = 10, Hole = 2, Range = 8, IsWornOnHead = true },
                new(38, 14.4f), "gaze", GunSounds.GazeHum)
            { Reload = 0.12f, Width = 0.16f, Sparkle = (Orange, "spark") }
            .ToEntry("LaserGoggles").AsReward(),
    ];

    /// <summary>
    /// Mass 0.8, the one-handed pistol hold and the metal breakage still come from Pistol.
    /// </summary>
    private static Item Ray(string art, Vector2 grip) =>
        Pistol(art, grip) with { Damage = 4, Hole = 0, Range = 8, Sound = ImpactSoundType.PLASTIC };

    private static Action<BodyParts> Lifting(SceneObject gun)
    {
        var gravity = gun.Add<Gravity>();
        return limb =>
        {
            // Each hit restarts the three seconds of Comedown. With hits 0.12 s apart the victim
            // stays up while the ray holds it, and its limbs return to a gravity of 1 three
            // seconds after the last hit. Outside battle mode no such timer starts.
            gravity.Use(limb);
            if (GUIManager.Instance.IsBattleMode)
                Comedown.Postpone(limb.mainBody);
        };
    }

    /// <summary>
    /// Works in three stages: the direction and sound are fixed when the entry is made, the
    /// component is added when a gun is built, and the innermost action runs at each hit.
    /// </summary>
    private static Func<SceneObject, Action<BodyParts>> Resizing(bool grows, Sound sound) => gun =>
    {
        var resize = gun.Add(new Resize { reSize = SizeStep, multiple = grows });
        return limb =>
        {
            resize.Use(limb);
            sound.Play();
        };
    };
}
