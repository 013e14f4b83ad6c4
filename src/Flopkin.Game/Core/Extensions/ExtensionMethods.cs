using System.Diagnostics.CodeAnalysis;

namespace Flopkin.Game.Core.Extensions;

/// <summary>Small helpers on objects, names and collections.</summary>
public static partial class ExtensionMethods
{
    public static Color SetA(this Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>A sprite of the whole texture, with its pivot in the middle.</summary>
    public static Sprite ToSprite(this Texture texture) => new(texture);

    public static Vector2 ToVector2(this Vector2Json vector2Json) => vector2Json;

    public static Vector3 ToVector3(this Vector2Json vector2Json, float Z) => new(vector2Json, Z);

    public static Vector3 ToVector3(this Vector3Json vector3Json) => new(vector3Json.X, vector3Json.Y, vector3Json.Z);

    /// <summary>The key under which registries know an object.</summary>
    public static string MainID(this SceneObject game) => game.IdText;

    [return: NotNullIfNotNull(nameof(target))]
    public static Transform? HighParent(this Transform? target) => target?.Root;

    /// <summary>The topmost ancestor, stopping below a group of building blocks.</summary>
    public static Transform HighParentNoGourpBuilding(this Transform target) =>
        target.Parent is { Object.Tag: not Tags.GroupBuilder } parent ? parent.HighParentNoGourpBuilding() : target;

    /// <summary>The first direct child of that name.</summary>
    public static Transform? GetChild(this Transform target, string codename) =>
        target.Children.FirstOrDefault(child => child.Object.Name == codename);

    public static List<Transform> GetChilden(this Transform transforms) => [.. transforms.Children];

    /// <summary>Despawns every child. A switched-off child, which despawning ignores, is only detached.</summary>
    public static void DestroyAllChildWithPool(this Transform transform)
    {
        while (transform.Children is [var child, ..])
        {
            child.SetParent(null);
            child.Object.Despawn();
        }
    }
}
