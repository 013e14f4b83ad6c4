using static Flopkin.Content.Units.Limb;

namespace Flopkin.Content.Units;

/// <summary>
/// The clips of the rig. A track is a limb's angle in the world for a figure that faces right: positive swings an arm or a leg
/// forward, and tips the chest or the head back.
/// </summary>
public static partial class Poses
{
    /// <summary>One punch of each arm.</summary>
    public const float PunchSeconds = 0.9f;

    private const float StrideSeconds = 0.66f;

    private static readonly AnimatorKey[] Channels = [.. Enum.GetNames<Limb>()];

    // Only what is above the waist moves: feet that shuffle would make the figure creep away.
    public static readonly Clip Stand = new(3.2f,
        Sway(Head, -1, 3), Sway(Chest, -0.5f, 1),
        Sway(UpperArmR, -12, -8), Sway(ForearmR, 6, 14), Sway(UpperArmL, 22, 17), Sway(ForearmL, 44, 36),
        Hold(ThighR, -8), Hold(ShinR, -12), Hold(ThighL, 15), Hold(ShinL, 8));

    private static readonly Clip Stance = new(1,
        Hold(Head, 4), Hold(Chest, -3), Hold(ThighR, -12), Hold(ShinR, -26), Hold(ThighL, 18), Hold(ShinL, -2));

    private static readonly Clip Walk = new(StrideSeconds,
    [
        Sway(Head, 0, -3, 0, -3), Hold(Chest, -3),
        .. Alternate(ThighR, ThighL, 28, 14, 0, -13, -25, -2, 42, 48),
        .. Alternate(ShinR, ShinL, 18, 6, -4, -16, -33, -72, -44, 8),
        .. Alternate(FootR, FootL, 10, 0, 0, 0, -14, -40, -10, 22),
        .. Alternate(UpperArmR, UpperArmL, -38, -26, 0, 26, 38, 26, 0, -26),
        .. Alternate(ForearmR, ForearmL, -8, 2, 32, 66, 82, 66, 32, 2),
    ]);

    private static readonly Clip Sit = Riding(thigh: 80, shin: 62, foot: 50, upperArm: 45, forearm: 88);
    private static readonly Clip Straddle = Riding(thigh: 68, shin: -8, foot: 0, upperArm: 68, forearm: 88);

    /// <summary>Later layers lie over earlier ones. A unit switches on those of its arms.</summary>
    public static readonly AnimatorLayer[] Layers =
    [
        new(UnitAnimation.MoveLayer,
            new AnimatorState(Sit) { While = UnitAnimation.Sit },
            new AnimatorState(Straddle) { While = UnitAnimation.Straddle },
            new AnimatorState(Walk) { While = UnitAnimation.Walk },
            new AnimatorState(Stance) { While = UnitAnimation.Attack },
            new AnimatorState(Stand) { Fade = 0.25f }),
        ArmLayer(AnimWeapons.PunchArmL, Punch(UpperArmL, ForearmL, landsAt: 0.75f)),
        ArmLayer(AnimWeapons.PunchArmR, Punch(UpperArmR, ForearmR, landsAt: 0.25f)),
        .. WeaponLayers(),
    ];

    public static AnimatorKey Channel(Limb limb) => Channels[(int)limb];

    /// <summary>The angle at which a figure is built.</summary>
    public static float AtRest(Limb limb) => Stand.ValueAt(Channel(limb), 0);

    /// <summary>A pose that plays <paramref name="attack"/> while the unit attacks, and <paramref name="carry"/> otherwise.</summary>
    private static AnimatorLayer ArmLayer(AnimWeapons pose, Clip attack, Clip? carry = null)
    {
        // A unit with a built-in attack counts as attacking all the way to its enemy.
        var attacking = new AnimatorState(attack) { While = UnitAnimation.Attack };
        AnimatorState[] states = carry is null ? [attacking] : [new(carry) { While = UnitAnimation.Walk }, attacking, new(carry)];
        return new(UnitAnimation.LayerOf(pose), states) { Weight = 0 };
    }

    // From a guard under the chin, the arm draws back, shoots out straight and returns. The chest leans into
    // the punches of both arms, since only one layer can have it.
    private static Clip Punch(Limb upperArm, Limb forearm, float landsAt)
    {
        return new Clip(PunchSeconds,
            Sway(Chest, 3, -9, 3, -9),
            Jab(upperArm, guard: 40, drawn: -25, thrown: 102),
            Jab(forearm, guard: 135, drawn: 95, thrown: 100))
        { Cues = [(landsAt - 0.12f, Channel(forearm))] };

        Track Jab(Limb limb, float guard, float drawn, float thrown) => new(Channel(limb),
            new(landsAt - 0.25f, guard), new(landsAt - 0.12f, drawn), new(landsAt - 0.03f, thrown, Ease.InQuad),
            new(landsAt + 0.08f, thrown), new(landsAt + 0.25f, guard));
    }

    // The far limbs are a little higher, so that they show.
    private static Clip Riding(float thigh, float shin, float foot, float upperArm, float forearm) => new(3.2f,
        Sway(Head, -1, 3), Hold(Hips, 12),
        Hold(ThighR, thigh), Hold(ShinR, shin), Hold(FootR, foot), Hold(ThighL, thigh + 8), Hold(ShinL, shin + 6), Hold(FootL, foot),
        Hold(UpperArmR, upperArm), Hold(ForearmR, forearm), Hold(UpperArmL, upperArm + 12), Hold(ForearmL, forearm + 10));

    private static Track Hold(Limb limb, float angle) => Track.Hold(Channel(limb), angle);

    private static Track Sway(Limb limb, params float[] angles) => Track.Cycle(Channel(limb), Ease.InOutSine, angles);

    /// <summary>The same cycle for both limbs, half a turn apart.</summary>
    private static Track[] Alternate(Limb first, Limb second, params float[] angles) =>
    [
        Track.Cycle(Channel(first), Ease.Linear, angles),
        Track.Cycle(Channel(second), Ease.Linear, [.. angles[(angles.Length / 2)..], .. angles[..(angles.Length / 2)]]),
    ];
}
