namespace Flopkin.Game.Scene.Units;

/// <summary>The names that a unit and its animator agree on.</summary>
public static class UnitAnimation
{
    public static readonly AnimatorKey Walk = "Walk";
    public static readonly AnimatorKey Attack = "Attack";
    public static readonly AnimatorKey LookAt = "LookAt";
    public static readonly AnimatorKey MoveLayer = "MoveLayer";

    /// <summary>The ways to ride: in a vehicle with the legs out, or astride it.</summary>
    public static readonly AnimatorKey Sit = "Sit", Straddle = "Straddle";

    /// <summary>The cue of a weapon that begins its way towards the enemy.</summary>
    public static readonly AnimatorKey Swing = "Swing";

    private static readonly AnimatorKey[] PoseLayers = [.. Enum.GetNames<AnimWeapons>()];

    public static AnimatorKey LayerOf(AnimWeapons pose) => PoseLayers[(int)pose];
}
