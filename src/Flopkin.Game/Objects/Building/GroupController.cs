namespace Flopkin.Game.Objects.Building;

/// <summary>The root of blocks that have been snapped together, and are dragged as one. It goes with its last block.</summary>
public sealed class GroupController : Component
{
    private const float SnapRange = 2;
    private const float ToBlockSeconds = 0.5f, ToGroupSeconds = 1;

    // Blocks that reach no further into each other than this are only touching.
    internal const float Touching = 0.08f;

    public readonly List<BuildingObject> blocks = [];
    public DataGroup? dataGroup;

    private readonly List<CachePointGroup> pointsCache = [];

    /// <summary>The snap points of all its blocks.</summary>
    public IReadOnlyList<CachePointGroup> PointsCache => pointsCache;

    /// <summary>While it is dragged: shows where it would snap.</summary>
    public void OnSelection()
    {
        ClearAllLine();
        if (BattleManager.Current.GetPointsNearGroup(this, SnapRange) is { } near)
            near.MainBuildingObject.DrawLineGroup(near.MainMinPoint.Position, near.NearlyPoint.Position);
    }

    /// <summary>When it is dropped: snaps to the nearest outside block in range, and takes that in or merges with its group.</summary>
    public void OnSelected()
    {
        SnapSlide.Finish();
        ClearAllLine();
        if (BattleManager.Current.GetPointsNearGroup(this, SnapRange) is not { } near)
            return;

        if (near.TargetBuildingObject.g_control is null)
            SlideAndJoin(near, ToBlockSeconds);
        else
            AddGroupInToGroup(near);
    }

    /// <summary>Slides up to a block of another group, and merges with that.</summary>
    public void AddGroupInToGroup(DataNearlyGroup data) => SlideAndJoin(data, ToGroupSeconds);

    public void InToGroup(BuildingObject buildingObject)
    {
        buildingObject.Parent.SetParent(Transform);
        buildingObject.g_control?.OutGroup(buildingObject);
        buildingObject.SetGroupParent(this);
        blocks.Add(buildingObject);
        MakeCacheALlPoint();
    }

    public void OutGroup(BuildingObject buildingObject)
    {
        if (!blocks.Remove(buildingObject))
            return;

        buildingObject.SetGroupParent(null);
        foreach (var mate in blocks)
            LetPass(mate, buildingObject, pass: false);
        MakeCacheALlPoint();
        if (blocks.Count == 0)
            Object.Destroy();
    }

    /// <summary>Empties the smaller of the two groups into the other; of equals, this one stays.</summary>
    public void GroupInToGroup(GroupController GroupTarget)
    {
        var (emptied, kept) = blocks.Count < GroupTarget.blocks.Count ? (this, GroupTarget) : (GroupTarget, this);
        foreach (var block in emptied.blocks.ToList())
            kept.InToGroup(block);
    }

    public void MakeCacheALlPoint()
    {
        pointsCache.Clear();
        pointsCache.AddRange(blocks.SelectMany(block => block.Points, (block, point) => new CachePointGroup(point, block)));
    }

    public void ClearAllLine()
    {
        foreach (var block in blocks)
            block.ClearLine();
    }

    /// <summary>Lays the record's blocks out under the root. They are neither taken into the group nor welded.</summary>
    public void Setup(DataGroup dataGroup)
    {
        this.dataGroup = dataGroup;
        foreach (var block in dataGroup.dataBlocks)
            GUIManager.Instance.GetResourceObj(block.CodeName, TypeResourceObj.ITEM)?.SpawnLocal(block.posVector2, Transform);
    }

    /// <summary>Blocks that were built into each other must not push apart: against their welds, they would shake for ever.</summary>
    internal void ExcuseOverlaps()
    {
        var bounds = blocks.ConvertAll(block => block.Shape?.Bounds ?? default);
        for (var i = 1; i < blocks.Count; i++)
        {
            for (var j = 0; j < i; j++)
                LetPass(blocks[i], blocks[j], bounds[i].Grown(-Touching).Overlaps(bounds[j]));
        }
    }

    private static void LetPass(BuildingObject a, BuildingObject b, bool pass)
    {
        if (a.Shape is { } first && b.Shape is { } second)
            PhysicsWorld.IgnoreCollision(first, second, pass);
    }

    private void SlideAndJoin(DataNearlyGroup near, float seconds) =>
        SnapSlide.Start(Transform, near.MainMinPoint, near.NearlyPoint, seconds, () =>
        {
            var target = near.TargetBuildingObject;
            if (target.g_control is { } other)
                GroupInToGroup(other);
            else
                InToGroup(target);
            target.WeldTo(near.MainBuildingObject);
        });
}
