using SkiaSharp;

namespace Flopkin.Platform.Rendering;

// Sprites, single and tiled.
internal sealed partial class Painter
{
    // Enlarged further, a clear margin would blur the edge instead of smoothing it.
    private const float MaxMarginScale = 2.5f;

    // Past this many in view, a row of tiles is cheaper as one repeating fill, however far the camera is zoomed out.
    private const int MostCopies = 256;

    private readonly List<(SKRect Tile, SKRect Shown, (SKImage Copy, SKPointI At)? Scaled)> row = [];

    /// <summary>The halving of the sprite's picture that suits its size on the screen.</summary>
    public int LevelOf(Sprite sprite, in Matrix3x2 toWorld) => Picture.LevelFor(ScaleOf(sprite, toWorld));

    public void DrawSprite(Sprite sprite, in Matrix3x2 toWorld, Color color)
    {
        var texture = sprite.Texture;
        var scale = ScaleOf(sprite, toWorld);
        var level = Picture.LevelFor(scale);
        var isTurned = toWorld.M12 != 0;

        // A filtered clear margin gives a turned sprite smooth edges for less than anti-aliasing does. In a batch, upright ones
        // take the same way, as one more sprite in the mesh.
        if ((isTurned || Sprites is not null) && IsSmoothWhole(sprite, scale))
        {
            DrawSmooth(texture.Picture.WithMargin(level), MarginToLocal(sprite, level) * toWorld, color);
            return;
        }

        var image = texture.Picture.At(level);
        var source = sprite.SourceIn(image);
        UseSpace(ImageToLocal(source, sprite.Bounds) * toWorld);
        var brush = Tinted(color);
        brush.IsAntialias = isTurned;
        var filter = texture.Filter;
        DrawImage(image, source, source, source, filter, brush, ScaledCopyOf(image, source, source, source, filter, brush));
    }

    /// <summary>
    /// Draws copies of a sprite at places in one space, such as the dashes of a ring, whose sizes on the screen are all alike.
    /// In a batch, their corners are worked out once, and only carried into this space.
    /// </summary>
    public void DrawCopies(CopyLayout copies, in Matrix3x2 toWorld, Color color)
    {
        var sprite = copies.Sprite;
        var places = copies.Places;
        if (places.IsEmpty)
            return;

        var first = places[0] * toWorld;
        var scale = ScaleOf(sprite, first);
        if (Sprites is { } sprites && IsSmoothWhole(sprite, scale))
        {
            var level = Picture.LevelFor(scale);
            var image = sprite.Texture.Picture.WithMargin(level);
            if (sprites.TryAdd(Canvas, image, copies.CornersAt(level), toWorld * worldToCanvas, color))
                return;
        }

        // Too large for the batch, or not yet on its sheet: one by one, where in view.
        var view = View.Grown(sprite.Size.Length() * MathF.Sqrt(MathF.Abs(first.GetDeterminant())));
        foreach (var place in places)
        {
            if (place * toWorld is var copy && view.Contains(copy.Translation))
                DrawSprite(sprite, copy, color);
        }
    }

    /// <summary>
    /// For copies of a sprite that the caller places itself, in the pixels of the halving that suits this space: that
    /// halving inside its clear margin, where the batch can take them, or null.
    /// </summary>
    public SKImage? MarginedForBatch(Sprite sprite, in Matrix3x2 toWorld, int level) =>
        Sprites is not null && IsSmoothWhole(sprite, ScaleOf(sprite, toWorld)) ? sprite.Texture.Picture.WithMargin(level) : null;

    /// <summary>Adds a copy of an image from <see cref="MarginedForBatch"/> to the batch, or fails while it is not on the sheet.</summary>
    /// <param name="toWorld">From the pixels of the halving, without the margin.</param>
    public bool TryAddToBatch(SKImage margined, in Matrix3x2 toWorld, Color color) =>
        Sprites!.TryAdd(Canvas, margined, Matrix3x2.CreateTranslation(-1, -1) * toWorld * worldToCanvas, color);

    /// <summary>Fills a local area with copies of a sprite's whole texture, starting from the upper left corner.</summary>
    public void DrawTiles(Sprite sprite, Rect area, in Matrix3x2 toWorld, Color color)
    {
        if (!Matrix3x2.Invert(toWorld, out var toLocal))
            return;

        var picture = sprite.Texture.Picture;
        var level = LevelOf(sprite, toWorld);
        var image = picture.At(level);
        var isTurned = toWorld.M12 != 0;

        // A single row must not wrap, or its bottom edge would bleed into its top.
        var isOneRow = area.Height <= sprite.Size.Y * 1.001f;
        var corner = new Vector2(area.Min.X, area.Max.Y);
        if (isOneRow)
            area = area with { Max = area.Max - new Vector2(0, picture.ClearTop * sprite.Size.Y) };

        // Far from the first tile, texture coordinates would run out of precision.
        if (!isTurned)
        {
            var (a, b) = (Vector2.Transform(View.Min, toLocal), Vector2.Transform(View.Max, toLocal));
            area = new Rect(Vector2.Max(area.Min, Vector2.Min(a, b)), Vector2.Min(area.Max, Vector2.Max(a, b)));
            if (area.Width <= 0 || area.Height <= 0)
                return;
            corner.X += MathF.Floor((area.Min.X - corner.X) / sprite.Size.X) * sprite.Size.X;
        }

        var texel = sprite.Size / new Vector2(image.Width, -image.Height);
        var pixels = new Rect((area.Min - corner) / texel, (area.Max - corner) / texel).ToSkia().Standardized;
        UseSpace(Matrix3x2.CreateScale(texel) * Matrix3x2.CreateTranslation(corner) * toWorld);
        if (isOneRow && !isTurned && !IsForDevice && pixels.Right <= MostCopies * image.Width)
        {
            DrawCopies(image, pixels, sprite.Texture.Filter, color);
            return;
        }

        var brush = Tinted(color, picture.Tiles(level, isOneRow, sprite.Texture.Filter));
        brush.IsAntialias = isTurned;
        Canvas.DrawRect(pixels, brush);
    }

