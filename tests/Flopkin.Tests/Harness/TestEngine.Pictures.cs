namespace Flopkin.Tests.Harness;

// Looking at the screen.
public partial class TestEngine
{
    /// <summary>Saves the current frame as a PNG file.</summary>
    public void Screenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Platform.Rendering.Screenshot.Capture().EncodePng());
    }

    /// <summary>The colour at a screen point. Each call draws the frame.</summary>
    public Color PixelAt(Vector2 screenPoint) =>
        Platform.Rendering.Screenshot.Capture().GetPixel((int)screenPoint.X, (int)screenPoint.Y);
}
