namespace Flopkin.Content.Units;

/// <summary>One limb of an upright figure that faces right. Lengths are in the art's pixels, y up from the ground.</summary>
/// <param name="Art">The drawing's name in a figure's folder.</param>
/// <param name="Size">Of the collider; the drawing may be larger.</param>
/// <param name="Joint">Where it hangs from its parent.</param>
/// <param name="Mass">In a figure of <see cref="Figure.UsualWeight"/>.</param>
/// <param name="Health">As a share of the figure's.</param>
/// <param name="Swing">How many degrees a sound joint turns each way.</param>
/// <param name="Firmness">The force of its upright keeper.</param>
/// <param name="SafeSpeed">Up to which it hits the ground unhurt. A fall of thirteen units reaches 16.</param>
public sealed record LimbPlan(
    string Art, Vector2 Size, Vector2 Centre, Vector2 Joint, float Mass, float Health, float Swing, float Firmness, float SafeSpeed)
{
    public static readonly Vector2 Hand = new(-2, 44.5f);
    public static readonly Vector2 Eyes = new(7, 95);
    public static readonly Vector2 Crown = new(1, 111);

    private static readonly LimbPlan Head = new("head", new(34, 34), new(1, 94), new(0, 78), 2.0f, 0.9f, 35, 14, 18);
    private static readonly LimbPlan Chest = new("chest", new(24, 27), new(0, 65), new(0, 52), 3.4f, 1.2f, 28, 20, 18);
    private static readonly LimbPlan Hips = new("hips", new(22, 16), new(0, 45), new(0, 45), 2.2f, 1.2f, 0, 20, 19);
    private static readonly LimbPlan UpperArm = new("upper-arm", new(11, 22), new(-2, 66), new(-2, 72), 0.6f, 0.4f, 170, 22, 26);
    private static readonly LimbPlan Forearm = new("forearm", new(12, 24), new(-2, 51), new(-2, 59), 0.6f, 0.35f, 140, 22, 26);
    private static readonly LimbPlan Thigh = new("thigh", new(13, 24), new(0, 31), new(0, 39), 1.2f, 0.55f, 85, 25, 24);
    private static readonly LimbPlan Shin = new("shin", new(11, 21), new(0, 16), new(0, 23), 1.0f, 0.45f, 125, 25, 22);
    private static readonly LimbPlan Foot = new("foot", new(20, 10), new(4.5f, 5.5f), new(0, 8), 0.8f, 0.4f, 40, 25, 16);

    public bool IsArm => this == UpperArm || this == Forearm;

    /// <summary>It has a clothes slot.</summary>
    public bool IsDressed => this != Hips && this != Forearm && this != Shin;

    public static LimbPlan Of(Limb limb) => limb switch
    {
        Limb.Head => Head,
        Limb.Chest => Chest,
        Limb.Hips => Hips,
        Limb.UpperArmL or Limb.UpperArmR => UpperArm,
        Limb.ForearmL or Limb.ForearmR => Forearm,
        Limb.ThighL or Limb.ThighR => Thigh,
        Limb.ShinL or Limb.ShinR => Shin,
        _ => Foot,
    };

    /// <summary>The limb that this one hangs from; null for the hips.</summary>
    public static Limb? ParentOf(Limb limb) => limb switch
    {
        Limb.Head or Limb.UpperArmL or Limb.UpperArmR => Limb.Chest,
        Limb.Chest or Limb.ThighL or Limb.ThighR => Limb.Hips,
        Limb.ForearmL => Limb.UpperArmL,
        Limb.ForearmR => Limb.UpperArmR,
        Limb.ShinL => Limb.ThighL,
        Limb.ShinR => Limb.ThighR,
        Limb.FootL => Limb.ShinL,
        Limb.FootR => Limb.ShinR,
        _ => null,
    };

    public static bool IsFar(Limb limb) => limb < Limb.ShinR;

    public static bool IsVital(Limb limb) => limb is Limb.Head or Limb.Chest or Limb.Hips;

    /// <summary>A point of the straight figure, in this limb's own axes and in units.</summary>
    public Vector2 ToLocal(Vector2 point) => (point - Centre) / Sprite.SvgPixelsPerUnit;
}
