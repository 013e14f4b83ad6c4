using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Flopkin.Window.Tests.Harness;

/// <summary>A test's own screen, mouse, keyboard and data folder. Points are pixels from the upper left corner.</summary>
public sealed class Desk : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly Process server;
    private readonly DirectoryInfo home;
    private readonly List<RunningGame> games = [];

    public Desk()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Window tests need Xvfb and xdotool.");
        home = Directory.CreateTempSubdirectory("flopkin-");

        // Xvfb finds a free display number, and prints it once it is ready.
        server = Start(new("Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-noreset", "-nolisten", "tcp"]));
        server.BeginErrorReadLine();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
        Variables["DISPLAY"] = Display;
    }

    public string Display { get; }

    public string DataFolder => Path.Combine(home.FullName, "data");

    public string StorePath => Path.Combine(DataFolder, "store.db");

    /// <summary>Changes to the environment of what is launched; null removes a variable.</summary>
    public Dictionary<string, string?> Variables { get; } = new() { ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" };

    /// <summary>Starts the built game, on this desk's data folder unless the options name another.</summary>
    public RunningGame Launch(params string[] options) => LaunchProject("Flopkin.Desktop", options);

    /// <summary>Starts the real host with a game that logs its input and draws a square under the pointer.</summary>
    public RunningGame LaunchProbe(params string[] options) => LaunchProject("Flopkin.Window.Probe", options);

    public void Click(int x, int y) => Do($"mousemove {x} {y} click 1");

    /// <summary>Runs xdotool with these words, and gives what it printed.</summary>
    public string Do(string command)
    {
        using var tool = Start(new("xdotool", command) { Environment = { ["DISPLAY"] = Display } });
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {command}: {tool.StandardError.ReadToEnd()}");
        return output.Trim();
    }

    /// <summary>Runs xdotool with these words, whatever comes of it: the window may be gone by the time it acts.</summary>
    public void Try(string command)
    {
        using var tool = Start(new("xdotool", command) { Environment = { ["DISPLAY"] = Display } });
        tool.WaitForExit();
    }

    /// <summary>As 0xRRGGBB.</summary>
    public int PixelAt(int x, int y) => Xlib.ReadPixel(Display, x, y);

    /// <summary>What is saved under the key, as text.</summary>
    public string? Stored(string key)
    {
        using var connection = new SqliteConnection($"Data Source={StorePath};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var select = new SqliteCommand("SELECT value FROM entries WHERE key = $key", connection);
        select.Parameters.AddWithValue("$key", key);
        return (string?)select.ExecuteScalar();
    }

    /// <summary>Changes a text that is saved already, while no game is running.</summary>
    public void ReplaceStored(string key, string text)
    {
        using var connection = new SqliteConnection($"Data Source={StorePath};Pooling=False");
        connection.Open();
        using var update = new SqliteCommand("UPDATE entries SET value = $text WHERE key = $key", connection);
        update.Parameters.AddWithValue("$key", key);
        update.Parameters.AddWithValue("$text", text);
        Assert.Equal(1, update.ExecuteNonQuery());
    }

    public void Dispose()
    {
        games.ForEach(game => game.Dispose());

        // Asked rather than killed, so that it takes its socket away.
        Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        home.Delete(recursive: true);
    }

    internal static void Signal(Process process, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]);
        kill.WaitForExit();
    }

    private static Process Start(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        return Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} did not start.");
    }

    private RunningGame LaunchProject(string project, string[] options)
    {
        // Every project is built into artifacts/bin/<project>/<configuration>.
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var program = Path.Combine(here.FullName, "..", "..", project, here.Name, project + ".dll");
        string[] folder = options.Contains("--data-dir") ? [] : ["--data-dir", DataFolder];
        var start = new ProcessStartInfo("dotnet", [program, .. folder, .. options]);
        foreach (var (name, value) in Variables)
            start.Environment[name] = value;

        // The last run's lines must not be taken for this one's.
        var log = Path.Combine(DataFolder, "flopkin.log");
        if (File.Exists(log) && games.TrueForAll(game => game.HasExited))
            File.Delete(log);

        games.Add(new RunningGame(this, Start(start), log));
        return games[^1];
    }
}
