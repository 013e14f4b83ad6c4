namespace Flopkin.Platform.Animation;

/// <summary>How one channel changes through a clip. Keyframes are in order; outside them the nearest one holds.</summary>
public sealed class Track(AnimatorKey channel, params Keyframe[] keyframes)
{
    public AnimatorKey Channel => channel;

    public static Track Hold(AnimatorKey channel, float value) => new(channel, new Keyframe(0, value));

    /// <summary>Passes through evenly spaced values and back to the first, which it reaches at the end of the clip.</summary>
    public static Track Cycle(AnimatorKey channel, Ease ease, params float[] values) =>
        new(channel, [.. values.Append(values[0]).Select((value, i) => new Keyframe((float)i / values.Length, value, ease))]);

    public float ValueAt(float share)
    {
        if (share <= keyframes[0].At)
            return keyframes[0].Value;

        for (var i = 1; i < keyframes.Length; i++)
        {
            var (from, to) = (keyframes[i - 1], keyframes[i]);
            if (share < to.At)
                return float.Lerp(from.Value, to.Value, to.Ease.At((share - from.At) / (to.At - from.At)));
        }

        return keyframes[^1].Value;
    }
}
