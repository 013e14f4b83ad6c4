namespace Flopkin.Game.UI.Rewards;

/// <summary>The mod shop: pages of ready-made entries, and a closer look at one of them.</summary>
public sealed class PopupShop : Popup<PopupShop>
{
    public const int PageSize = 4;

    public required IReadOnlyList<DataShopFake> DataShopFakes;

    /// <summary>The cells of one page.</summary>
    public readonly List<ItemShopUI> items = [];

    public required SceneObject List, Details;
    public required Label PageText;

    /// <summary>To the previous, first, next and last page.</summary>
    public required Button P, P_END, N, N_END;

    /// <summary>The texts of the detail view.</summary>
    public required Label CodeName, OwnerName, Description;
    public required Image icon;

    /// <summary>The detail view's ad button, and the mark that takes its place, so that no ad is offered for nothing.</summary>
    public required SceneObject Offer, Owned;

    public required Label currency;
    public required SceneObject notEnoughCoin;

    private ItemShopUI? currentItem;

    public static PopupShop? Instance => instance;

    /// <summary>The index of the first entry shown.</summary>
    public int Page { get; private set; }

    private int LastPage => Math.Max(DataShopFakes.Count - PageSize, 0);

    public static void Create() => Open()?.Init();

    public void UpdateCurrentcy()
    {
        currency.Text = $"{GameManager.Instance.GetCurrency()}";
        ScreenMain.Current?.UpdateUITotalCoin();
    }

    public void NextPage(int dir) => LoadPage(Math.Max(Page + PageSize * dir, 0));

    public void NextEndPage(int dir) => LoadPage(dir <= 0 ? 0 : LastPage);

    public void ShowDetails(ItemShopUI cell)
    {
        InitDetails(cell);
        List.SetActive(false);
        Details.SetActive(true);
    }

    public void BackToList()
    {
        currentItem = null;
        List.SetActive(true);
        Details.SetActive(false);
    }

    /// <summary>Offer the cell's entry for an ad instead.</summary>
    public void ShowNotEnoughCoin(ItemShopUI cell)
    {
        currentItem = cell;
        notEnoughCoin.SetActive(true);
    }

    public void ClickClaimAds() => currentItem?.ClickClaimAds();

    public void Downloaded()
    {
        ClickClaimAds();
        currentItem = null;
    }

    private void Init()
    {
        foreach (var cell in items)
            cell.OnTaked.Add(Taked);
        BackToList();
        LoadPage(0);
        UpdateCurrentcy();
    }

    private void LoadPage(int page)
    {
        (Page, PageText.Text) = (page, $"{page / PageSize + 1}");
        TrackingManager.Instance.TrackingSampleChooseWithUser("Show_Page_Mod", $"{page}");
        UpdateBntPage();
        foreach (var (place, cell) in items.Index())
        {
            var entry = DataShopFakes.ElementAtOrDefault(page + place);
            cell.Object.SetActive(entry is not null);
            if (entry is not null)
                cell.Init(entry);
        }
    }

    private void UpdateBntPage()
    {
        P.IsInteractable = P_END.IsInteractable = Page > 0;
        N.IsInteractable = N_END.IsInteractable = Page < LastPage;
    }

    private void InitDetails(ItemShopUI cell)
    {
        var entry = cell.DataFake;
        TrackingManager.Instance.TrackingSampleChooseWithUser("Show_Item_Mod", entry.CodeName);
        currentItem = cell;
        (CodeName.Text, OwnerName.Text) = (Captions.InWords(entry.CodeName), "By: " + entry.OwnerID);
        (Description.Text, icon.Sprite) = (entry.Des, entry.Icon);
        Taked();
    }

    private void Taked()
    {
        var isOwned = currentItem?.IsCollected() == true;
        Offer.SetActive(!isOwned);
        Owned.SetActive(isOwned);
    }
}
