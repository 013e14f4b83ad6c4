namespace Flopkin.Game.Core.Extensions;

public static class ExtensionSpace
{
    public static Vector2 ToVector2XY(this Vector3 posV3) => new(posV3.X, posV3.Y);

    public static Vector2 ToVector2XZ(this Vector3 posV3) => new(posV3.X, posV3.Z);

    public static Vector2 ToVector2YZ(this Vector3 posV3) => new(posV3.Y, posV3.Z);

    public static Vector2 ReverseValue(this Vector2 posV2) => new(posV2.Y, posV2.X);

    /// <summary>Gives a child this scale in the world, whatever its parent's. An object without a parent is left alone.</summary>
    public static void Rescale(this Transform obj, Vector2 newScale)
    {
        if (obj.Parent is { } parent)
            obj.LocalScale = parent.WorldPose.ToLocal(obj.WorldPose with { Scale = newScale }).Scale;
    }

    public static void RotateDirection2D(this Transform obj, Vector2 Direction) => obj.Rotation = Angles.FromDirection(Direction);

    /// <summary>The angle of the way from B to A; 0 when they are the same point.</summary>
    public static float Angle2D(this Vector2 vectorA, Vector2 vectorB) => Angles.FromDirection((vectorA - vectorB).Normalized());

    public static void RotateTowards(this Transform rotateTransform, Transform vectorA, Transform vectorB, bool flip) =>
        rotateTransform.Rotation = vectorA.Position.Angle2D(vectorB.Position) + (flip ? 180 : 0);
}
