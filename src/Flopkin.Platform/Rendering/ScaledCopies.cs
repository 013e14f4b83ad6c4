using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>
/// Large images, scaled once to the size and place at which a picture in memory shows them. Skia filters every pixel of an image
/// drawn at any other size, and the scenery that fills most of a window stays where it is for as long as the camera does; copied
/// pixel for pixel, it costs a fraction of that. Whatever moves is filtered as before, so that it glides rather than steps.
/// </summary>
internal sealed class ScaledCopies
{
    // Smaller ones are quick to filter, and there are many of them.
    private const int LeastPixels = 160 * 160;

    // A few windows' worth in all, and no single one larger than a big window.
    private const long MostPixels = 8 << 20;
    private const long MostPixelsEach = MostPixels / 4;

    // What was not drawn, or not drawn at that place, for so many pictures is let go.
    private const int PicturesKept = 4;

    private readonly Dictionary<(SKImage Image, SKRect Source, SKRect Within, SKRectI Part), Entry> copies = [];
    private readonly Dictionary<(SKImage Image, SKRect Source, SKRect OnCanvas), int> places = [];
    private readonly List<(SKImage, SKRect, SKRect, SKRectI)> staleCopies = [];
    private readonly List<(SKImage, SKRect, SKRect)> stalePlaces = [];
    private long pixels;
    private int picture;

    /// <summary>
    /// The copy to draw in place of a part of an image that a matrix maps onto a target, of which the part shown falls inside
    /// the canvas's bounds, and where its upper left corner goes on the canvas; or null, to draw the image itself: it is small,
    /// turned, new there, on its way somewhere, or its copy is still being scaled.
    /// </summary>
    public (SKImage Copy, SKPointI At)? Find(
        SKImage image, SKRect source, in SKMatrix matrix, SKRect target, SKRect shown, SKRectI bounds)
    {
        if (matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1, ScaleX: > 0, ScaleY: > 0 })
            return null;

        var onCanvas = matrix.MapRect(target);
        var placed = PixelsOf(onCanvas);
        var size = placed.Size;
        if ((long)size.Width * size.Height < LeastPixels || (size.Width == (int)source.Width && size.Height == (int)source.Height))
            return null;

        // Only what is in view is scaled, in the pixels that the whole would cover, so that the cut tiles at the ends of a row
        // meet their neighbours on the same pixel.
        var part = SKRectI.Intersect(PixelsShown(matrix, shown, bounds), placed);
        var area = (long)part.Width * part.Height;
        if (area == 0 || area > MostPixelsEach)
            return null;

        // Drawn at the very same place in a picture before this one: it holds still.
        var isStill = places.ContainsKey((image, source, onCanvas));
        places[(image, source, onCanvas)] = picture;
        if (!isStill)
            return null;

        // Scaled to the fraction of a pixel where the image lies, so that the copy is what filtering it there would draw: when
        // the camera stops, nothing moves.
        part.Offset(-placed.Left, -placed.Top);
        var within = SKRect.Create(onCanvas.Left - placed.Left, onCanvas.Top - placed.Top, onCanvas.Width, onCanvas.Height);
        if (!copies.TryGetValue((image, source, within, part), out var entry))
        {
            if (pixels + area > MostPixels)
                return null;

            // Not drawn from in this picture, even if it is done before the picture is, as the next lines would have it.
            copies.Add((image, source, within, part), entry = new Entry(image, source, within, part) { LastUsed = picture });
            pixels += area;
            DrawingAhead.Add(entry.Make);
        }

        // One that is finished half-way through a picture waits for the next, so that the tiles of a row are either all copied
        // or all filtered.
        if (entry.LastUsed != picture)
            (entry.LastUsed, entry.Ready) = (picture, entry.Copy);
        return entry.Ready is { } copy ? (copy, new SKPointI(placed.Left + part.Left, placed.Top + part.Top)) : null;
    }

    /// <summary>
    /// The pixels within the bounds that Skia fills with a rectangle, which an upright matrix maps onto the canvas. Where they
    /// only touch, they are a rectangle without width or height, which SkiaSharp does not call empty.
    /// </summary>
    public static SKRectI PixelsShown(in SKMatrix matrix, SKRect shown, SKRectI bounds) =>
        SKRectI.Intersect(PixelsOf(matrix.MapRect(shown)), bounds);

    // The pixels that a rectangle on the canvas covers, to the nearest edges: halves round up, as Skia's do when it fills one.
    private static SKRectI PixelsOf(SKRect onCanvas) => new(
        NearestEdge(onCanvas.Left), NearestEdge(onCanvas.Top), NearestEdge(onCanvas.Right), NearestEdge(onCanvas.Bottom));

    private static int NearestEdge(float at) => (int)MathF.Floor(at + 0.5f);

    /// <summary>Lets go of what the last few pictures did not draw.</summary>
    public void EndPicture()
    {
        picture++;
        foreach (var (key, entry) in copies)
        {
            if (picture - entry.LastUsed > PicturesKept)
                staleCopies.Add(key);
        }

        foreach (var (key, drawn) in places)
        {
            if (picture - drawn > PicturesKept)
                stalePlaces.Add(key);
        }

        foreach (var key in staleCopies)
        {
            Drop(copies[key]);
            copies.Remove(key);
        }

        foreach (var key in stalePlaces)
            places.Remove(key);
        staleCopies.Clear();
        stalePlaces.Clear();
    }

    private void Drop(Entry entry)
    {
        pixels -= (long)entry.Size.Width * entry.Size.Height;
        entry.Drop();
    }

    /// <summary>
    /// A copy in the making. Scaling it takes as long as filtering the image once, which the game's thread must not wait for, so
    /// it is scaled beside it; the image is drawn as it is until the copy is there.
    /// </summary>
    private sealed class Entry
    {
        // Holds on to the image, which may be let go of before the copy is scaled.
        private readonly SKPicture recipe;
        private readonly Lock gate = new();
        private SKImage? copy;
        private bool isDropped;

        /// <param name="within">Where the image lies, from the corner of the pixels that it covers.</param>
        /// <param name="part">Of those pixels, the ones to keep.</param>
        public Entry(SKImage image, SKRect source, SKRect within, SKRectI part)
        {
            Size = part.Size;
            using var recorder = new SKPictureRecorder();
            using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
            var canvas = recorder.BeginRecording(SKRect.Create(part.Width, part.Height));
            canvas.Translate(-part.Left, -part.Top);
            canvas.DrawImage(image, source, within, TextureFilter.Smooth.ToSkia(), paint);
            recipe = recorder.EndRecording();
        }

        public SKSizeI Size { get; }

        public int LastUsed { get; set; }

        /// <summary>Null until it is scaled, and for good when there is no memory for it.</summary>
        public SKImage? Copy => Volatile.Read(ref copy);

        /// <summary>The copy as it was when this picture first drew it.</summary>
        public SKImage? Ready { get; set; }

        /// <summary>On any thread.</summary>
        public void Make()
        {
            using (recipe)
            {
                if (Volatile.Read(ref isDropped))
                    return;

                using var surface = SKSurface.Create(Picture.Layout(Size.Width, Size.Height));
                if (surface is null)
                    return;

                surface.Canvas.DrawPicture(recipe);
                var made = surface.Snapshot();
                lock (gate)
                {
                    if (isDropped)
                        made.Dispose();
                    else
                        Volatile.Write(ref copy, made);
                }
            }
        }

        /// <summary>A picture that was drawn with the copy holds on to it until it is shown.</summary>
        public void Drop()
        {
            lock (gate)
            {
                isDropped = true;
                copy?.Dispose();
                copy = null;
            }
        }
    }
}
