/*
 * Spends the player's coins on levels, slots and attachments. The upgrades and NewUnit go through
 * TryPay, which checks the balance and then charges. An attachment's cell does its own check,
 * calls Pay, and then calls BuyItem, which picks the body part from the open tab. What was bought
 * is written to the current unit's record through Change, which also saves the game.
 */
namespace Flopkin.Game.Creator.Customizing;

// Coins, levels and attachments.
public sealed partial class ScreenCustomize
{
    private const float RefusalSeconds = 2.5f;

    public Label TotalCoin = null!;
    public Label UI_Dmg_Cost = null!, UI_Hp_Cost = null!, UI_Dmg_Lv = null!, UI_Hp_Lv = null!;
    public Template PrefabsItemCustomize = null!;
    public Transform parentItemCustomize = null!;

    /// <summary>One of <see cref="AttachmentSlots"/>.</summary>
    public string CurrentNameTab { get; private set; } = "";

    /// <summary>Whether the player can pay; if not, they are told.</summary>
    public static bool CheckCoins(int price)
    {
        // A balance equal to the price is enough: 100 coins buy something that costs 100.
        if (GameManager.Instance.GetCurrency() >= price)
            return true;

        AudioManager.Instance.Play(AudioManager.Refusal);
        PopupMessage.Create("Your Flopkin Coins are not enough", Color.Red, RefusalSeconds);
        return false;
    }

    /// <summary>
    /// Does not look at the balance, so CheckCoins has to pass first.
    /// </summary>
    public void Pay(int price)
    {
        UpdateCurrency(-price);
        CustomizesManager.Instance.Treated.Raise();
    }

    /// <param name="cost">Negative for a price.</param>
    public void UpdateCurrency(int cost)
    {
        // Read before the coins move, because the label's update takes both the old and the new
        // amount.
        var before = GameManager.Instance.GetCurrency();
        GameManager.Instance.AddCurrency(cost);
        GUIManager.Instance.SetUIResource(before, GameManager.Instance.GetCurrency(), TotalCoin);
    }

    public void UpgradeDmg()
    {
        // The price is that of the level to be reached: at level 2 it is CoinUpgradeDmg(3).
        // Without a current unit the pattern fails before TryPay runs, so nothing is charged.
        if (CurrentUnit is { LevelDmg: var level } && TryPay(customizesConfig.CoinUpgradeDmg(level + 1)))
            Change(unit => unit.LevelDmg++);
        UpdateUIDmg();
    }

    public void UpgradeHp()
    {
        if (CurrentUnit is { LevelHp: var level } && TryPay(customizesConfig.CoinUpgradeHp(level + 1)))
            Change(unit => unit.LevelHp++);
        UpdateUIHp();
    }

    /// <summary>
    /// Without a unit this shows level 0 and the price of level 1.
    /// </summary>
    public void UpdateUIDmg() => ShowLevel(UI_Dmg_Lv, UI_Dmg_Cost, CurrentUnit?.LevelDmg ?? 0, customizesConfig.CoinUpgradeDmg);

    public void UpdateUIHp() => ShowLevel(UI_Hp_Lv, UI_Hp_Cost, CurrentUnit?.LevelHp ?? 0, customizesConfig.CoinUpgradeHp);

    public void ShowListItemBodyPart(string type)
    {
        parentItemCustomize.DestroyAllChildWithPool();
        // Remembered because BuyItem gets nothing but a code name, and needs the tab to know which
        // part it belongs to.
        CurrentNameTab = type;
        foreach (var item in customizesConfig.AttachmentsFor(type))
            PrefabsItemCustomize.SpawnLocal(Vector2.Zero, parentItemCustomize).Require<ItemBodyPartUI>().Init(item);
    }

    /// <summary>
    /// Charges nothing, as the caller has already paid. The tab must still be the one that listed
    /// the item.
    /// </summary>
    public void BuyItem(string ItemName)
    {
        if (CurrentNameTab == AttachmentSlots.Head)
            SetHead(ItemName);
        else if (CurrentNameTab == AttachmentSlots.Hand)
            SetHand(ItemName);
        else if (CurrentNameTab == AttachmentSlots.Leg)
            SetLeg(ItemName);
    }

    public void SetHead(string ItemName) => Change(unit =>
    {
        unit.CodeNameHead = ItemName;
        CustomizesManager.Instance.SetHead(unit);
    });

    public void SetHand(string ItemName) => Change(unit =>
    {
        // One purchase fits both hands. The record is changed first, since the figure reads the
        // names from it.
        unit.CodeNameLHand = unit.CodeNameRHand = ItemName;
        CustomizesManager.Instance.SetLHand(unit);
        CustomizesManager.Instance.SetRHand(unit);
    });

    public void SetLeg(string ItemName) => Change(unit =>
    {
        unit.CodeNameLLeg = unit.CodeNameRLeg = ItemName;
        CustomizesManager.Instance.SetLLeg(unit);
        CustomizesManager.Instance.SetRLeg(unit);
    });

    private static void ShowLevel(Label levelText, Label priceText, int level, Func<int, int> priceOf) =>
        (levelText.Text, priceText.Text) = ($"Lv.{level}", $"{priceOf(level + 1)}");

    /// <summary>
    /// When this returns true the coins are already gone, so the caller must go on to deliver what
    /// was paid for.
    /// </summary>
    private bool TryPay(int price)
    {
        if (!CheckCoins(price))
            return false;

        Pay(price);
        return true;
    }
}
