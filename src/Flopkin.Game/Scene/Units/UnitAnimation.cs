namespace Flopkin.Game.Scene.Units;

/// <summary>The names that a unit and its animator agree on.</summary>
public static class UnitAnimation
{
    public static readonly AnimatorKey Walk = "Walk";
    public static readonly AnimatorKey Attack = "Attack";
    public static readonly AnimatorKey LookAt = "LookAt";
    public static readonly AnimatorKey MoveLayer = "MoveLayer";

    private static readonly AnimatorKey[] PoseLayers = [.. Enum.GetNames<AnimWeapons>()];

    public static AnimatorKey LayerOf(AnimWeapons pose) => PoseLayers[(int)pose];
}
