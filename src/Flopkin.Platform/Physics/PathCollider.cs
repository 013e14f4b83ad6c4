namespace Flopkin.Platform.Physics;

/// <summary>A collider that is given by a row of points.</summary>
public abstract class PathCollider : Collider
{
    private protected PathCollider()
    {
    }

    /// <summary>They are copied, without any that repeats the one before it.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            if (!value.All(point => point.IsFinite()))
                return;

            field = [.. value.Where((point, i) => i == 0 || !point.IsNear(value[i - 1]))];
            Recut();
        }
    } = [];
}
