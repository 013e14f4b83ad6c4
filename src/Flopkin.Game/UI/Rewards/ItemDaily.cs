namespace Flopkin.Game.UI.Rewards;

/// <summary>One day's cell in the row of daily rewards.</summary>
public sealed class ItemDaily : Component
{
    private static readonly Color SelectedColor = Color.FromRgb(0xffeb04);

    public required Image Icon;

    /// <summary>Covers a reward that has been claimed.</summary>
    public required SceneObject LopPhu;

    public void Create(string codename, bool isDone, bool isSelected)
    {
        if (isSelected)
            Require<Panel>().Color = SelectedColor;
        if (!codename.Contains("Coin", StringComparison.Ordinal))
            Icon.Sprite = GUIManager.Instance.GetResourceSprite(codename, TypeResourceSprite.ICON);
        LopPhu.SetActive(isDone);
    }
}
