/*
 * Counts RateTime down in unscaled time, so a stopped clock does not hold it up, and destroys its
 * object at the end.
 */
using System.Globalization;

namespace Flopkin.Game.Objects.Items;

/// <summary>A reward chest, which counts down and then goes.</summary>
public sealed class ChestWheel : Component, IPoolObject
{
    public required TextRenderer TextTime;
    public float RateTime = 35;

    private float currentTime;
    private int? shownSeconds;

    public void OnDespawn() => currentTime = 0;

    protected override void OnFrame()
    {
        if (currentTime >= RateTime)
        {
            Object.Destroy();
            return;
        }

        var seconds = Maths.RoundToInt(RateTime - currentTime);
        // The text is rebuilt only when the rounded second changes: from 35, it still reads 35 at
        // 34.6 left and 34 at 34.4.
        if (seconds != shownSeconds)
            (shownSeconds, TextTime.Text) = (seconds, seconds.ToString(CultureInfo.InvariantCulture));
        currentTime += Time.UnscaledDelta;
    }
}
