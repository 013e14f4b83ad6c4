/*
 * Builds the props the physics tests share, and compares positions with a tolerance. Ground and
 * walls are colliders without a body, while a crate gets both and is handed back as its body.
 */
namespace Flopkin.Tests.PlatformLayer.Physics;

/// <summary>Small things to put into a physics test.</summary>
internal static class Props
{
    /// <summary>A wide slab whose top is at y = 0.</summary>
    public static BoxCollider Ground() => Wall(new Vector2(0, -1), new Vector2(600, 2));

    public static BoxCollider Wall(Vector2 position, Vector2 size) => At(position).Add(new BoxCollider { Size = size });

    public static Body Crate(Vector2 position, float gravityScale = 1)
    {
        var crate = At(position);
        crate.Add<BoxCollider>();
        return crate.Add(new Body { GravityScale = gravityScale });
    }

    /// <summary>
    /// Sets the position before any component is added, so colliders and bodies start out in place.
    /// </summary>
    public static SceneObject At(Vector2 position) => new("Prop") { Transform = { Position = position } };

    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.02f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");
}
