using System.Drawing;

namespace Flopkin.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="WindowSize">Null for the size of the last run, or the first run's.</param>
internal sealed record LaunchOptions(string DataFolder, Size? WindowSize, bool IsOffline, int Seed, string? Scene, bool ShowsFrameRate);
