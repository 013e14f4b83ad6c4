namespace Flopkin.Game.Scene.Touching;

// What a press on a body does besides dragging it.
public partial class TouchManager
{
    private static readonly Color HighlightColor = Color.FromBytes(255, 235, 4);

    private SpriteRenderer? LastSpriteTarget;
    private Color colorBeforeHighlight;

    /// <summary>The limb that was pressed last, while it exists.</summary>
    public Body? LastBodyPartsTarget { get => field.OrNull(); private set; }

    /// <summary>Called for every press that takes hold of a body; a single press is enough.</summary>
    public virtual void HandleDoubleClick(Body body, CastHit hit)
    {
        if (Screen is not { } screen)
            return;

        if (screen.IsRopeData())
        {
            EndDrag();
            BeginRope(body, hit);
        }
        else if (screen.IsPowerData())
        {
            EndDrag();
            TemplateOf(screen.CurrentDataSpawn!)?.Instantiate(hit.Point, BattleManager.Current.Transform);
        }
        else if (PressLimb(body) || PressThing(body, screen))
        {
            screen.ClearSelection();
            screen.SetDataSpawn(null);
            screen.UpdateStateButtonUtility(false);
        }
    }

    public void EnableCurTarget(SpriteRenderer? sprite) => sprite?.Color = HighlightColor;

    /// <summary>Back to white, or for the highlighted sprite to its own tint: far limbs are darker.</summary>
    public void DisableCurTarget(SpriteRenderer? sprite) => sprite?.Color = sprite == LastSpriteTarget ? colorBeforeHighlight : Color.White;

    /// <summary>Moves the highlight, or takes it away.</summary>
    private void Highlight(SpriteRenderer? sprite)
    {
        DisableCurTarget(LastSpriteTarget);
        (LastSpriteTarget, colorBeforeHighlight) = (sprite, sprite?.Color ?? Color.White);
        EnableCurTarget(sprite);
    }

    /// <summary>False when the body is no limb of a living unit.</summary>
    private bool PressLimb(Body body)
    {
        Highlight(null);
        if (BattleManager.Current.SearchBodyParts(body.Object.MainID(), livingOnly: true) is not { } limb)
            return false;

        if (limb.isBrokenBodyPart || limb.mainBody.activityUnit.Unlockads is { isLock: true })
            return true;

        var unit = limb.mainBody.activityUnit;
        unit.OnDrag(true);
        curDrag?.activityUnit = unit;
        if (curDrag is not null)
            limb.mainBody.HangFrom(curDrag.targetJoint);
        LastBodyPartsTarget = body;
        Highlight(body.Get<SpriteRenderer>());
        if (PopupActivityUnit.Instance is { } popup && popup.Target == unit)
        {
            popup.SetValueSliderReSize();
            popup.UpdateWeght(false);
        }

        PopupActivityUnit.Offer(unit);
        return true;
    }

    /// <summary>False for a body without controls of its own, which leaves the palette's entry selected.</summary>
    private bool PressThing(Body body, ScreenMain screen)
    {
        screen.CloseListSelected();
        var owner = BattleManager.Current.OwnerOf(body.Transform).Object;
        var sprite = body.Get<SpriteRenderer>();
        if (body.Get<ActivityObject>() is { } plain)
        {
            Highlight(plain.Visual);
            PopupActivityObject.Offer(plain);
        }
        else if (owner.Get<ActivityItem>() is { } item)
        {
            Highlight(item.itemController.model);
            PopupActivityItem.Offer(item);
        }
        else if (owner.Get<ActivityDriving>() is { } vehicle)
        {
            Highlight(sprite);
            if (vehicle.UnlockAds is not { isLock: true })
                PopupAvtivityDriving.Offer(vehicle);
        }
        else if (owner.Get<MachineController>() is { } machine)
        {
            Highlight(sprite);
            PopupActivityMachine.Offer(machine);
        }
        else
        {
            Highlight(sprite);
            return false;
        }

        return true;
    }
}
