namespace Flopkin.Game.Creator.Customizing;

/// <summary>Gives a custom unit in play its head picture, its attachments and the strength of its levels.</summary>
public sealed class ApplyCustomizes(AnchorPoints points) : AttachmentAnchors(points)
{
    public required BodyParts Head;

    private float healthFactor = 1;

    /// <summary>Bound to <see cref="Unit.OnInit"/>. A custom unit's code name is the key of its record.</summary>
    public void OnApplyCustomizes(ActivityUnit activityUnit)
    {
        if (GameManager.Instance.GamerData.AllCustomizes.TryGetValue(activityUnit.unit.CodeName, out var save))
            Init(save);
    }

    public override void Init(UnitCustomizeSave save)
    {
        SetTextureHead(save);
        base.Init(save);
        Head.mainBody.DamageFactor = Table.DmgFactor(save.LevelDmg);
        SetHealthFactor(Table.HpFactor(save.LevelHp));
    }

    public void SetTextureHead(UnitCustomizeSave save) => Head.meshBreak.Wear(save.TexHead);

    // The limbs grow tougher too, or a lost head would kill as soon as ever.
    private void SetHealthFactor(float factor)
    {
        var (unit, change) = (Head.mainBody, factor / healthFactor);
        healthFactor = factor;
        unit.UpdateHp(unit.MaxHp *= change);
        foreach (var limb in unit.bodyParts)
        {
            limb.MaxBodyPartsHP *= change;
            limb.MediumBodyPartsHP *= change;
            limb.LowBodyPartsHP *= change;
        }
    }
}
