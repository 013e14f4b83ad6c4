/*
 * Defines the monsters as figures, each paired with a method that arms it. Monster turns the pair
 * into an entry, and the arming method runs for each rig once its body is made. Attacks begin from
 * the unit's OnAttack: Bite subscribes to it directly, the others through Approach, whose Standoff
 * raises InRange for the aim and the attack. Mount adds a visible weapon to the right forearm, and
 * OnEachSwing pairs an attack with a ThrowTiming that watches the unit.
 */
using Flopkin.Content.Bombs;
using Flopkin.Content.Guns;
using Flopkin.Game.Objects.Actions.Aiming;
using static Flopkin.Content.Units.Limb;
using static Flopkin.Content.Units.MonsterEffects;
using static Flopkin.Game.Core.Kinds.AnimWeapons;

namespace Flopkin.Content.Units;

/// <summary>The figures that fight with what they were born with, and pick nothing up.</summary>
public static class Monsters
{
    private static readonly LayerMask Limbs = LayerMask.Of(Layers.Limb);
    private static readonly Vector2 Wrist = new(-2, 52);

    /// <summary>
    /// The three kinds of flesh have to stand above All, whose figures read them as it is filled.
    /// Steel and Snow are made anew, so the flags they do not name stay true: Steel still freezes
    /// and Snow still burns.
    /// </summary>
    private static readonly Flesh Rotten = Flesh.Living with { Wound = Color.FromRgb(0x8a3b62), DeepWound = Color.FromRgb(0x572a4d) };
    private static readonly Flesh Steel = new(MeshMaterial.METAL, Hues.Soot, Hues.Ink) { Bleeds = false, Burns = false };
    private static readonly Flesh Snow = new(MeshMaterial.WOODS, Hues.Ice, Hues.Blue) { Bleeds = false, Freezes = false };

    public static readonly Entry[] All =
    [
        Monster("Zombie",
            new("zombie") { Health = 120, Weight = 15, Pace = 0.85f, Flesh = Rotten, MakeUnit = WholeBody(bites: true) }, Bite),
        Monster("Robot", new("robot") { Health = 150, Weight = 26, Pace = 0.9f, Flesh = Steel }, ArmGun),
        Monster("Sawbot", new("sawbot") { Health = 200, Weight = 30, Size = 1.1f, Flesh = Steel }, ArmSaw),
        Monster("Boombox", new("boombox") { Health = 140, Weight = 22, Pace = 1.05f, Flesh = Steel }, Loudspeaker),
        Monster("Wizard", new("wizard") { Health = 90, Weight = 14, Pace = 0.9f }, Staff),
        Monster("Snowman", new("snowman") { Health = 130, Weight = 18, Pace = 0.85f, Flesh = Snow }, Snowballs).AsReward(),
        Monster("Giant", new("giant") { Health = 450, Weight = 60, Size = 1.7f, MakeUnit = WholeBody(bites: false) }, Smash)
            .AsReward(),
    ];

    private static Entry Monster(string codeName, Figure figure, Action<Rig> arm) => figure.ToEntry(codeName, TypeMod.MONSTER, rig =>
    {
        rig.Brain.isCanPickUp = LayerMask.None;
        arm(rig);
    });

    /// <summary>
    /// Replaces the default MakeUnit of Figure, so it has to set rgMainMovement and MainAnim as
    /// that one does.
    /// </summary>
    private static Func<Body, Animator, Unit> WholeBody(bool bites) =>
        (torso, animator) => new SimplifyAnimationUnit { rgMainMovement = torso, MainAnim = animator, isBiteAttack = bites };

    private static void Bite(Rig rig)
    {
        rig.Unit.OnAttack.Add(rig.Root.Add(new Devour { rangeAttack = 1.1f }).OnActiveUnit);
        var jaws = rig.Attach(Head, "Jaws", new Vector2(20, 88));
        // Starts disabled, so touching the jaws does nothing until a swing opens them.
        var sensor = AddSensor(jaws, new CircleCollider { Radius = 0.34f, Enabled = false });
        var teeth = jaws.Add(new Punch
        {
            dmgDefault = 5,
            ForceImpactDefault = 60,
            breakMeshDefault = 3,
            CanBreakMaterialDefault = MeshMaterial.FLESH,
            timeCircleAtk = ThrowTiming.Patience,
            timeEndAtk = 0.3f,
        });

        // The jaws open anew for each bite, or they would never meet what they already touch.
        rig.Unit.MainAnim.Cued.Add(cue =>
        {
            // Only a swing bites. It clears the reload, readies the punch and enables the sensor
            // for the 0.3 seconds of timeEndAtk; other cues leave the jaws as they are.
            if (cue != UnitAnimation.Swing)
                return;

            (teeth.currentReloadAtk, teeth.ReadyFight, sensor.Enabled) = (0, true, true);
            teeth.After(teeth.timeEndAtk, () => sensor.Enabled = false);
            Growl.Play();
        });
    }

