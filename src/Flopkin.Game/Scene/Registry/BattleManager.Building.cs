namespace Flopkin.Game.Scene.Registry;

// The building blocks, and the searches for their snap points.
public partial class BattleManager
{
    /// <summary>In the order they were placed. Each takes itself out when it breaks or is destroyed.</summary>
    public readonly List<BuildingObject> BuildingObjects = [];

    public void AddBuildingObject(BuildingObject block)
    {
        if (!BuildingObjects.Contains(block))
            BuildingObjects.Add(block);
    }

    /// <summary>The closest pair of a point of the block and one of another, if any is within range.</summary>
    public DataNearlyObj? GetPointsNearMain(BuildingObject block, float range)
    {
        using var points = PooledList<CachePointGroup>.Rent();
        for (var i = 0; i < block.Points.Count; i++)
            points.Items.Add(new CachePointGroup(block.Points[i], block));
        return NearestPoints(points.Items, range, block, null) is { } near
            ? new DataNearlyObj(near.NearlyPoint, near.MainMinPoint, near.TargetBuildingObject)
            : null;
    }

    /// <summary>The closest pair of a point of the group and one outside it, if any is within range.</summary>
    public DataNearlyGroup? GetPointsNearGroup(GroupController group, float range) =>
        NearestPoints(group.PointsCache, range, null, group);

    /// <summary>Of equally close pairs, the first found stays.</summary>
    private DataNearlyGroup? NearestPoints(
        IReadOnlyList<CachePointGroup> own, float range, BuildingObject? block, GroupController? group)
    {
        DataNearlyGroup? nearest = null;
        var least = float.MaxValue;
        foreach (var other in BuildingObjects)
        {
            if (other == block || (group is not null && other.g_control == group))
                continue;

            for (var i = 0; i < other.Points.Count; i++)
            {
                for (var j = 0; j < own.Count; j++)
                {
                    var distance = Vector2.Distance(other.Points[i].Position, own[j].Point.Position);
                    if (distance <= range && distance < least)
                        (nearest, least) = (new DataNearlyGroup(other.Points[i], own[j].Point, other, own[j].Parent), distance);
                }
            }
        }

        return nearest;
    }
}
