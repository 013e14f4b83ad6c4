/*
 * Lets the player scroll to a stage or vehicle, buy it and start the drive. OnFrame eases the open
 * list to the entry nearest scroll_pos and makes that the selected one, which is stored if owned.
 * Changing tabs and starting both go through OfferPurchase, which opens the purchase panel instead
 * while the selected entry is locked and for sale. Refresh copies purchases and balance from the
 * store into the locks and the label. IsOwned reads the locks, so Refresh must run before
 * ownership is asked and after a purchase.
 */
namespace Flopkin.Game.CarMode;

/// <summary>The stage menu: two snapping lists, of stages and of vehicles, whose second entries can be bought.</summary>
public sealed class MainMenu : Component
{
    public const int StageTab = 0;
    public const int VehicleTab = 1;

    private const int StartingMoney = 5000;
    private const float Easing = 0.1f;
    private const float ChosenScale = 1.2f;
    private const float OtherScale = 0.8f;

    /// <summary>The lists, by tab.</summary>
    public readonly List<ScrollView> Contents = [];

    public readonly List<MenuEntry> Stages = [];
    public readonly List<MenuEntry> Vehicles = [];
    public SceneObject? purchaseUI;
    public Label? moneyText;

    public readonly Signal<int> TabOpened = new();
    public readonly Signal Bought = new();
    public readonly Signal CannotBuy = new();
    public readonly Signal FadeOut = new();

    private int selectedMenuIndex = VehicleTab;
    private int selectedIndex;
    /// <summary>
    /// Where the open list is heading, from 0 at its first entry to 1 at its last.
    /// </summary>
    private float scroll_pos;

    private List<MenuEntry> content => selectedMenuIndex == StageTab ? Stages : Vehicles;

    private ScrollView scrollView => Contents[selectedMenuIndex];

    /// <summary>
    /// The gap between neighbours: three entries give 0.5. A list needs at least two, since a
    /// single one makes this infinite.
    /// </summary>
    private float distance => 1f / (content.Count - 1);

    public void MenuChange(int index)
    {
        if (!OfferPurchase())
            OpenTab(index);
    }

    /// <summary>Brings an entry of the open list to the middle.</summary>
    public void ScrollTo(int index) => scroll_pos = index * distance;

    public void Purchase()
    {
        var entry = content[selectedIndex];
        // Stops a repeated press from charging twice for one entry.
        if (entry.PurchaseKey is null || IsOwned(selectedIndex))
            return;

        var balance = Store.GetInt(CarSave.MoneyKey) - entry.Price;
        // A price equal to the money still buys, and leaves 0.
        if (balance < 0)
        {
            CannotBuy.Raise();
            return;
        }

        Store.Set(entry.PurchaseKey, 1);
        Store.Set(CarSave.MoneyKey, balance);
        Bought.Raise();
        // Refresh switches the lock off, and StoreChoice goes by the lock; the other way round,
        // the new purchase would not be stored as the choice.
        Refresh();
        StoreChoice();
    }

    public void GameStart()
    {
        if (!OfferPurchase())
            FadeOut.Raise();
    }

    protected override void OnStart()
    {
        // SetUpFirstVisit writes this key, so the starting money is granted only once.
        if (!Store.Has(CarSave.StageKey))
            SetUpFirstVisit();
        Refresh();
        OpenTab(VehicleTab);
    }

    protected override void OnFrame()
    {
        if (scrollView.IsDragging)
            scroll_pos = scrollView.NormalizedPosition.X;

        // With three entries a position of 0.6 gives 0.6 / 0.5 = 1.2, which rounds to entry 1.
        var nearest = Maths.RoundToInt(scroll_pos / distance);
        if (!scrollView.IsDragging)
        {
            // Covers a tenth of the remaining way each frame, so the list slows down as it
            // arrives.
            scrollView.NormalizedPosition = new Vector2(float.Lerp(scrollView.NormalizedPosition.X, nearest * distance, Easing), 1);
            if (nearest != selectedIndex)
            {
                // A locked entry is selected too, but StoreChoice skips it, so the store keeps the
                // last owned choice.
                selectedIndex = nearest;
                StoreChoice();
            }
        }

        for (var i = 0; i < content.Count; i++)
        {
            var card = content[i].Card.Transform;
            card.LocalScale = Vector2.Lerp(card.LocalScale, new Vector2(i == nearest ? ChosenScale : OtherScale), Easing);
        }
    }

    private static void SetUpFirstVisit()
    {
        foreach (var key in new[] { CarSave.StageKey, CarSave.VehicleKey, CarSave.MarsKey, CarSave.CaveKey, CarSave.MotorcycleKey })
            Store.Set(key, 0);

        // Runs that were started through the popup may have earned more already.
        Store.Set(CarSave.MoneyKey, Math.Max(Store.GetInt(CarSave.MoneyKey), StartingMoney));
    }

    private void Refresh()
    {
        // The first entry of each list is free. A later one without a key stays locked, and one
        // with a key opens once its stored number is not 0.
        foreach (var (index, entry) in Stages.Index().Concat(Vehicles.Index()))
            entry.Lock.SetActive(index > 0 && (entry.PurchaseKey is null || Store.GetInt(entry.PurchaseKey) == 0));
        moneyText?.Text = $"{Store.GetInt(CarSave.MoneyKey)}";
    }

    private void OpenTab(int tab)
    {
        selectedMenuIndex = tab;
        for (var i = 0; i < Contents.Count; i++)
            Contents[i].Object.SetActive(i == tab);

        // The stored stage can be out of range and is clamped; ChosenVehicle already falls back to
        // 0.
        selectedIndex = tab == StageTab ? Math.Clamp(CarSave.ChosenStage, 0, Stages.Count - 1) : CarSave.ChosenVehicle;
        ScrollTo(selectedIndex);
        // Set outright, so the list opens at the stored choice instead of gliding there.
        scrollView.NormalizedPosition = new Vector2(scroll_pos, 1);
        TabOpened.Raise(tab);
    }

    /// <summary>True when the chosen entry is one that must be bought first.</summary>
    private bool OfferPurchase()
    {
        // A locked entry without a key gives false, so the drive then starts with the last stored
        // choice.
        var isForSale = !IsOwned(selectedIndex) && content[selectedIndex].PurchaseKey is not null;
        if (isForSale)
            purchaseUI?.SetActive(true);
        return isForSale;
    }

    private bool IsOwned(int index) => !content[index].Lock.IsActiveSelf;

    private void StoreChoice()
    {
        if (IsOwned(selectedIndex))
            Store.Set(selectedMenuIndex == StageTab ? CarSave.StageKey : CarSave.VehicleKey, selectedIndex);
    }
}
