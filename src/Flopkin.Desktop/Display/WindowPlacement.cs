using System.Drawing;
using System.Text.Json.Serialization;

namespace Flopkin.Desktop.Display;

/// <summary>The window's size when it is not full screen, and whether it is; kept in the data folder for the next start.</summary>
internal sealed record WindowPlacement(int Width, int Height, bool IsFullScreen)
{
    [JsonIgnore]
    public Size Size => new(Width, Height);

    /// <summary>Null when there is no such file or it does not make sense: the game then starts as it would the first time.</summary>
    public static WindowPlacement? Read(string path)
    {
        try
        {
            var placement = JsonSerializer.Deserialize<WindowPlacement>(File.ReadAllText(path));
            return placement is { Width: var width, Height: var height }
                && width >= GameWindow.SmallestSize.Width && width <= GameWindow.LargestSide
                && height >= GameWindow.SmallestSize.Height && height <= GameWindow.LargestSide
                ? placement
                : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Written beside and moved over, so that a crash leaves the old file or the new one.</summary>
    public void Write(string path)
    {
        var fresh = path + ".new";
        File.WriteAllText(fresh, JsonSerializer.Serialize(this));
        File.Move(fresh, path, overwrite: true);
    }
}
