/*
 * Turns the command line into LaunchOptions and passes them to the launch callback. Run declares
 * the options and binds an action that reads them back, and parsing calls ParseSize and ParseSeed,
 * which report bad values as errors of the parse. Without errors, Invoke starts the game or prints
 * the help or the version, and its exit code is returned. With errors, nothing is launched: the
 * first is shown and the usage code returned.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;
using Flopkin.Desktop.Display;

namespace Flopkin.Desktop;

internal static class CommandLine
{
    private const int UsageExitCode = 2;

    public static readonly Size DefaultWindowSize = new(1280, 720);

    /// <summary>Launches the game, unless the arguments are wrong or ask for the help or the version.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> launch)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where the saved game, the settings and the log are kept",
            DefaultValueFactory = _ => DataFolder.Default,
        };
        // Nullable, so that leaving the option out reaches the game as null and not as a size.
        var window = new Option<Size?>("--window")
        {
            HelpName = "WxH",
            Description = $"The size of the window [default: as it was left, or {DefaultWindowSize.Width}x{DefaultWindowSize.Height}]",
            CustomParser = ParseSize,
        };
        var offline = new Option<bool>("--offline") { Description = "Behave as if there were no network" };
        var seed = new Option<int?>("--seed") { HelpName = "N", Description = "Fix the random numbers", CustomParser = ParseSeed };
        var scene = new Option<string>("--scene") { HelpName = "NAME", Description = "Start in this scene" };
        var showFps = new Option<bool>("--show-fps") { Description = "Show the frames drawn a second" };

        var command = new RootCommand($"{Program.Title}, a 2D physics sandbox") { dataFolder, window, offline, seed, scene, showFps };

        // Like the help, the version is told whatever else is on the line.
        command.Options.OfType<VersionOption>().Single().Validators.Clear();
        // Without --seed the value is null and a random one is drawn, while a given 0 is kept. The
        // data folder is there even when it is not named, since its option has a default.
        command.SetAction(given => launch(new LaunchOptions(
            given.GetRequiredValue(dataFolder),
            given.GetValue(window),
            given.GetValue(offline),
            given.GetValue(seed) ?? Random.Shared.Next(),
            given.GetValue(scene),
            given.GetValue(showFps))));

        var parsed = command.Parse(args);
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke();

        Program.Complain($"{error.Message} Try --help.");
        return UsageExitCode;
    }

    private static Size? ParseSize(ArgumentResult argument)
    {
        var (least, most) = (GameWindow.SmallestSize, GameWindow.LargestSide);
        // Exactly two parts are needed, so 1280x720x2 fails. The sides have separate lower limits
        // but share the upper one.
        if (argument.Tokens[0].Value.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out var width) && width >= least.Width && width <= most
            && int.TryParse(down, out var height) && height >= least.Height && height <= most)
            return new Size(width, height);

        // The null returned next never reaches the game, because the added error stops Run before
        // Invoke.
        argument.AddError($"--window takes a size from {least.Width}x{least.Height} to {most}x{most}.");
        return null;
    }

    private static int? ParseSeed(ArgumentResult argument)
    {
        // Negative numbers pass, but 3000000000 overflows an int and gets the error.
        if (int.TryParse(argument.Tokens[0].Value, out var seed))
            return seed;

        argument.AddError("--seed takes a whole number.");
        return null;
    }
}
