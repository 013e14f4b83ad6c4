namespace Flopkin.Game.Objects.Building;

/// <summary>A block that snaps to others in builder mode, joins their group and is welded to the one that it meets.</summary>
public sealed partial class BuildingObject : Component
{
    public const string GroupTemplate = "ParentGroup";

    private const float SlideSeconds = 0.5f;

    /// <summary>The block's root, which is dragged and put under a group.</summary>
    public required Transform Parent;

    /// <summary>How far it reaches for a snap point.</summary>
    public float RangeDetech = 2;

    /// <summary>Highlighted while the block is picked.</summary>
    public required SpriteRenderer visualTarget;

    public required Body Rigidbody;
    public required IReadOnlyList<Transform> Points;

    /// <summary>The guide lines, one for each point. The first is shown between the two points that would meet.</summary>
    public required IReadOnlyList<LineRenderer> Lines;

    public GroupController? g_control { get => field.OrNull(); private set; }

    public void SetGroupParent(GroupController? group) => g_control = group;

    /// <summary>While it is dragged: shows where it would snap.</summary>
    public void OnSelection()
    {
        if (BattleManager.Current.GetPointsNearMain(this, RangeDetech) is not { } near)
        {
            ClearLine();
            return;
        }

        for (int i = 0, nextLine = 1; i < Points.Count; i++)
            Lines[Points[i] == near.MainMinPoint ? 0 : nextLine++].SetPoints(Points[i].Position, near.NearlyPoint.Position);
    }

    /// <summary>When it is dropped: snaps to the nearest block in range.</summary>
    public void OnSelected()
    {
        SnapSlide.Finish();
        ClearLine();
        if (BattleManager.Current.GetPointsNearMain(this, RangeDetech) is not { BuildingObject: var target } near)
            return;

        (target.g_control ?? target.FoundGroup())?.InToGroup(this);
        SnapSlide.Start(Parent, near.MainMinPoint, near.NearlyPoint, SlideSeconds, () =>
        {
            MyRelative?.Destroy();
            MyRelative = null;
            WeldTo(target);
        });
    }

    public void ClearLine()
    {
        for (var i = 0; i < Lines.Count; i++)
            Lines[i].Points.Clear();
    }

    public void DrawLineGroup(Vector2 Main, Vector2 nearly) => Lines[0].SetPoints(Main, nearly);

    /// <summary>Frees the block from its group and from every weld. The others stay welded among themselves.</summary>
    public void UnGroup()
    {
        if (g_control is not { } group)
            return;

        var holders = NeigbrosRelative.Select(weld => weld.OrNull()?.Object.Get<BuildingObject>()).OfType<BuildingObject>().ToList();
        CutWelds();
        Parent.SetParent(null);
        group.OutGroup(this);
        holders.ForEach(holder => holder.Regrip());
    }

    /// <summary>For a block that has broken: it holds nothing any more, and is neither picked nor snapped to.</summary>
    public void Retire()
    {
        UnGroup();
        Destroy();
    }

    protected override void OnStart() => BattleManager.Find()?.AddBuildingObject(this);

    protected override void OnDestroy()
    {
        g_control?.OutGroup(this);
        BattleManager.Find()?.BuildingObjects.Remove(this);
    }

    private GroupController? FoundGroup()
    {
        var template = GUIManager.Instance.GetResourceObj(GroupTemplate, TypeResourceObj.NONE);
        var group = template?.Spawn(Parent.Position).Get<GroupController>();
        group?.InToGroup(this);
        return group;
    }
}
