namespace Flopkin.Platform.Widgets;

/// <summary>Fills the <see cref="Image"/> on its object with what a camera sees, pixel for pixel.</summary>
public sealed class CameraView : Widget
{
    public required Camera Camera;

    // Without a target the camera would take over the screen.
    protected override void OnEnable() => Resize(1, 1);

    protected override void OnLateFrame()
    {
        var size = Vector2.Max(Vector2.Round(Box.Bounds.Size * Canvas.Scale), Vector2.One);
        if (Camera.Target?.Size != size)
            Resize((int)size.X, (int)size.Y);
    }

    private void Resize(int width, int height)
    {
        Camera.Target = new Texture(width, height);
        Require<Image>().Sprite = new Sprite(Camera.Target);
    }
}
