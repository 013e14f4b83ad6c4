namespace Flopkin.Game.Objects.Vehicles;

/// <summary>A launcher that raises its rail and lets its one missile go.</summary>
public sealed class Hwasong : Component
{
    private const float RaisingSeconds = 6.5f;
    private const float RaisedLimit = -89, FarLimit = -90;

    /// <summary>On the hull, with the rail as its connected body.</summary>
    public required HingeJoint Pivot;

    /// <summary>The cable, which runs between the two points.</summary>
    public required LineRenderer GayDay;
    public required Transform pivotLine1, pivotLine2;

    /// <summary>Holds the missile.</summary>
    public required Joint Fix;
    public required ActivityItem rocket;

    /// <summary>Shown once the missile has left.</summary>
    public required SceneObject RedHook;

    /// <summary>The launch.</summary>
    public new readonly Signal OnStart = new();

    public bool isBeginActive = true;

    private float nearLimit;

    public void ActiveHwasong()
    {
        if (!isBeginActive)
            return;

        isBeginActive = false;
        Tween.Value(Object, 0, RaisedLimit, RaisingSeconds, limit => nearLimit = limit).OnComplete(Launch);
    }

    // Every step, since a flip leaves a hinge's limits as they were.
    protected override void OnPhysicsStep()
    {
        var facing = Transform.WorldPose.IsMirrored ? -1 : 1;
        if (!isBeginActive)
            Pivot.SetLimits(facing * nearLimit, facing * FarLimit);
    }

    protected override void OnLateFrame() => GayDay.SetPoints(pivotLine1.DrawnPose.Position, pivotLine2.DrawnPose.Position);

    private void Launch()
    {
        Fix.OrNull()?.Enabled = false;
        OnStart.Raise();
        rocket.OrNull()?.ActiveItem(true, false);
        RedHook.SetActive(true);
    }
}
