namespace Flopkin.Tests.Harness;

// The unit creator, worked as a player works it.
public sealed partial class TestGame
{
    /// <summary>From the creator's list into its editor, on a new mod.</summary>
    public DataMod StartMod(string build = "Slim")
    {
        Click("New");
        Click("Template" + build);
        return ScreenCreator.Instance.CurrentData ?? throw new InvalidOperationException("The editor did not open.");
    }

    /// <summary>The middle of a pixel of the picture in the painter, on the screen.</summary>
    public Vector2 OnCanvas(float x, float y)
    {
        var canvas = Find<Image>("Painter/Canvas");
        RunSeconds(1);
        var share = new Vector2(x + 0.5f, y + 0.5f) / canvas.Sprite!.Texture.Size;
        return canvas.Box.LocalToScreen(canvas.DrawnBounds.Min + share * canvas.DrawnBounds.Size);
    }
}
