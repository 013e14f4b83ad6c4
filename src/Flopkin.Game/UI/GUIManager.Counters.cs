using System.Globalization;

namespace Flopkin.Game.UI;

// The frame counter, and numbers that count up in a label.
public sealed partial class GUIManager
{
    private const float pollongTime = 1;
    private const float CountSeconds = 0.6f;
    private const float ShakeSeconds = 0.61f;
    private const float ShakeStrength = 0.35f;
    private const float ShakeRandomness = 30;

    public Label? FPs;

    private DateTime sampleStart = Clock.UtcNow;
    private int framesDrawnBefore;

    public static string FormatNumber(int n) =>
        n < 10_000 ? n.ToString(CultureInfo.InvariantCulture) : AlphabetForFormatNumber(n);

    public static string AlphabetForFormatNumber(int n) => string.Create(CultureInfo.InvariantCulture, $"{n / 1000.0:0.0}K");

    /// <summary>Counts from one number to the other in the label, and shakes the icon meanwhile.</summary>
    public void SetUIResource(int startValue, int endValue, Label label, Transform? icon = null)
    {
        Tween.Progress(label.Object, CountSeconds, t =>
            label.Text = (startValue + Maths.RoundToInt((endValue - startValue) * t)).ToString(CultureInfo.InvariantCulture));
        icon?.ShakeScale(ShakeSeconds, ShakeStrength, Math.Abs(startValue - endValue), ShakeRandomness);
    }

    // By the wall clock: on a machine that cannot keep up, even unscaled time runs slow and would flatter the rate.
    private void CountFrames()
    {
        var now = Clock.UtcNow;
        var seconds = (float)(now - sampleStart).Duration().TotalSeconds;
        if (seconds < pollongTime)
            return;

        FPs?.Text = $"{Maths.RoundToInt((Viewport.DrawnFrames - framesDrawnBefore) / seconds)}/{Time.TargetFrameRate}";
        (sampleStart, framesDrawnBefore) = (now, Viewport.DrawnFrames);
    }
}
