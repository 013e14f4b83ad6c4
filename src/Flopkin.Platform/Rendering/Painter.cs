using System.Runtime.InteropServices;
using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>Draws one view of some renderers, back to front, and lends them its canvas and its scratch space.</summary>
internal sealed partial class Painter
{
    private const int MaxTints = 512;

    // Skia tries to merge each image with every one that is waiting, which takes quadratic time in a crowd of different ones.
    private const int DrawsPerFlush = 40;

    private readonly List<long> keys = [];
    private readonly List<(Renderer Renderer, Pose Pose, Rect Bounds)> visible = [];
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly SKPaint paint = new();
    private readonly ScaledCopies scaled = new();
    private Matrix3x2 worldToCanvas;
    private SpriteBatch? batch;
    private bool isBatched;
    private bool isForScreen;
    private int draws;
    private int saved;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The part of the world being drawn.</summary>
    public Rect View { get; private set; }

    /// <summary>
    /// Whether the picture goes to a graphics device, which fills any shape about as fast, or to memory, where Skia fills plain
    /// colours and whole images several times as fast as blended or repeated ones.
    /// </summary>
    internal bool IsForDevice => isBatched;

    public float PixelsPerUnit { get; private set; }

    /// <summary>What the renderer being drawn covers, as its culling found.</summary>
    public Rect Bounds { get; private set; }

    public MaskSweep Masks { get; } = new();

    public AtlasBatch Batch { get; } = new();

    public Ribbon Ribbon { get; } = new();

    private SpriteBatch? Sprites => isBatched ? batch ??= new SpriteBatch(new SpriteSheet(FrameRenderer.Current.Sheet!)) : null;

    public static Matrix3x2 MatrixOf(in Pose pose)
    {
        var (turn, scale) = (Angles.ToDirection(pose.Rotation), pose.Scale);
        return new(turn.X * scale.X, turn.Y * scale.X, -turn.Y * scale.Y, turn.X * scale.Y, pose.Position.X, pose.Position.Y);
    }

    /// <param name="isInOrder">Whether the renderers come back to front already, as the world keeps them.</param>
    /// <param name="isBatched">Whether sprites go into meshes that read the frame renderer's sprite sheet.</param>
    /// <param name="isForScreen">
    /// Whether this is the picture of the screen, in which still scenery may be copied from one scaled to it. Icons and other
    /// pictures drawn now and then take no part, so that they neither use the copies nor age them.
    /// </param>
    public void Paint(
        SKCanvas canvas, Vector2 pixelSize, Rect view, List<Renderer> renderers, List<SpriteMask> masks, LayerMask layers,
        bool isInOrder = false, bool isBatched = false, bool isForScreen = false)
    {
        (Canvas, View, PixelsPerUnit) = (canvas, view, pixelSize.Y / view.Height);
        var host = canvas.TotalMatrix;
        worldToCanvas = Matrix3x2.CreateTranslation(-view.Min.X, -view.Max.Y)
            * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
            * new Matrix3x2(host.ScaleX, host.SkewY, host.SkewX, host.ScaleY, host.TransX, host.TransY);

        Gather(renderers, layers, isInOrder);
        Masks.Begin(masks);
        saved = canvas.Save();
        (this.isBatched, this.isForScreen, draws) = (isBatched, isForScreen, 0);
        Sprites?.Begin();
        var layer = SortingLayer.Background;
        foreach (var (renderer, pose, bounds) in visible)
        {
            Bounds = bounds;
            if (renderer.SortingLayer != layer && IsHeavy(layer))
                HandOver(starts: true);
            layer = renderer.SortingLayer;

            try
            {
                renderer.Draw(this, pose);
            }
            catch (Exception fault) when (Engine.Current.Absorbs(fault, renderer.ToString()))
            {
            }
        }

        Sprites?.Flush(Canvas);
        Canvas.RestoreToCount(saved);
        if (isForScreen)
            scaled.EndPicture();
    }

    /// <summary>Sets the space that the next shapes are given in. It comes before any use of the <see cref="Canvas"/>.</summary>
    public void UseSpace(in Matrix3x2 toWorld)
    {
        Sprites?.Flush(Canvas);
        if (++draws % DrawsPerFlush == 0)
            HandOver(starts: false);
        Canvas.SetMatrix((toWorld * worldToCanvas).ToSkia());
    }

    /// <summary>The shared paint, set to a plain colour.</summary>
    public SKPaint Solid(Color color)
    {
        paint.Reset();
        paint.Color = color.ToSkia();
        return paint;
    }

    /// <summary>The shared paint, set to multiply an image or a shader by a colour.</summary>
    public SKPaint Tinted(Color color, SKShader? shader = null)
    {
        Solid(Color.White.WithAlpha(color.A));
        if (shader is not null)
            paint.Shader = shader;
        if (color is not { R: >= 1, G: >= 1, B: >= 1 })
            paint.ColorFilter = TintOf(color.WithAlpha(1).ToSkia());
        return paint;
    }

    // The background has most of a frame's pixels, and the figures and their things have most of its sprites.
    private static bool IsHeavy(SortingLayer layer) => layer is SortingLayer.Background or SortingLayer.Default or SortingLayer.Characters;

    private void HandOver(bool starts)
    {
        if (!isBatched || FrameRenderer.Current.HandOver is null)
            return;

        Sprites?.Flush(Canvas);
        Canvas.RestoreToCount(saved);
        Canvas = FrameRenderer.Current.Cut(starts);
        saved = Canvas.Save();
    }

    private void Gather(List<Renderer> renderers, LayerMask layers, bool isInOrder)
    {
        keys.Clear();
        visible.Clear();
        var timeline = Engine.Current.Timeline;
        foreach (var renderer in renderers)
        {
            if (renderer.IsClear || !layers.Contains(renderer.ViewLayer ?? renderer.Object.Layer))
                continue;

            var (pose, bounds) = renderer.DrawnPlace(timeline);
            if (bounds is not { } area || !area.Overlaps(View))
                continue;

            if (!isInOrder)
                keys.Add(renderer.SortKey);
            visible.Add((renderer, pose, area));
        }

        if (!isInOrder)
            CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(visible));
    }

    private SKColorFilter TintOf(SKColor color)
    {
        if (tints.TryGetValue(color, out var tint))
            return tint;

        if (tints.Count == MaxTints)
        {
            foreach (var old in tints.Values)
                old.Dispose();
            tints.Clear();
        }

        return tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }
}
