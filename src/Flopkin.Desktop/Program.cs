using System.Runtime;
using Flopkin.Content;
using Flopkin.Desktop.Display;
using Microsoft.Extensions.Logging;

namespace Flopkin.Desktop;

internal static class Program
{
    public const string Title = "Flopkin";

    private const int FailureExitCode = 1;

    public static string Version => typeof(Program).Assembly.GetName().Version!.ToString(3);

    /// <summary>Tells the player in one line what went wrong. The details belong in the log.</summary>
    public static void Complain(string message) => Console.Error.WriteLine($"{Title}: {message.ReplaceLineEndings(" ")}");

    public static int Run(string[] args, HostedGame game) => CommandLine.Run(args, options => Launch(game, options));

    [STAThread]
    private static int Main(string[] args) => Run(args, new HostedGame(FlopkinGame.CreateResources, FlopkinGame.Start)
    {
        Icon = FlopkinGame.Icon,
        Prepare = FlopkinGame.Prepare,
    });

    private static int Launch(HostedGame game, LaunchOptions options)
    {
        DataFolder? folder = null;
        try
        {
            // Started from a desktop, the game has no console to say this on.
            folder = MessageBox.Refusing(() => DataFolder.Claim(options.DataFolder));

            // Compiles on a spare core what the last start needed.
            ProfileOptimization.SetProfileRoot(folder.Root);
            ProfileOptimization.StartProfile("startup.profile");
            GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;

            GameHost.Run(game, options, folder);
            return 0;
        }
        catch (Exception fault)
        {
            folder?.Log.LogCritical(fault, "The game stopped");
            Complain(fault is FatalException ? fault.Message : $"Something went wrong: {fault.Message} See {folder?.Log.Path}.");
            return FailureExitCode;
        }
        finally
        {
            folder?.Dispose();
        }
    }
}
