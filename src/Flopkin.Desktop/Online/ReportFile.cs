using System.Text;
using System.Text.Json.Serialization;
using Flopkin.Platform.Scenes;
using Microsoft.Extensions.Logging;

namespace Flopkin.Desktop.Online;

/// <summary>
/// Reports that stay on the machine, a line of JSON each, written off the game's thread. A full file replaces the previous one.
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

    private readonly StringBuilder waiting = new();
    private Task writing = Task.CompletedTask;
    private bool hasQuit;
    private bool hasFailed;

    public void Append(object report)
    {
        waiting.Append(JsonSerializer.Serialize(report, Form)).Append('\n');

        // Others report on quitting too, and no frame follows.
        if (hasQuit)
            OnQuit();
    }

    protected override void OnLateFrame()
    {
        if (waiting.Length > 0 && writing.IsCompleted)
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

        var lines = waiting.ToString();
        waiting.Clear();
        if (mayWrite && lines != "")
            writing = Task.Run(() => Write(lines));
    }

    private void Write(string lines)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= FullSize } full)
                full.MoveTo(Path.ChangeExtension(path, ".previous" + full.Extension), overwrite: true);
            File.AppendAllText(path, lines);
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
