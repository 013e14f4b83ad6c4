/*
 * Shows one shop entry and hands it over for coins or a watched ad. Init binds the cell to an
 * entry and can be called again for another one, as PopupShop does when it turns a page. Both ways
 * of claiming end in GetItem, which records the entry as collected, adds it to the library and
 * tells the shop through OnTaked. The collected flag lives in the store, so it belongs to the
 * entry and not to the cell.
 */
namespace Flopkin.Game.UI.Rewards;

/// <summary>A cell of the mod shop. Its entry can be collected once, for coins or for an ad.</summary>
public sealed class ItemShopUI : Component
{
    public const int Price = 10_000;

    public required PopupShop popupShop;
    public required Image Icon;
    public required Label CodeName;

    /// <summary>The claim button, and the mark that takes its place.</summary>
    public required SceneObject Bnt, Collected;

    public readonly Signal OnTaked = new();

    public DataShopFake DataFake
    {
        // Init must run before anything reads the entry, the store key included.
        get => field ?? throw new InvalidOperationException("The cell has no entry yet.");
        private set;
    }

    private string CollectedKey => "CollectedShopFake" + DataFake.CodeName;

    public void Init(DataShopFake entry)
    {
        // Assigned before ShowState, which builds its store key from the entry.
        DataFake = entry;
        (CodeName.Text, Icon.Sprite) = (Captions.InWords(entry.CodeName), entry.Icon);
        ShowState();
    }

    public bool IsCollected() => Store.Has(CollectedKey);

    public void ShowDetails() => popupShop.ShowDetails(this);

    public void ClickClaim()
    {
        if (IsCollected())
            return;

        // A balance of exactly 10,000 is enough; at 9,999 the shop offers an ad for this cell
        // instead.
        if (GameManager.Instance.GetCurrency() < Price)
        {
            popupShop.ShowNotEnoughCoin(this);
            return;
        }

        GetItem();
        GameManager.Instance.AddCurrency(-Price);
        // Follows the deduction, because it reads the balance again for the shop's label and the
        // main screen.
        popupShop.UpdateCurrentcy();
    }

    public void ClickClaimAds()
    {
        if (!IsCollected())
            AdsManager.Instance.ShowRewardedAds("ShopMod: " + DataFake.CodeName, this, GetItem);
    }

    private void GetItem()
    {
        // Written first: ShowState and the shop's OnTaked handler both read this key to swap the
        // button for the mark.
        Store.Set(CollectedKey, "Done");
        GameManager.Instance.UpdateLibraryItem(DataFake.SourceModel.ToStringCached(), DataFake.CodeName);
        GameManager.Instance.SaveGame();
        TrackingManager.Instance.TrackingSampleChooseWithUser("Item_Mod_Taked", DataFake.CodeName);
        ShowState();
        OnTaked.Raise();
        popupShop.notEnoughCoin.SetActive(false);
        PopupReward.Create(DataFake.CodeName);
    }

    private void ShowState()
    {
        Collected.SetActive(IsCollected());
        Bnt.SetActive(!IsCollected());
    }
}
