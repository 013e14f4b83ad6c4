namespace Flopkin.Game.Scene.Touching;

// What a press on a body does besides dragging it.
public partial class TouchManager
{
    private static readonly Color HighlightColor = Color.FromBytes(255, 235, 4);

    private SpriteRenderer? LastSpriteTarget;
    private Color colorBeforeHighlight;

    /// <summary>The popup that acts on the highlighted thing; without one the highlight lasts as long as the press.</summary>
    private PopupBase? highlightPopup;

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
            BeginRope(body);
        }
        else if (screen.IsPowerData())
        {
            EndDrag();
            PlaceSelected(hit.Point);
        }
        else if (Inspect(body, screen))
        {
            // The frame goes with the entry, so that the palette always shows what a tap would spawn.
            screen.ClearSelection();
            screen.SetDataSpawn(null);
            screen.UpdateStateButtonUtility(false);
        }
    }

    public void EnableCurTarget(SpriteRenderer? sprite) => sprite?.Color = HighlightColor;

    /// <summary>Back to white, or for the highlighted sprite to its own tint: far limbs are darker.</summary>
    public void DisableCurTarget(SpriteRenderer? sprite) =>
        sprite?.Color = sprite == LastSpriteTarget ? colorBeforeHighlight : Color.White;

    /// <summary>Moves the highlight, or takes it away. It marks what the popup acts on, so it goes when the popup closes.</summary>
    private void Highlight(SpriteRenderer? sprite, PopupBase? popup = null)
    {
        DisableCurTarget(LastSpriteTarget);
        (LastSpriteTarget, colorBeforeHighlight) = (sprite, sprite?.Color ?? Color.White);
        EnableCurTarget(sprite);

        highlightPopup?.onPopupClosed.Remove(EndHighlight);
        highlightPopup = sprite is null ? null : popup;
        highlightPopup?.onPopupClosed.Add(EndHighlight);
    }

    private void EndHighlight() => Highlight(null);

    /// <summary>A highlight that no popup holds ends with the press that made it.</summary>
    private void EndPressHighlight()
    {
        if (highlightPopup is null)
            Highlight(null);
    }

    /// <summary>Highlights the body and offers its controls. False when it has none, or they wait for an ad.</summary>
    private bool Inspect(Body body, ScreenMain screen)
    {
        Highlight(null);
        var registry = BattleManager.Current;
        if ((registry.SearchBodyParts(body.Object.MainID(), livingOnly: true) ?? CutOff(body)) is { } limb)
        {
            TakeHoldOf(limb);
            return true;
        }

        screen.CloseListSelected();
        var owner = registry.OwnerOf(body.Transform).Object;
        var (plain, item) = (body.Get<ActivityObject>(), owner.Get<ActivityItem>());
        var sprite = plain?.Visual ?? item?.itemController.model ?? body.Get<SpriteRenderer>();
        if (plain is not null)
            Highlight(sprite, PopupActivityObject.Offer(plain));
        else if (item is not null)
            Highlight(sprite, PopupActivityItem.Offer(item));
        else if (owner.Get<ActivityDriving>() is { UnlockAds: not { isLock: true } } vehicle)
            Highlight(sprite, PopupAvtivityDriving.Offer(vehicle));
        else if (owner.Get<MachineController>() is { } machine)
            Highlight(sprite, PopupActivityMachine.Offer(machine));
        else
        {
            Highlight(sprite);
            return false;
        }

        return true;
    }

    /// <summary>A limb that has come off a living unit, which no longer lists it. It is as dead as a limp one.</summary>
    private static BodyParts? CutOff(Body body) =>
        body.Get<BodyParts>() is { isBrokenBodyPart: true, mainBody.isDeath: false } limb ? limb : null;

    /// <summary>A limp limb or a locked unit is dragged like any body, and that is all.</summary>
    private void TakeHoldOf(BodyParts limb)
    {
        var unit = limb.mainBody.activityUnit;
        if (limb.isBrokenBodyPart || unit.IsLocked)
            return;

        if (curDrag is { } drag)
        {
            drag.activityUnit = unit;
            unit.OnDrag(true);
            limb.mainBody.HangFrom(drag.targetJoint);
        }

        LastBodyPartsTarget = limb.rgBody;
        if (PopupActivityUnit.Instance is { } popup && popup.Target == unit)
        {
            popup.SetValueSliderReSize();
            popup.UpdateWeght(false);
        }

        Highlight(limb.meshBreak.sr, PopupActivityUnit.Offer(unit));
    }
}