    /// <summary>Maps a part of an image, whose y points down, onto a local rectangle.</summary>
    public static Matrix3x2 ImageToLocal(SKRect source, Rect local)
    {
        var (x, y) = (local.Width / source.Width, local.Height / source.Height);
        return new Matrix3x2(x, 0, 0, -y, local.Min.X - source.Left * x, local.Max.Y + source.Top * y);
    }

    // A row of copies side by side, in the image's own pixels. In memory Skia draws a plain image several times as fast as it
    // fills with a repeating one, and a row of scenery covers much of the window; a device draws one fill faster than copies.
    private void DrawCopies(SKImage image, SKRect pixels, TextureFilter filter, Color color)
    {
        var brush = Tinted(color);
        var whole = SKRect.Create(image.Width, image.Height);
        row.Clear();
        var isCopied = true;
        var (space, bounds) = (Canvas.TotalMatrix, Canvas.DeviceClipBounds);
        for (var left = 0f; left < pixels.Right; left += image.Width)
        {
            // One with less than half a pixel in view fills none: drawn, it shows nothing, and it has no copy to wait for.
            var tile = SKRect.Create(left, 0, image.Width, image.Height);
            var shown = SKRect.Intersect(pixels, tile);
            if (ScaledCopies.PixelsShown(space, shown, bounds) is not { Width: > 0, Height: > 0 })
                continue;

            var copy = ScaledCopyOf(image, whole, tile, shown, filter, brush);
            isCopied &= copy is not null;
            row.Add((tile, shown, copy));
        }

        // Each tile is copied at its own fraction of a pixel: the row waits for all, so that no tile filtered straight from the
        // texture meets a copy of its neighbour, a colour level apart.
        foreach (var (tile, shown, copy) in row)
            DrawImage(image, whole, tile, shown, filter, brush, isCopied ? copy : null);
    }

    // In memory, a large upright image that holds still is copied from one scaled to its size and place: the image filtered into
    // place, made once.
    private (SKImage Copy, SKPointI At)? ScaledCopyOf(
        SKImage image, SKRect source, SKRect target, SKRect shown, TextureFilter filter, SKPaint brush) =>
        IsForDevice || !isForScreen || filter != TextureFilter.Smooth || brush.IsAntialias
            ? null
            : scaled.Find(image, source, Canvas.TotalMatrix, target, shown, Canvas.DeviceClipBounds);

    /// <summary>Draws the part of the target shown, from a scaled copy if there is one.</summary>
    private void DrawImage(
        SKImage image, SKRect source, SKRect target, SKRect shown, TextureFilter filter, SKPaint brush,
        (SKImage Copy, SKPointI At)? scaledCopy)
    {
        if (scaledCopy is not var (copy, at))
        {
            Canvas.DrawImage(image, PartOf(source, target, shown), shown, filter.ToSkia(), brush);
            return;
        }

        var space = Canvas.TotalMatrix;
        Canvas.ResetMatrix();
        Canvas.DrawImage(copy, at.X, at.Y, TextureFilter.Point.ToSkia(), brush);
        Canvas.SetMatrix(space);
    }

    // The part of the source that falls on a part of the target.
    private static SKRect PartOf(SKRect source, SKRect target, SKRect shown)
    {
        if (shown == target)
            return source;

        var (x, y) = (source.Width / target.Width, source.Height / target.Height);
        return new SKRect(
            source.Left + (shown.Left - target.Left) * x, source.Top + (shown.Top - target.Top) * y,
            source.Left + (shown.Right - target.Left) * x, source.Top + (shown.Bottom - target.Top) * y);
    }

    private static bool IsSmoothWhole(Sprite sprite, float scale) =>
        scale <= MaxMarginScale && sprite.Texture.Filter == TextureFilter.Smooth && sprite.Rect.Size == sprite.Texture.Size;

    /// <summary>Maps a halving with its clear margin onto the sprite, so that the margin lies outside.</summary>
    internal static Matrix3x2 MarginToLocal(Sprite sprite, int level) => ImageToLocal(
        SKRect.Create(1, 1, Picture.SideAt(level, sprite.Texture.Width), Picture.SideAt(level, sprite.Texture.Height)),
        sprite.Bounds);

    private void DrawSmooth(SKImage image, in Matrix3x2 toWorld, Color color)
    {
        if (Sprites?.TryAdd(Canvas, image, toWorld * worldToCanvas, color) == true)
            return;

        UseSpace(toWorld);
        Canvas.DrawImage(image, 0, 0, TextureFilter.Smooth.ToSkia(), Tinted(color));
    }

    private float ScaleOf(Sprite sprite, in Matrix3x2 m) =>
        MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22)) * PixelsPerUnit / sprite.PixelsPerUnit;
}
