namespace Flopkin.Game.Core;

// Coins, days and flags, each under a key of its own.
public sealed partial class GameManager
{
    private const string CoinKey = "FlopkinCoin";
    private const string DayPlayKey = "DayPlay";
    private const string DaySaveKey = "DaySave";
    private const string DayTakeKey = "DayTake";
    private const string InterstitialsKey = "TotalAdsInterstitial";
    private const int NoDay = -1;

    /// <summary>The date as the number yyyymmdd.</summary>
    public static int DateTimeToInt(DateTime dt) => dt.Year * 10_000 + dt.Month * 100 + dt.Day;

    public int GetCurrency()
    {
        if (!Store.Has(CoinKey))
            SetCurrency(0);
        return Store.GetInt(CoinKey);
    }

    public void SetCurrency(int coin) => Store.Set(CoinKey, coin);

    /// <summary>A price is a negative amount; whoever charges it checks the balance first.</summary>
    public void AddCurrency(int coin) => SetCurrency(int.CreateSaturating((long)coin + GetCurrency()));

    /// <summary>Records the daily reward's day, and the date on which it was claimed.</summary>
    public void SetDay(int i, int time)
    {
        Store.Set(DayPlayKey, i);
        Store.Set(DaySaveKey, time);
    }

    public void SetRewarded(int i) => Store.Set(DayTakeKey, i);

    public int GetDay() => Math.Max(Store.GetInt(DayPlayKey), NoDay);

    public int GetDaySave() => Store.GetInt(DaySaveKey);

    public int GetRewarded() => Math.Max(Store.GetInt(DayTakeKey), NoDay);

    public bool IsNextDay(int nextTime) => GetDaySave() < nextTime;

    public void UpTotalAdsInterstitial()
    {
        var total = Store.GetInt(InterstitialsKey) + 1;
        Store.Set(InterstitialsKey, total);
        TrackingManager.Instance.UserPropertyTotalInterstitialAds(total.ToString());
    }

    public void SaveKeyFinish(RawSaveGameKey rawSaveGameKey) => Store.Set(rawSaveGameKey.ToStringCached(), "Done");

    public bool IsFinishTutorial(RawSaveGameKey rawSaveGameKey) => Store.Has(rawSaveGameKey.ToStringCached());

    public void SaveKeyGoMap(string map) => Store.Set(map, "First");

    public bool IsFinishGoMap(string map) => Store.Has(map);

    private void StartDayCounters()
    {
        if (Store.Has(DayPlayKey))
            return;

        SetDay(NoDay, DateTimeToInt(Clock.Now.AddDays(-1)));
        SetRewarded(NoDay);
    }
}
