/*
 * Reads the sprite's texture once at start and replaces the collider's points; a later change of
 * sprite is not followed.
 */
namespace Flopkin.Game.Scene.Units;

/// <summary>Gives its object's polygon collider a point for every visible pixel of its sprite.</summary>
public sealed class AutoUpdatePolygonCollider : Component
{
    protected override void OnStart()
    {
        if (Get<SpriteRenderer>() is not { Sprite: { } sprite })
            Log.Error("No SpriteRenderer component found!");
        else if (Get<PolygonCollider>() is not { } polygonCollider)
            Log.Error("No PolygonCollider2D component found!");
        else
            polygonCollider.Points =
                [.. VisiblePixels(sprite.Texture).Select(pixel => Transform.ToWorld(pixel / sprite.PixelsPerUnit))];
    }

    /// <summary>
    /// Runs row by row from y 0, and any non-zero alpha counts. A 2 by 2 texture clear only at (0,
    /// 1) yields (0, 0), (1, 0), (1, 1).
    /// </summary>
    private static IEnumerable<Vector2> VisiblePixels(Texture texture) =>
        from y in Enumerable.Range(0, texture.Height)
        from x in Enumerable.Range(0, texture.Width)
        where texture.GetPixel(x, y).A != 0
        select new Vector2(x, y);
}
