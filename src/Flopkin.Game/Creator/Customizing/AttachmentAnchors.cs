/*
 * Turns the code names in a unit's record into objects hung on five points of a figure. Init
 * dresses all five, and each public setter can redo its own point after one name in the record has
 * changed. They all end in Dress, which clears the point, spawns the named template there and
 * places it by the table.
 */
namespace Flopkin.Game.Creator.Customizing;

/// <summary>Hangs attachments on a figure, in the customiser and in play.</summary>
public abstract class AttachmentAnchors(AnchorPoints points) : Component
{
    public readonly Transform PointHead = points.Head;
    public readonly Transform PointRHand = points.RightHand, PointLHand = points.LeftHand;
    public readonly Transform PointRLeg = points.RightLeg, PointLLeg = points.LeftLeg;

    protected static CustomizeConfigs Table => ConfigManager.Instance.customizesConfig;

    public virtual void Init(UnitCustomizeSave save)
    {
        SetHead(save);
        SetRHand(save);
        SetLHand(save);
        SetRLeg(save);
        SetLLeg(save);
    }

    /// <summary>A head that is a picture wears nothing.</summary>
    public void SetHead(UnitCustomizeSave save) =>
        Dress(PointHead, save.TexHead is null ? save.CodeNameHead : "", AttachmentSlots.Head);

    public void SetRHand(UnitCustomizeSave save) => Dress(PointRHand, save.CodeNameRHand, AttachmentSlots.Hand);

    public void SetLHand(UnitCustomizeSave save) => Dress(PointLHand, save.CodeNameLHand, AttachmentSlots.Hand);

    public void SetRLeg(UnitCustomizeSave save) => Dress(PointRLeg, save.CodeNameRLeg, AttachmentSlots.Leg);

    public void SetLLeg(UnitCustomizeSave save) => Dress(PointLLeg, save.CodeNameLLeg, AttachmentSlots.Leg);

    private static void Dress(Transform anchor, string codeName, string slot)
    {
        // Cleared before the name is checked, so an empty or unknown name leaves the point bare
        // instead of keeping the old attachment.
        anchor.DestroyAllChildWithPool();
        if (string.IsNullOrEmpty(codeName)
            || GUIManager.Instance.GetResourceObj(codeName, TypeResourceObj.CUSTOMIZES) is not { } template)
            return;

        var attachment = template.SpawnLocal(Vector2.Zero, anchor);
        // Hands share one slot key, as do legs, so left and right get the same placing. A name
        // without an entry hangs unmoved.
        attachment.Transform.LocalPose = Table.AttachmentsFor(slot).Find(item => item.CodeName == codeName) is { } placing
            ? new Pose(placing.PosPivot, 0, placing.SizePivot)
            : Pose.Identity;
        MatchSortingParent.Adopt(attachment);
    }
}
