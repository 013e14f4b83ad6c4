/*
 * Redraws what the game's camera sees with as little work as possible, as a measure for the game's
 * own renderer. Mirror must come first: it finds the visible renderers and stores finished
 * matrices for them. Draw then only loops over those arrays, so the cost of searching and placing
 * stays out of its time. Each Mirror replaces the whole picture, and before the first one Draw
 * shows only the sky.
 */
using SkiaSharp;

namespace Flopkin.Benchmarks.Windowed;

/// <summary>
/// The yardstick for drawing: a plain Skia loop over as many sprites as a camera sees, at their places, turns and sizes, and one
/// batch of as many particles. All share one picture, and nothing is sorted or tinted. It has no interface to draw.
/// </summary>
internal sealed class BareScene : IDisposable
{
    private const int PictureSize = 32;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKRect Whole = SKRect.Create(PictureSize, PictureSize);

    private readonly SKImage picture = PaintDisc();
    private readonly SKPaint paint = new();
    private (SKMatrix Place, SKRect Area)[] sprites = [];
    private SKRotationScaleMatrix[] particles = [];
    private SKRect[] sources = [];

    public int SpriteCount => sprites.Length;

    public int ParticleCount => particles.Length;

    public void Mirror(Camera camera)
    {
        var (view, scale) = (camera.View, camera.PixelsPerUnit);
        // The world's y axis points up and the canvas's down, so the view's top left corner moves
        // to the origin and y is flipped. With a view from (-8, -4.5) to (8, 4.5) at 80 pixels a
        // unit, the world's origin lands at (640, 360).
        var toCanvas = Matrix3x2.CreateTranslation(-view.Min.X, -view.Max.Y) * Matrix3x2.CreateScale(scale, -scale);
        // Keeps what would leave a mark: running, not fully transparent, on a layer of this camera
        // and overlapping its view.
        var seen = Stage.FindAll<Renderer>().FindAll(renderer => renderer is { IsRunning: true, Color.A: > 0 }
            && camera.Layers.Contains(renderer.Object.Layer) && renderer.Bounds.Overlaps(view));

        sprites = [.. seen.OfType<SpriteRenderer>().Where(one => one.Sprite is not null).Select(one => Place(one, toCanvas))];
        particles = [.. seen.OfType<ParticleEmitter>().SelectMany(emitter => Place(emitter, toCanvas))];
        // DrawAtlas pairs sources and places by index, so both arrays need the same length.
        sources = [.. particles.Select(_ => Whole)];
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.SkyBlue);
        foreach (var (place, area) in sprites)
        {
            canvas.SetMatrix(place);
            canvas.DrawImage(picture, area, Smooth, paint);
        }

        // The particles' places are already in canvas pixels, so the last sprite's matrix must not
        // apply to them.
        canvas.ResetMatrix();
        canvas.DrawAtlas(picture, sources, particles, Smooth, paint);
    }

    public void Dispose()
    {
        picture.Dispose();
        paint.Dispose();
    }

    private static (SKMatrix, SKRect) Place(SpriteRenderer renderer, Matrix3x2 toCanvas)
    {
        var pose = renderer.Transform.DrawnPose;
        // These matrices act from left to right: size, turn, place in the world, and last the step
        // to the canvas. Another order would turn or stretch the sprite about the wrong point.
        var m = Matrix3x2.CreateScale(pose.Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Rotation))
            * Matrix3x2.CreateTranslation(pose.Position) * toCanvas;
        // A tiled sprite covers its tiled size around its own centre; another covers its sprite's
        // bounds. The disc is stretched over that area.
        var area = renderer.TiledSize is { } size ? Rect.Around(Vector2.Zero, size) : renderer.Sprite!.Bounds;
        // Skia lists a matrix by rows for column vectors, Matrix3x2 is made for row vectors, so
        // M12 and M21 change places.
        var place = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        return (place, new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y));
    }

    private static SKRotationScaleMatrix[] Place(ParticleEmitter emitter, Matrix3x2 toCanvas) => Array.ConvertAll(
        emitter.Particles.ToArray(),
        particle =>
        {
            var at = Vector2.Transform(emitter.WorldPositionOf(particle), toCanvas);
            // Turns a size in world units into a scale of the picture: 0.4 units at 80 pixels each
            // are 32 pixels, which is a scale of 1. The picture's middle serves as the anchor, so
            // particles turn about their centres.
            var scale = particle.Size * toCanvas.M11 / PictureSize;
            return SKRotationScaleMatrix.CreateDegrees(scale, particle.Rotation, at.X, at.Y, Whole.MidX, Whole.MidY);
        });

    private static SKImage PaintDisc()
    {
        using var surface = SKSurface.Create(new SKImageInfo(PictureSize, PictureSize));
        using var brush = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
        surface.Canvas.DrawCircle(Whole.MidX, Whole.MidY, Whole.MidX - 1, brush);
        return surface.Snapshot();
    }
}
