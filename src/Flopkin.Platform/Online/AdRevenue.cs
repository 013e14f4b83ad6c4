namespace Flopkin.Platform.Online;

/// <summary>Money that an ad earned, and where from.</summary>
public sealed record AdRevenue(string Source, double Revenue, string Currency)
{
    public string? Network { get; init; }
    public string? Unit { get; init; }
    public string? Placement { get; init; }
    public IReadOnlyDictionary<string, string>? Details { get; init; }
}