    private static void ArmGun(Rig rig)
    {
        // The standoff range of 9 is inside the shooter's cast length of 14, so the gun is not
        // used at the very limit of its reach.
        var (gun, inRange) = Mount<TransformRotateGun>(rig, "arm-gun", new(8, 13), Wrist, HandGunArmR, range: 9);
        var muzzle = gun.AddChild("Muzzle", new Vector2(0.86f, 0));
        var shooter = gun.Add(new Shooter
        {
            pivotSpam = muzzle.Transform,
            bulletObj = LaserBolt,
            vanTocBullet = 60,
            ReloadTime = 0.45f,
            FightOnStart = false,
            FxImpact = GunEffects.Hit,
            dmgDefault = 14,
            ForceImpactDefault = 120,
            breakMeshDefault = 3,
            CanBreakMaterialDefault = MeshMaterial.METAL,
        }).Casting(length: 14);
        BoltFlash(muzzle);
        shooter.PlayWithEachShot(muzzle);
        shooter.OnShooted.Add(Pew.Play);
        inRange.Add(shooter.OnActiveUnit);
    }

    private static void ArmSaw(Rig rig)
    {
        var (saw, inRange) = Mount<TransformRotateChainsaw>(rig, "arm-saw", new(8, 11), Wrist, PiercingArmR, range: 1.6f);
        var bar = saw.AddChild("Bar", new Vector2(0.7f, 0));
        AddSensor(bar, new BoxCollider { Size = new Vector2(1, 0.3f) });
        bar.Add(new Punch
        {
            dmgDefault = 4,
            ForceImpactDefault = 30,
            breakMeshDefault = 2,
            CanBreakMaterialDefault = MeshMaterial.METAL,
            isStayAtk = true,
            DelayStay = 0.1f,
            timeCircleAtk = 1,
            timeEndAtk = -1,
        });

        var motor = saw.Add(new SoundsController { CodeName = Saw.CodeName, Duration = SawSeconds });
        inRange.Add(_ => motor.PlaySound());
    }

    private static void Loudspeaker(Rig rig)
    {
        const float Reach = 5;
        // The standoff range is one unit less than the blast's, 4 against 5, so an enemy who steps
        // back a little is still within reach.
        var (speaker, inRange) = Mount<TransformRotateSpeakerBlast>(rig, "speaker", new(8, 16), Wrist, HandGunArmR, Reach - 1);
        var mouth = speaker.AddChild("Mouth", new Vector2(0.66f, 0));
        var blast = speaker.Add(new ConeGun
        {
            center = speaker,
            directionPointDefault = mouth.Transform,
            range = Reach,
            viewAngle = 60,
            targetMask = Limbs,
            ReloadTime = 1.2f,
            FightOnStart = false,
            DelayCast = 0.18f,
            particle = SoundWaves(mouth, Reach),
            FxObj = Rattle,
            dmgDefault = 1.8f,
            ForceImpactDefault = 190,
        });
        blast.OnShooted.Add(Bass.Play);
        inRange.Add(blast.OnActiveUnit);
    }

    private static void Staff(Rig rig)
    {
        var (staff, inRange) = Mount<TransformRotateItemInUnit>(rig, "staff", new(11, 52), LimbPlan.Hand, MagicR, range: 8);
        var gem = staff.AddChild("Gem", new Vector2(0, 0.84f));
        var spell = new Magical { ObjSpam = Spell, particle = gem.Twinkling(Hues.Lilac, Hues.Mint, Color.White) };
        inRange.Add(OnEachSwing(rig, staff, spell).OnActiveUnit);
    }

