namespace Flopkin.Tests.Harness;

/// <summary>Keeps each report as a line: <c>event(name=value, name=value)</c> or <c>property := value</c>.</summary>
public sealed class RecordingAnalytics : IAnalytics
{
    public List<string> Lines { get; } = [];

    public void LogEvent(string name, params ReadOnlySpan<AnalyticsParameter> parameters) =>
        Lines.Add($"{name}({string.Join(", ", parameters.ToArray().Select(each => $"{each.Name}={each.Value}"))})");

    public void SetUserProperty(string name, string value) => Lines.Add($"{name} := {value}");
}
