namespace Flopkin.Platform.Scenes;

/// <summary>A scale, then a turn, then a move. Poses never shear: a child is stretched along its own axes.</summary>
public readonly record struct Pose(Vector2 Position, float Rotation, Vector2 Scale)
{
    public static Pose Identity => new(Vector2.Zero, 0, Vector2.One);

    public bool IsFinite => Position.IsFinite() && float.IsFinite(Rotation) && Scale.IsFinite();

    /// <summary>True when the pose turns clockwise into anticlockwise.</summary>
    public bool IsMirrored => Scale.X < 0 != Scale.Y < 0;

    public Vector2 ToWorld(Vector2 localPoint) => Position + (localPoint * Scale).Rotated(Rotation);

    public Vector2 ToLocal(Vector2 worldPoint) => Unscale((worldPoint - Position).Rotated(-Rotation));

    public Pose ToWorld(in Pose local) =>
        new(ToWorld(local.Position), Rotation + (IsMirrored ? -local.Rotation : local.Rotation), Scale * local.Scale);

    public Pose ToLocal(in Pose world) =>
        new(ToLocal(world.Position), IsMirrored ? Rotation - world.Rotation : world.Rotation - Rotation, Unscale(world.Scale));

    /// <summary>The smallest upright rectangle around a local one.</summary>
    public Rect ToWorld(Rect local)
    {
        var axis = Vector2.Abs(Angles.ToDirection(Rotation));
        var size = Vector2.Abs(local.Size * Scale);
        return Rect.Around(ToWorld(local.Centre), new Vector2(size.X * axis.X + size.Y * axis.Y, size.X * axis.Y + size.Y * axis.X));
    }

    // A flattened axis cannot be undone; leaving it alone keeps every value finite.
    private Vector2 Unscale(Vector2 vector) =>
        new(Scale.X == 0 ? vector.X : vector.X / Scale.X, Scale.Y == 0 ? vector.Y : vector.Y / Scale.Y);
}
