using System.Text;
using System.Text.Json.Serialization;
using Flopkin.Platform.Scenes;
using Microsoft.Extensions.Logging;

namespace Flopkin.Desktop.Online;

/// <summary>
/// Reports that stay on the machine, a line of JSON each, put into words and written off the game's thread. A full file
/// replaces the previous one.
/// </summary>
/// <param name="isAllowed">Null while the player has not said. Reports wait for the answer, and are dropped on a refusal.</param>
internal sealed class ReportFile(string path, Func<bool?> isAllowed, ILogger log) : Component
{
    private const long FullSize = 5 * 1024 * 1024;

    private static readonly JsonSerializerOptions Form = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    // Each report is a new object that nothing changes once it is given, so that another thread may read it.
    private readonly List<object> waiting = [];
    private Task writing = Task.CompletedTask;
    private bool hasQuit;
    private bool hasFailed;

    public void Append(object report)
    {
        waiting.Add(report);

        // Others report on quitting too, and no frame follows.
        if (hasQuit)
            OnQuit();
    }

    protected override void OnLateFrame()
    {
        if (waiting.Count > 0 && writing.IsCompleted)
            StartWriting();
    }

    protected override void OnQuit()
    {
        hasQuit = true;
        writing.Wait();
        StartWriting();
        writing.Wait();
    }

    private void StartWriting()
    {
        if (isAllowed() is not { } mayWrite)
            return;

        var reports = waiting.ToArray();
        waiting.Clear();
        if (mayWrite && reports.Length > 0)
            writing = Task.Run(() => Write(reports));
    }

    private void Write(object[] reports)
    {
        var lines = new StringBuilder();
        foreach (var report in reports)
        {
            try
            {
                lines.Append(JsonSerializer.Serialize(report, Form)).Append('\n');
            }
            catch (Exception fault) when (fault is JsonException or NotSupportedException)
            {
                // A report that cannot be put into words is the fault of its maker, and costs the others nothing.
                log.LogWarning(fault, "A report of {Kind} cannot be put into words", report.GetType());
            }
        }

        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= FullSize } full)
                full.MoveTo(Path.ChangeExtension(path, ".previous" + full.Extension), overwrite: true);
            File.AppendAllText(path, lines.ToString());
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A lost report is not worth interrupting the game for, or filling the log with.
            if (!hasFailed)
                log.LogWarning(fault, "Reports cannot be written to {Path}", path);
            hasFailed = true;
        }
    }
}
