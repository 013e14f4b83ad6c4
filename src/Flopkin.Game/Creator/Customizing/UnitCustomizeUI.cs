/*
 * Shows one record's name and icon, and must be given the record again through Init when either
 * changes; a click makes that unit current by its code name.
 */
namespace Flopkin.Game.Creator.Customizing;

/// <summary>A custom unit's cell in the customiser's list.</summary>
public sealed class UnitCustomizeUI : Component
{
    public required Image rawImage;
    public required Label NameText;

    public UnitCustomizeSave UnitCustomizeSave { get; private set; } = new();

    public void Init(UnitCustomizeSave save)
    {
        UnitCustomizeSave = save;
        NameText.Text = save.VisualName;
        rawImage.Sprite = GUIManager.Instance.GetOrCreateIcon(save.IconName(), save.IconRes);
    }

    public void OnClick() => ScreenCustomize.Instance.ChangeCurrentUnit(UnitCustomizeSave.CodeName);
}
