namespace Flopkin.Game.Core;

// Coins, days and flags, each under a key of its own.
public sealed partial class GameManager
{
    private const string CoinKey = "FlopkinCoin";
    private const string DayPlayKey = "DayPlay";
    private const string DaySaveKey = "DaySave";
    private const string DayTakeKey = "DayTake";
    private const string DayBehindKey = "DayBehind";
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
    /// <remarks>
    /// The stored date never goes back, or a clock set back a day would open the same day's claim again. A claim made while
    /// the clock reads a day before it is kept as <see cref="DayBehindKey"/>.
    /// </remarks>
    public void SetDay(int i, int time)
    {
        Store.Set(DayPlayKey, i);
        var saved = GetDaySave();
        if (time > saved)
        {
            Store.Set(DaySaveKey, time);
            Store.Delete(DayBehindKey);
        }
        else if (time < saved)
        {
            Store.Set(DayBehindKey, Math.Max(time, GetDayBehind() ?? time));
        }
    }

    public void SetRewarded(int i) => Store.Set(DayTakeKey, i);

    public int GetDay() => Math.Max(Store.GetInt(DayPlayKey), NoDay);

    public int GetDaySave() => Store.GetInt(DaySaveKey);

    public int GetRewarded() => Math.Max(Store.GetInt(DayTakeKey), NoDay);

    /// <summary>Whether the date is a day on which the free reward may be claimed.</summary>
    /// <remarks>
    /// A clock that reads a day before the stored date either runs behind now or ran ahead at the last claim. Either way,
    /// rather than wait for that date, which may be years away, the player waits for the day after the one on which the
    /// clock was first found behind; that day is remembered, and never goes back either.
    /// </remarks>
    public bool IsNextDay(int nextTime)
    {
        var saved = GetDaySave();
        if (nextTime >= saved)
            return nextTime > saved;

        if (GetDayBehind() is { } behind)
            return nextTime > behind;

        Store.Set(DayBehindKey, nextTime);
        return false;
    }

    private int? GetDayBehind() => Store.Has(DayBehindKey) ? Store.GetInt(DayBehindKey) : null;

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
