using System.Drawing;

namespace Flopkin.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions(string DataFolder, Size WindowSize, bool IsOffline, int Seed, string? Scene);
