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

    /// <summary>
    /// Waits for what is drawn beside the game's thread, such as the scaled copies of still scenery that pictures in memory are
    /// drawn from once they are there. Such work is done in the order given.
    /// </summary>
    public static void WaitForDrawingAhead()
    {
        using var done = new ManualResetEventSlim();
        DrawingAhead.Add(done.Set);
        Assert.True(done.Wait(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken));
    }

    /// <summary>The colour at a screen point. Each call draws the frame.</summary>
    public Color PixelAt(Vector2 screenPoint) =>
        Platform.Rendering.Screenshot.Capture().GetPixel((int)screenPoint.X, (int)screenPoint.Y);
}
