/*
 * Turns each attribution call into one line of text, in call order.
 */
namespace Flopkin.Tests.Harness;

/// <summary>Keeps each report as a line.</summary>
public sealed class RecordingAttribution : IAttribution
{
    public List<string> Lines { get; } = [];

    public void Start() => Lines.Add("start");

    /// <summary>
    /// Without revenue the line would end in a space, hence the trim: "win", but "win 2" with
    /// revenue.
    /// </summary>
    public void TrackEvent(string name, double? revenueInDollars = null) => Lines.Add($"{name} {revenueInDollars}".TrimEnd());

    public void TrackAdRevenue(AdRevenue revenue) =>
        Lines.Add($"{revenue.Source} {revenue.Revenue} {revenue.Currency} {revenue.Network} {revenue.Unit} {revenue.Placement}".TrimEnd());
}
