/*
 * Shows a mod's name, icon and enabled state, and passes clicks on to the game manager or the
 * creator's screen. Deleting takes two steps: ClickDeleted opens the question, and OnDeleted
 * removes the mod and has the screen reset its mods.
 */
namespace Flopkin.Game.Creator;

/// <summary>One mod in the creator's list.</summary>
public sealed class ItemMods : Component
{
    public required Image icon;
    public required Label CodeName;
    public required Graphic EnableButton;
    public required Color ColorEnableButton, ColorDisableButton;

    /// <summary>Asks whether to delete the mod.</summary>
    public required SceneObject Tooltips;

    public DataMod DataMod { get; private set; } = new();

    public void Init(DataMod dataMod)
    {
        DataMod = dataMod;
        CodeName.Text = dataMod.CodeName;
        icon.Sprite = GUIManager.Instance.GetOrCreateIcon(dataMod.IconName, dataMod.IconRes);
        ShowEnabled();
        // A cell may be filled again while its question is open, and must not ask it about another
        // mod.
        CloseDeleteTooltip();
    }

    public void ClickEnable()
    {
        GameManager.Instance.SetEnableInGame(DataMod.ModID, !DataMod.IsEnableInGame);
        // The colour is read back from the mod's own flag, not from the value just asked for.
        ShowEnabled();
    }

    public void ClickEdit() => ScreenCreator.Instance.EditUnit(DataMod);

    public void ClickDeleted() => Tooltips.SetActive(true);

    public void CloseDeleteTooltip() => Tooltips.SetActive(false);

    public void OnDeleted()
    {
        GameManager.Instance.DeletedMod(DataMod.ModID);
        ScreenCreator.Instance.ResetResourceMods();
    }

    private void ShowEnabled() => EnableButton.Color = DataMod.IsEnableInGame ? ColorEnableButton : ColorDisableButton;
}
