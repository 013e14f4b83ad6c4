using System.Globalization;

namespace Flopkin.Tests.Harness;

/// <summary>
/// The size of the endurance tests. They run as short slices, unless <c>FLOPKIN_SOAK</c> names the random player's seeds:
/// <c>1-20</c> for all, or <c>7</c> to play one again.
/// </summary>
public static class Soak
{
    public const string Variable = "FLOPKIN_SOAK";

    /// <summary>Null in a short run.</summary>
    public static readonly int[]? Seeds = Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } range ? Parse(range) : null;

    public static int Size(int slice, int full) => Seeds is null ? slice : full;

    private static int[] Parse(string range)
    {
        var ends = Array.ConvertAll(range.Split('-'), end => int.Parse(end, CultureInfo.InvariantCulture));
        return [.. Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)];
    }
}
