using System.Text.Json.Serialization;

namespace Flopkin.Desktop.Online;

/// <summary>Reports that stay on the machine, a line of JSON each. A full file replaces the previous one.</summary>
internal sealed class ReportFile(string path, Func<bool> isAllowed)
{
    private const long FullSize = 5 * 1024 * 1024;

    private static readonly JsonSerializerOptions Form = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private bool hasFailed;

    public void Append(object report)
    {
        if (!isAllowed())
            return;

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
