using System.Globalization;
using System.Runtime.CompilerServices;

namespace Flopkin.Game.UI;

// The frame counter, and the coins that fly to a label and count up in it.
public sealed partial class GUIManager
{
    private const float pollongTime = 1;
    private const float CountSeconds = 0.6f;
    private const float FlightSeconds = 1.2f;

    // A burst of coins is one jingle, not fifty.
    private const float CoinSoundPause = 0.07f;

    // A blast earns dozens of coins at once. They leave in a file, or they would hide it; those that would wait too long
    // ride along.
    private const float CoinSpacing = 0.05f, LongestCoinWait = 0.9f;

    public Label? FPs;
    public required Template CoinPrefabs;
    public Ease EaseTweenCoin = Ease.InOutCubic;

    /// <summary>Coins start up to this far from the hit, in canvas units, so that several do not look like one.</summary>
    public float RangeRandom;

    private float time;
    private int framesDrawnBefore;
    private float nextCoinSound, nextCoinDeparture;
    private StrongBox<int>? lastCoinsEnd;

    public static string FormatNumber(int n) => n < 10_000 ? n.ToString(CultureInfo.InvariantCulture) : AlphabetForFormatNumber(n);

    public static string AlphabetForFormatNumber(int n) => string.Create(CultureInfo.InvariantCulture, $"{n / 1000.0:0.0}K");

    /// <summary>Counts from one number to the other in the label, and shakes the icon meanwhile.</summary>
    public void SetUIResource(int startValue, int endValue, Label label, Transform? icon = null)
    {
        Tween.Progress(label.Object, CountSeconds, t =>
            label.Text = (startValue + Maths.RoundToInt((endValue - startValue) * t)).ToString(CultureInfo.InvariantCulture));
        icon?.ShakeScale(0.61f, 0.35f, Math.Abs(startValue - endValue), 30);
    }

    /// <summary>Flies a coin from a point of the world to the label, even in a pause, and then counts up there.</summary>
    public void TakeCoin(Vector2 worldPosition, int startValue, int endValue, Label label)
    {
        var wait = MathF.Max(nextCoinDeparture - Time.UnscaledNow, 0);
        if (wait > LongestCoinWait)
        {
            lastCoinsEnd?.Value = endValue;
            return;
        }

        var start = Canvas.FromScreen(Camera.Main.WorldToScreen(worldPosition)) + Rng.InsideUnitCircle * RangeRandom;
        if (CoinPrefabs.UISpawn(start, Transform) is not { } coin)
            return;

        var end = lastCoinsEnd = new StrongBox<int>(endValue);
        nextCoinDeparture = Time.UnscaledNow + wait + CoinSpacing;
        coin.Transform.LocalScale = Vector2.Zero;
        coin.Transform.TweenScale(Vector2.One, 0.2f).Eased(Ease.OutBack).Delayed(wait).Unscaled();
        var flight = coin.Transform.TweenPosition(label.Transform.Position, FlightSeconds).Eased(EaseTweenCoin);
        flight.Delayed(wait).Unscaled().OnComplete(() =>
        {
            SetUIResource(startValue, end.Value, label);
            coin.Object.Despawn();
            if (Time.UnscaledNow < nextCoinSound)
                return;

            nextCoinSound = Time.UnscaledNow + CoinSoundPause;
            AudioManager.Instance.Play("Coin");
        });
    }

    private void CountFrames()
    {
        time += Time.UnscaledDelta;
        if (time < pollongTime)
            return;

        FPs?.Text = $"{Maths.RoundToInt((Viewport.DrawnFrames - framesDrawnBefore) / time)}/{Time.TargetFrameRate}";
        framesDrawnBefore = Viewport.DrawnFrames;
        time -= pollongTime;
    }
}
