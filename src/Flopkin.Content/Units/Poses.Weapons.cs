/*
 * Builds the animator layers for weapons and bites, pairing an attack clip with a carry clip.
 * EitherArm turns one description into a left and a right layer, by handing it the function that
 * gives two angles to that arm's limbs. Steady holds such a pose still, while Strike moves through
 * three of them and raises the Swing cue, which Rig answers with a sound.
 */
using static Flopkin.Content.Units.Limb;
using static Flopkin.Game.Core.Kinds.AnimWeapons;

namespace Flopkin.Content.Units;

// How weapons are carried and used. An arm's pose is two angles, upper arm and forearm: 0 hangs down and 90 points ahead.
public static partial class Poses
{
    /// <summary>
    /// Angles are those of the world, so a forearm's does not add to its upper arm's: arm(20, 90)
    /// lets the upper arm hang almost straight with the forearm level. Chopping raises the upper
    /// arm from 45 to 140, above the shoulder, and brings it down to 48.
    /// </summary>
    private static IEnumerable<AnimatorLayer> WeaponLayers() =>
    [
        .. EitherArm(ShieldL, ShieldR, arm => Steady(arm(20, 90)), arm => Steady(arm(12, 90))),
        .. EitherArm(HandGunArmL, HandGunArmR, arm => Steady(arm(72, 90)), arm => Steady(arm(35, 90))),
        .. EitherArm(MagicL, MagicR,
            arm => Strike(1.1f, arm(45, 100), arm(70, 135), arm(85, 88), lean: 4), arm => Steady(arm(25, 100))),
        .. EitherArm(ThrowingArmL, ThrowingArmR, Throw, arm => Steady(arm(15, 90))),
        .. EitherArm(StabbingArmL, StabbingArmR,
            arm => Strike(0.55f, arm(0, 95), arm(-55, 75), arm(92, 92), lean: 10), arm => Steady(arm(5, 100))),
        .. EitherArm(PiercingArmL, PiercingArmR,
            arm => Strike(0.85f, arm(-10, 92), arm(-48, 90), arm(88, 88), lean: 11), arm => Steady(arm(-15, 105))),
        .. EitherArm(ChoppingArmL, ChoppingArmR,
            arm => Strike(0.85f, arm(45, 125), arm(140, 195), arm(48, 44), lean: 9), arm => Steady(arm(22, 100))),
        ArmLayer(SnowmanAtkR, Throw(RightArm), Steady(RightArm(5, 50))),
        ArmLayer(TwoHandDemo, Steady([.. RightArm(20, 90), .. LeftArm(70, 90)]), Steady([.. RightArm(0, 90), .. LeftArm(55, 85)])),
        ArmLayer(SimplifyAttack,
            Strike(1.25f, BothArms(50, 125), BothArms(150, 195), BothArms(45, 42), lean: 13), Steady(BothArms(22, 102))),
        ArmLayer(BiteAttack,
            Strike(0.8f, [.. BothArms(85, 88), (Head, 4)], [.. BothArms(115, 130), (Head, 22)], [.. BothArms(55, 75), (Head, -32)],
                lean: 22),
            new Clip(1.4f, Sway(UpperArmR, 76, 88), Sway(ForearmR, 74, 86), Sway(UpperArmL, 96, 84), Sway(ForearmL, 94, 82))),
    ];

    private delegate (Limb Limb, float Angle)[] Arm(float upperArm, float forearm);

    private static (Limb, float)[] RightArm(float upperArm, float forearm) => [(UpperArmR, upperArm), (ForearmR, forearm)];

    private static (Limb, float)[] LeftArm(float upperArm, float forearm) => [(UpperArmL, upperArm), (ForearmL, forearm)];

    // The far hand is a little higher, where it takes a haft above the near one.
    private static (Limb, float)[] BothArms(float upperArm, float forearm) =>
        [.. RightArm(upperArm, forearm), .. LeftArm(upperArm + 16, forearm + 10)];

    private static AnimatorLayer[] EitherArm(AnimWeapons left, AnimWeapons right, Func<Arm, Clip> attack, Func<Arm, Clip> carry) =>
        [ArmLayer(left, attack(LeftArm), carry(LeftArm)), ArmLayer(right, attack(RightArm), carry(RightArm))];

    private static Clip Throw(Arm arm) => Strike(0.9f, arm(40, 110), arm(145, 215), arm(80, 78), lean: 9);

    private static Clip Steady((Limb Limb, float Angle)[] pose) => new(1, [.. pose.Select(held => Hold(held.Limb, held.Angle))]);

    /// <summary>Winds up slowly, strikes fast, lingers and recovers. The chest rocks back and leans into the blow.</summary>
    private static Clip Strike(
        float seconds, (Limb Limb, float Angle)[] ready, (Limb, float Angle)[] drawn, (Limb, float Angle)[] struck, float lean)
    {
        // Key times are shares of the clip. A strike of 0.85 seconds is fully drawn at 0.36 of it,
        // waits until 0.42, and lands at 0.54, only a tenth of a second after the release.
        const float releasesAt = 0.42f;
        // The three poses are matched by position and only ready names the limbs, so drawn and
        // struck must list the same limbs in the same order. A shorter one would throw here.
        var limbs = ready.Select((held, i) => Blow(held.Limb, held.Angle, drawn[i].Angle, struck[i].Angle));
        return new Clip(seconds, [Blow(Chest, -2, lean / 2, -lean), .. limbs]) { Cues = [(releasesAt, UnitAnimation.Swing)] };

        // The last key repeats the first, so that a clip played again starts without a jump.
        static Track Blow(Limb limb, float ready, float drawn, float struck) => new(Channel(limb),
            new(0, ready), new(releasesAt - 0.06f, drawn, Ease.InOutSine), new(releasesAt, drawn),
            new(releasesAt + 0.12f, struck, Ease.InQuad), new(releasesAt + 0.28f, struck), new(1, ready, Ease.InOutSine));
    }
}
