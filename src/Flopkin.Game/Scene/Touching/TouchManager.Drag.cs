/*
 * Drags a pressed body by moving the target of a joint. Select stores the body, the grip offset
 * and the joint, the physics step moves the target while the pointer is held, and EndDrag clears
 * this state once IsEndDrag is set or a press turns out to be no drag.
 */
namespace Flopkin.Game.Scene.Touching;

// Taking hold of a body, and pulling it after the finger.
public partial class TouchManager
{
    private const float DragForce = 10_000_000;

    private Body? curTarget;
    private DragData? curDrag;
    private bool IsEndDrag;

    /// <summary>From the body to where it was pressed.</summary>
    private Vector2 deltaDrag;

    /// <summary>The body that was pressed last, while it exists.</summary>
    public Body? LastTarget { get => field.OrNull(); private set; }

    protected override void OnPhysicsStep()
    {
        if (IsEndDrag)
            EndDrag();
        else if (Pointer.IsHeld && curDrag is not null)
            curDrag.targetJoint.Target = PointerInWorld - deltaDrag;
    }

    private void Select(CastHit hit)
    {
        if (hit.Object.Tag == Tags.RewardAds)
        {
            hit.Object.Get<UnlockAdsItem>()?.Press();
        }
        else if (hit.Object.Tag == Tags.WheelChest)
        {
            hit.Object.Despawn();
            TrackingManager.Instance.TrankingWheelChest(Screen?.TurnChestWheel ?? 0);
        }
        else if (hit.Body is { } body)
        {
            LastTarget = curTarget = body;
            // Keeps the body from jumping to the finger: pressed at (3, 2) on a body at (1, 1),
            // the offset is (2, 1), so a pointer at (5, 5) sets the target to (3, 4).
            deltaDrag = hit.Point - body.Position;
            curDrag = body.Transform.Root.Object.Get<ActivityItem>()?.targetJoint2D is { } hover
                ? new DragData(hover, isDestroy: false)
                : new DragData(body.Object.Add(new TargetJoint { MaxForce = DragForce }), isDestroy: true);
            // Comes after curDrag is set, because the handler may end that drag or hang a unit
            // from its joint.
            HandleDoubleClick(body, hit);
        }
    }

    private void EndDrag()
    {
        // A joint borrowed from an item stays on it.
        if (curDrag is { isDestroy: true, targetJoint: var joint })
        {
            joint.Enabled = false;
            joint.Destroy();
        }

        curDrag?.activityUnit.OrNull()?.OnDrag(false);
        (curTarget, curDrag, IsEndDrag) = (null, null, false);
    }
}
