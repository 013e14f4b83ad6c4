namespace Flopkin.Game.Core.Config;

/// <summary>A point or a size as it is stored.</summary>
public record struct Vector2Json(float X, float Y)
{
    public static implicit operator Vector2(Vector2Json stored) => new(stored.X, stored.Y);

    public static implicit operator Vector2Json(Vector2 vector) => new(vector.X, vector.Y);
}
