using System.Text.Json;
using System.Text.Json.Serialization;
using Flopkin.Platform.Online;

namespace Flopkin.Desktop.Online;

/// <summary>Analytics that stay on the machine: a line of JSON for each report. A full file replaces the previous one.</summary>
internal sealed class AnalyticsFile(string path) : IAnalytics
{
    private const long FullSize = 5 * 1024 * 1024;

    private static readonly JsonSerializerOptions Form =
        new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private bool hasFailed;

    public void LogEvent(string name, params ReadOnlySpan<AnalyticsParameter> parameters)
    {
        Dictionary<string, object> values = [];
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value;
        Append(new { time = Clock.UtcNow, @event = name, parameters = values });
    }

    public void SetUserProperty(string name, string value) => Append(new { time = Clock.UtcNow, property = name, value });

    private void Append(object report)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= FullSize } full)
                full.MoveTo(Path.ChangeExtension(path, ".previous" + full.Extension), overwrite: true);
            File.AppendAllText(path, JsonSerializer.Serialize(report, Form) + "\n");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A lost report is not worth interrupting the game for, or filling the log with.
            if (!hasFailed)
                Log.Warning($"Reports cannot be written to {path}", fault);
            hasFailed = true;
        }
    }
}
