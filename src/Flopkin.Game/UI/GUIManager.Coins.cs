namespace Flopkin.Game.UI;

// The coins that fly from a hit to the purse.
public sealed partial class GUIManager
{
    private const float CoinGrowSeconds = 0.2f;
    private const float CoinFlightSeconds = 1.2f;

    // A blast earns dozens of coins at once. They leave in a file, or they would hide it.
    private const float CoinSpacing = 0.05f;

    // A coin that would wait longer than this adds its worth to the last one instead.
    private const float LongestCoinWait = 0.9f;

    // A burst of coins is one jingle, not fifty; and while coins keep coming, each jingle waits longer after the last.
    private const float CoinSoundPause = 0.07f;
    private const float LongestCoinSoundPause = 0.8f;
    private const float CoinSoundPauseGrowth = 2;

    public required Template CoinPrefabs;
    public Ease EaseTweenCoin = Ease.InOutCubic;

    /// <summary>Coins start up to this far from the hit, in canvas units, so that several do not look like one.</summary>
    public float RangeRandom;

    private CoinFlight? lastFlight;
    private float nextCoinDeparture;
    private float nextCoinSound;
    private float coinSoundPause = CoinSoundPause;
    private bool isCoinSoundCrowded;

    /// <summary>Flies a coin from a point of the world to the label, even in a pause, and then counts up there.</summary>
    public void TakeCoin(Vector2 worldPosition, int startValue, int endValue, Label label)
    {
        var wait = MathF.Max(nextCoinDeparture - Time.UnscaledNow, 0);
        if (wait > LongestCoinWait)
        {
            lastFlight?.EndValue = endValue;
            return;
        }

        var start = Canvas.FromScreen(Camera.Main.WorldToScreen(worldPosition)) + Rng.InsideUnitCircle * RangeRandom;
        if (CoinPrefabs.UISpawn(start, Transform) is not { } coin)
            return;

        lastFlight = new CoinFlight(coin.Transform, label, startValue) { EndValue = endValue };
        nextCoinDeparture = Time.UnscaledNow + wait + CoinSpacing;
        Fly(lastFlight, wait);
    }

    private void Fly(CoinFlight flight, float wait)
    {
        flight.Coin.LocalScale = Vector2.Zero;
        flight.Coin.TweenScale(Vector2.One, CoinGrowSeconds).Eased(Ease.OutBack).Delayed(wait).Unscaled();
        flight.Coin.TweenPosition(flight.Purse.Transform.Position, CoinFlightSeconds)
            .Eased(EaseTweenCoin).Delayed(wait).Unscaled().OnComplete(() => Land(flight));
    }

    private void Land(CoinFlight flight)
    {
        SetUIResource(flight.StartValue, flight.EndValue, flight.Purse);
        flight.Coin.Object.Despawn();
        if (Time.UnscaledNow < nextCoinSound)
        {
            isCoinSoundCrowded = true;
            return;
        }

        // A lull as long as the pause ends the run.
        isCoinSoundCrowded &= Time.UnscaledNow < nextCoinSound + coinSoundPause;
        coinSoundPause = isCoinSoundCrowded ? MathF.Min(coinSoundPause * CoinSoundPauseGrowth, LongestCoinSoundPause) : CoinSoundPause;
        isCoinSoundCrowded = false;
        nextCoinSound = Time.UnscaledNow + coinSoundPause;
        AudioManager.Instance.Play("Coin");
    }

    private sealed record CoinFlight(Transform Coin, Label Purse, int StartValue)
    {
        public required int EndValue { get; set; }
    }
}
