/*
 * Describes the guns of the FIREARMS kind as data: an item from Pistol or Rifle, wrapped in a Gun
 * that says what it fires and how fast. Values settle in layers, Pistol first, then Rifle, then
 * each gun's own "with". The flash and finishing delegates run later, whenever Gun builds an item.
 * The energy weapons share Pistol and Rifle, so changes to those reach them too.
 */
using Flopkin.Content.Bombs;
using Flopkin.Content.Items;

namespace Flopkin.Content.Guns;

/// <summary>The guns that fire lead, bolts and grenades.</summary>
public static class Firearms
{
    // A launcher that has no enemy to aim at lobs its grenade this far along its barrel.
    private const float BlindLob = 8;

    /// <summary>
    /// What a gun leaves out falls back to Gun's defaults, such as plain bullets at a speed of 45.
    /// Pellets = 6 gives the Remington six shooters at one muzzle, but flash, sound and kick hang
    /// on the first alone, so its Kick of 4 counts once a shot.
    /// </summary>
    public static readonly Entry[] All =
    [
        new Gun(Pistol("glock", new(7, 15.8f)) with { Mass = 0.6f, Damage = 20, Push = 90, Range = 9 }, new(29, 6), GunSounds.Glock)
            { Reload = 0.5f, Spread = 1.5f, Kick = 0.9f, Flash = Powder(0.5f, breech: 0.3f) }
            .ToEntry("Glock", TypeMod.FIREARMS),
        new Gun(Rifle("ak47", new(22, 14.8f)) with { Damage = 30, Push = 130, Range = 11 }, new(65, 6.8f), GunSounds.AK47)
            { Reload = 0.26f, Spread = 3, Kick = 1.5f, Flash = Powder(0.75f, breech: 0.65f) }
            .ToEntry("AK47", TypeMod.FIREARMS),
        new Gun(Rifle("m4a1", new(23, 16.8f)) with { Damage = 24, Push = 100, Range = 13 }, new(69, 9.3f), GunSounds.M4A1)
            { Reload = 0.17f, Speed = 55, Spread = 1.2f, Kick = 1, Flash = Powder(0.6f, breech: 0.75f) }
            .ToEntry("M4A1", TypeMod.FIREARMS).AsReward(),
        new Gun(Rifle("remington870", new(18, 10.8f)) with { Damage = 13, Push = 220, Hole = 2, Range = 5.5f }, new(69, 4.8f),
                GunSounds.Remington870)
            { Fires = Shots.Pellet, Pellets = 6, Speed = 36, Reload = 1, Spread = 8, Kick = 4, Flash = Powder(1.1f, breech: 0.8f) }
            .ToEntry("Remington870", TypeMod.FIREARMS),
        new Gun(Rifle("m40s", new(19, 20.6f)) with { Damage = 60, Push = 380, Hole = 4, Range = 20 }, new(85, 13.1f), GunSounds.M40S)
            { Fires = Shots.PiercingBullet, Speed = 80, Reload = 1.7f, Kick = 4, Flash = Powder(1, breech: 1.1f) }
            .ToEntry("M40S", TypeMod.FIREARMS),
        new Gun(Rifle("minigun", new(3.9f, 18.8f)) with { Mass = 2, Damage = 11, Push = 90, Hole = 2, Range = 9 },
                new(70.9f, 16.5f), GunSounds.Minigun)
            { Reload = 0.06f, Spread = 5, Kick = 0.6f, Flash = Powder(0.8f, breech: 0.95f) }
            .ToEntry("Minigun", TypeMod.FIREARMS).AsReward(),
        new Gun(Rifle("crossbow", new(17.1f, 25.5f)) with { Damage = 38, Push = 160, Hole = 2, Range = 10,
                Sound = ImpactSoundType.WOOD },
                new(57.1f, 16.5f), GunSounds.Crossbow)
            { Fires = Shots.Bolt, Speed = 28, Reload = 1.1f, Kick = 0.8f }
            .ToEntry("Crossbow", TypeMod.FIREARMS),
        new Gun(Rifle("grenade-launcher", new(18, 21.9f)) with { Range = 10 }, new(61, 11.4f), GunSounds.Launcher)
            { Fires = Shots.Grenade, Speed = 0, Reload = 1.9f, Kick = 2.5f, Flash = muzzle => muzzle.Smoking(1.4f) }
            .ToEntry("GrenadeLauncher", TypeMod.FIREARMS, Lobbing),
    ];

    /// <summary>
    /// Damage and Range are not set here, so a gun that needs its own must give them in its "with".
    /// </summary>
    internal static Item Pistol(string art, Vector2 grip) =>
        new($"weapons/{art}", grip) { Type = TypeWeapon.Gun, Mass = 0.8f, Hole = 3, Breaks = MeshMaterial.METAL, Hold = Hold.Pistol };

    /// <summary>
    /// Copies Pistol and changes only what is listed, so a new Hole or Breaks there carries over to
    /// the long guns unless they override it.
    /// </summary>
    internal static Item Rifle(string art, Vector2 grip) =>
        Pistol(art, grip) with { Mass = 1.2f, Hold = Hold.Rifle, IsTwoHanded = true };

    /// <param name="breech">How far behind the muzzle the cases come out.</param>
    private static Action<SceneObject> Powder(float size, float breech) => muzzle =>
    {
        // These emitters must be on the muzzle before Gun calls PlayWithEachShot, which ties the
        // ones it finds there to the shots. A breech of 0.3 lets the cases out at x = -0.3.
        muzzle.Ejecting(breech, Hues.Yellow);
        muzzle.MuzzleFlash(size);
    };

    /// <summary>
    /// Runs last in Gun's build, after Firing has added its own launch handler. The launcher's
    /// Speed of 0 makes that handler's half flight 0, which leaves the grenade's path to the throw.
    /// </summary>
    private static void Lobbing(ItemParts parts, Shooter shooter) => shooter.OnLaunched.Add(launch =>
    {
        // A gun that lies free has no user, which counts as not aimed. Aim is an offset from the
        // shooter's origin: from (1, 2), an aim of (3, 4) lands at (4, 6) with an enemy, but
        // without one it is stretched to length 8, (4.8, 6.4), and lands at (5.8, 8.4).
        var isAimed = parts.Controller.User?.activityUnit.TargetEnemy is not null;
        launch.Bullet.Require<Lob>().Throw(shooter.Origin + (isAimed ? launch.Aim : launch.Aim.Normalized() * BlindLob));
    });
}
