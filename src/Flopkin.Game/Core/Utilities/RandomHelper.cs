namespace Flopkin.Game.Core.Utilities;

/// <summary>Weighted picks. They draw on the run's own generator, which no other thread sees, so nothing is locked.</summary>
public static class RandomHelper
{
    public static int Next(int min, int max) => Rng.Range(min, max);

    public static int Next(int max) => Rng.Range(0, max);

    public static double NextDouble() => Rng.Source.NextDouble();

    public static double NextDouble(double min, double max, Random? random = null) =>
        (max - min) * (random ?? Rng.Source).NextDouble() + min;

    public static float GetRandomFloat() => Rng.Value;

    public static bool CheckRandomChancePercent(float percent) => percent > 0 && NextDouble() * 100 < percent;

    /// <summary>-1 when nothing has any weight.</summary>
    public static int GetRandomIndexInList(IReadOnlyList<float> chances)
    {
        var mark = chances.Sum() * GetRandomFloat();
        var sum = 0f;
        for (var i = 0; i < chances.Count; i++)
        {
            sum += chances[i];
            if (sum > mark)
                return i;
        }

        return -1;
    }

    /// <summary>Different indexes into the list as it was given; the weights drawn are taken out of it.</summary>
    public static List<int> GetRandomIndexsInList(List<float> chances, int count)
    {
        List<int> left = [.. Enumerable.Range(0, chances.Count)];
        List<int> drawn = [];
        while (drawn.Count < count && GetRandomIndexInList(chances) is >= 0 and var index)
        {
            drawn.Add(left[index]);
            left.RemoveAt(index);
            chances.RemoveAt(index);
        }

        return drawn;
    }

    /// <summary>The empty text when nothing has any weight.</summary>
    public static string GetRandomKeyFromList(IReadOnlyDictionary<string, float> ratesList) =>
        ratesList.Keys.ElementAtOrDefault(GetRandomIndexInList([.. ratesList.Values])) ?? "";
}
