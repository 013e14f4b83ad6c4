namespace Flopkin.Game.Core.Utilities;

/// <summary>General helpers. The range tests take points in space, with y as the height.</summary>
public static class HighUtils
{
    /// <summary>Null when the component is not running.</summary>
    public static Routine? DoAction(Component? go, Action? action, float wait, bool ignoreTimeScale) =>
        go is { IsRunning: true }
            ? go.After(ignoreTimeScale ? Wait.UnscaledSeconds(wait) : Wait.Seconds(wait), () => action?.Invoke())
            : null;

    public static string GetActiveSceneName() => Stage.SceneName;

    public static bool CheckLayerMask(LayerMask mask, int layer) => mask.Contains(layer);

    public static void SetLayer(Transform t, int layer, bool recursive)
    {
        if (recursive)
            t.Object.SetLayerOfTree(layer);
        else
            t.Object.Layer = layer;
    }

    public static bool IsOutOfRange(Vector3 originalPos, Vector3 checkPos, float range) =>
        !IsInSideOfRange(originalPos, checkPos, range, ignoreHigh: true);

    public static bool IsInSideOfRange(Vector3 originalPos, Vector3 checkPos, float range, bool ignoreHigh) =>
        Vector3.Distance(originalPos, ignoreHigh ? checkPos with { Y = originalPos.Y } : checkPos) <= range;

    /// <summary>Up to <paramref name="n"/> different indexes below <paramref name="maxIndex"/>.</summary>
    public static List<int> GetRandomListIndex(int maxIndex, int n) => [.. Enumerable.Range(0, Math.Max(maxIndex, 0)).PickRandom(n)];
}
