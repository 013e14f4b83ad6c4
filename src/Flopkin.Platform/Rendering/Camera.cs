using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>An upright, flat view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that draws the screen: the newest one that is switched on and has no <see cref="Target"/>.</summary>
    public static Camera Main => FindMain() ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>Half the height of the view, in units. A size that is not a positive number is refused.</summary>
    public float OrthographicSize
    {
        get;
        set => field = value > 0 && float.IsFinite(value) ? value : field;
    } = 5;

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The layers whose objects it sees.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>A texture that it keeps up to date, in place of drawing the screen.</summary>
    public Texture? Target { get; set; }

    public float Aspect => PixelSize.X / PixelSize.Y;

    public float PixelsPerUnit => PixelSize.Y / (2 * OrthographicSize);

    /// <summary>The part of the world that it shows.</summary>
    public Rect View => Rect.Around(Transform.Position, PixelSize / PixelsPerUnit);

    private Vector2 PixelSize => Target?.Size ?? Viewport.Size;

    public static Camera? FindMain() =>
        RenderWorld.Current.Cameras.FindLast(static camera => camera is { Enabled: true, Object.IsActive: true, Target: null });

    public Vector2 ScreenToWorld(Vector2 screenPoint) => Transform.Position + (screenPoint - PixelSize / 2) / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 worldPoint) => (worldPoint - Transform.Position) * PixelsPerUnit + PixelSize / 2;

    /// <summary>Draws its view into a texture now, even while it is switched off.</summary>
    public void RenderInto(Texture texture)
    {
        using var surface = SKSurface.Create(Picture.Layout(texture.Width, texture.Height));
        Draw(surface.Canvas, texture.Size, batchesSprites: false, isForScreen: false);
        texture.Show(surface.Snapshot());
    }

    internal void Draw(SKCanvas canvas, Vector2 pixelSize, bool batchesSprites, bool isForScreen)
    {
        var world = RenderWorld.Current;
        var view = Rect.Around(Transform.DrawnPose.Position, pixelSize * (2 * OrthographicSize / pixelSize.Y));
        canvas.Clear(BackgroundColor.ToSkia());
        world.Painter.Paint(
            canvas, pixelSize, view, world.InDrawingOrder(), world.Masks, Layers, isInOrder: true, batchesSprites, isForScreen);
    }

    protected override void OnCreate() => RenderWorld.Current.Cameras.Add(this);

    protected override void OnDestroy() => RenderWorld.Current.Cameras.Remove(this);
}
