/*
 * Lists the bombs and holds what their recipes share. An entry joins a casing, which says how the
 * item looks, weighs, sounds and is held, to a builder that receives the item's parts and adds a
 * fuse, a motor or a payload. Simple bombs are written inline and mostly end in Detonates, while
 * the elaborate ones name a Build method. Effects are subscribed to a fuse's OnBurntDown or to a
 * motor's events, so building a bomb sets nothing off.
 */
using Flopkin.Content.Effects;
using Flopkin.Content.Items;
using static Flopkin.Content.Bombs.Hues;

namespace Flopkin.Content.Bombs;

/// <summary>The bombs. Each is set off by the activate button of its popup.</summary>
public static partial class Explosives
{
    /// <summary>
    /// The builders are passed as delegates, so static fields such as Bomblet are read when a bomb
    /// is built and not while this array is filled. That matters because the order of static
    /// initialisers across a partial class is not defined.
    /// </summary>
    public static readonly Entry[] All =
    [
        Bomb("Grenade", Casing("grenade", new(10.6f, 17.1f), mass: 1), bomb =>
            bomb.Timer(2, lamp: new(10.6f, 3), Red).Detonates(bomb, radius: 3, damage: 4, push: 12, core: 1.6f)),
        Bomb("Dynamite", Casing("dynamite", new(11.5f, 25.9f), mass: 1.5f, ImpactSoundType.WOOD), bomb =>
            bomb.Wick(3, tip: new(19.5f, 4.4f)).Detonates(bomb, radius: 4.2f, damage: 9, push: 17, core: 2)),
        Bomb("FireBottle", Casing("fire-bottle", new(8.2f, 33.9f), mass: 1, ImpactSoundType.PLASTIC), bomb =>
        {
            var fuse = bomb.Wick(1.5f, tip: new(14.2f, 7.9f));
            // AddFuse has set Burning and left it inactive, so the flames wait there along with
            // the sparks.
            fuse.Burning!.Flames(size: 0.55f, rate: 16, radius: 0.05f);
            fuse.OnBurntDown.Add(bomb.Root.AddFire(radius: 2.6f, BombEffects.FireSplash).Use);
        }),
        Bomb("IceBomb", Casing("ice-bomb", new(15.5f, 17.1f), mass: 1.2f), bomb =>
            bomb.Timer(1.5f, lamp: new(15.5f, 2), Blue).OnBurntDown.Add(bomb.Root.AddFrost(radius: 3).Use)),
        Bomb("Missile", Airframe("missile", centre: new(33.5f, 15), length: 1.1f), BuildMissile),
        Bomb("HomingMissile", Airframe("homing-missile", centre: new(30.5f, 13), length: 1.05f) with
        {
            MakeActivity = () => new BombTargetActivity { isAimming = true },
        }, BuildHomingMissile).AsReward(),
        Bomb("Crawler", Casing("crawler", new(24, 26), mass: 2) with { Shape = Runners }, BuildCrawler),
        Bomb("Cluster", Casing("cluster", new(17.5f, 25.9f), mass: 2), BuildCluster),
        Bomb("PulseBomb", Casing("pulse-bomb", new(16, 16), mass: 1.2f), BuildPulseBomb),
        Bomb("PlagueBomb", Casing("plague-bomb", new(15, 25), mass: 1, ImpactSoundType.PLASTIC), BuildPlagueBomb),
        Bomb("BrickBomb", Casing("brick-bomb", new(15, 25.6f), mass: 2, ImpactSoundType.CONCRETE), BuildBrickBomb).AsReward(),
        Bomb("MegaBomb", Casing("mega-bomb", new(50.2f, 24), mass: 12), bomb =>
            bomb.Timer(3.5f, lamp: new(55, 4), Red).Detonates(bomb, radius: 8, damage: 14, push: 23, core: 4)).AsReward(),
    ];

    /// <summary>
    /// The centre is in the drawing's coordinates, like the tips and lamps, with Y running
    /// downwards: the grenade's lamp at Y 3 is above its centre at 17.1. MakeActivity is a factory,
    /// so each call yields a fresh activity.
    /// </summary>
    private static Item Casing(string art, Vector2 centre, float mass, ImpactSoundType sound = ImpactSoundType.METAL) =>
        new($"bombs/{art}", centre)
        {
            Type = TypeWeapon.Bomb,
            Mass = mass,
            Sound = sound,
            Hold = Hold.Throw,
            MakeActivity = () => new ActivityItem { IsAutoAtkUIValued = false },
        };

    private static Entry Bomb(string codeName, Item casing, Action<ItemParts> finish) =>
        casing.ToEntry(codeName, TypeMod.EXPLOSIVES, finish);

    /// <param name="core">Within this radius the blast also tears limbs off.</param>
    private static void Detonates(this Fuse fuse, ItemParts bomb, float radius, float damage, float push, float core)
    {
        fuse.OnBurntDown.Add(bomb.Root.AddBlast(radius, damage, push).Use);
        fuse.OnBurntDown.Add(bomb.Root.AddCore(core).Use);
        // Subscribed last, because the blast and the core are both made from the root and must act
        // before it goes.
        fuse.OnBurntDown.Add(bomb.Root.Destroy);
    }
}