    /// <summary>
    /// There is no weapon to aim, so Mount is not used: the poses are set here, and an empty part
    /// at the hand serves as the point the snowballs leave from.
    /// </summary>
    private static void Snowballs(Rig rig)
    {
        (rig.Unit.DefaultAnimationR, rig.Unit.DefaultAnimationL) = (SnowmanAtkR, NONE);
        var hand = rig.Attach(ForearmR, "Snow", LimbPlan.Hand);
        var thrower = new Shooter { pivotSpam = hand.Transform, dmgDefault = 15, ForceImpactDefault = 420 }
            .Firing(Snowball, speed: 14);
        Approach(rig, range: 7).Add(OnEachSwing(rig, hand, thrower).OnActiveUnit);
    }

    private static void Smash(Rig rig)
    {
        // A point 30 pixels in front of the hips gives the blow its direction, while the ConeGun
        // itself sits on the hips.
        var ahead = rig.Attach(Hips, "Ahead", new Vector2(30, 42));
        var blow = OnEachSwing(rig, rig[Hips].Object, new ConeGun
        {
            directionPointDefault = ahead.Transform,
            range = 2.7f,
            viewAngle = 150,
            targetMask = Limbs,
            DelayCast = 0.15f,
            dmgDefault = 3.5f,
            ForceImpactDefault = 330,
        });
        var ground = rig.Attach(Hips, "Ground", new Vector2(36, 4)).Transform;
        // The position is read at the time of the blow, not when the rig is built, so the quake
        // appears where the figure then stands.
        blow.OnShooted.Add(() => Quake.SpawnFor(1, ground.Position));
        // 2.2 is inside the blow's range of 2.7, which leaves half a unit for the enemy to move
        // during the 0.15 seconds of DelayCast.
        Approach(rig, range: 2.2f).Add(blow.OnActiveUnit);
    }

    /// <summary>Returns what is raised each frame while the enemy is in range and the right arm is still there.</summary>
    private static ActivityUnitEvent Approach(Rig rig, float range)
    {
        var standoff = rig.Root.Add(new Standoff { Range = range, Arm = rig.Unit.RighHand });
        rig.Unit.OnAttack.Add(standoff.OnActiveUnit);
        return standoff.InRange;
    }

    /// <summary>Puts a weapon from the figure's own folder on its right forearm, to be aimed at an enemy in range.</summary>
    private static (SceneObject Weapon, ActivityUnitEvent InRange) Mount<TRotator>(
        Rig rig, string art, Vector2 pivot, Vector2 place, AnimWeapons pose, float range) where TRotator : AimRotator, new()
    {
        // Weapons point along their own x axis, as the offsets of the muzzle, bar and mouth show.
        // Minus 90 degrees turns that down along the hanging arm; aiming may change it, and
        // Released puts it back.
        const float AlongForearm = -90;
        (rig.Unit.DefaultAnimationR, rig.Unit.DefaultAnimationL) = (pose, NONE);
        var weapon = rig.Attach(ForearmR, "Weapon", place);
        weapon.Transform.LocalRotation = AlongForearm;
        weapon.Add(new SpriteRenderer
        {
            Sprite = Art.Sprite($"figures/{rig.Figure.Art}/{art}", pivot),
            SortingLayer = SortingLayer.Characters
        });

        var (inRange, trigger) = (Approach(rig, range), weapon.Add<TriggerRelease>());
        inRange.Add(weapon.Add<TRotator>().OnActiveLocking);
        inRange.Add(_ => trigger.Hold());
        trigger.Released.Add(() => weapon.Transform.LocalRotation = AlongForearm);
        return (weapon, inRange);
    }

    /// <summary>
    /// Overwrites the attack's ReloadTime and FightOnStart, so values set by the caller are lost.
    /// The attack goes on the same object as the ThrowTiming, which is added first. The caller
    /// still has to subscribe the result to an in-range event, or nothing here starts it.
    /// </summary>
    private static T OnEachSwing<T>(Rig rig, SceneObject carrier, T attack) where T : ReloadingAction
    {
        (attack.ReloadTime, attack.FightOnStart) = (ThrowTiming.Patience, false);
        carrier.Add<ThrowTiming>().Watch(rig.Unit);
        return carrier.Add(attack);
    }

    /// <summary>
    /// The layer belongs to the whole part, so whatever else is on it moves to Sensor too. The jaws
    /// and the saw's bar are children of their own, which leaves the head and the saw on their
    /// layers. Bite keeps the returned collider to switch it on and off.
    /// </summary>
    private static Collider AddSensor(SceneObject part, Collider shape)
    {
        (part.Layer, shape.IsTrigger) = (Layers.Sensor, true);
        return part.Add(shape);
    }
}
