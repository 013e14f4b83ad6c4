namespace Flopkin.Platform.Animation;

public static class Easing
{
    // Makes a back curve swing a tenth past its end.
    private const float Overshoot = 1.70158f;

    /// <summary>The eased share of the way at time <paramref name="t"/>, 0 to 1.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        _ => t,
    };

    private static float Out(Ease curve, float t) => 1 - curve.At(1 - t);

    private static float InOut(Ease curve, float t) => t < 0.5f ? curve.At(2 * t) / 2 : 1 - curve.At(2 - 2 * t) / 2;
}
