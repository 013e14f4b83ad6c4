/*
 * Turns each analytics call into an object stamped with the current UTC time and queues it in a
 * ReportFile, which writes it later.
 */
using Flopkin.Platform.Online;

namespace Flopkin.Desktop.Online;

internal sealed class AnalyticsFile(ReportFile file) : IAnalytics
{
    public void LogEvent(string name, params ReadOnlySpan<AnalyticsParameter> parameters)
    {
        // Copied because the span cannot outlive the call. A repeated name keeps its last value.
        Dictionary<string, object> values = [];
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value;
        file.Append(new { time = Clock.UtcNow, @event = name, parameters = values });
    }

    public void SetUserProperty(string name, string value) => file.Append(new { time = Clock.UtcNow, property = name, value });
}
