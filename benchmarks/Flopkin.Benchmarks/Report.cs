namespace Flopkin.Benchmarks;

/// <summary>Prints figures, one a line.</summary>
internal static class Report
{
    private const string LoadFile = "/proc/loadavg";

    public static void Figure(string name, double value) =>
        Console.WriteLine($"{name}: {value.ToString(value >= 100 ? "0" : "0.##")}");

    /// <summary>How busy the whole machine has been for the last minute, in cores.</summary>
    public static void Load(string scenario)
    {
        if (File.Exists(LoadFile))
            Figure($"{scenario}.machine_load", double.Parse(File.ReadAllText(LoadFile).Split(' ')[0]));
    }
}
