using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>
/// Collects sprites that are on a sheet and draws them as one mesh. A call for each would cost a crowd most of its frame.
/// </summary>
internal sealed class SpriteBatch(SpriteSheet sheet)
{
    public const int Corners = 4;

    // Skia takes whole arrays, so there are meshes of a few sizes. The sprites are collected in the largest.
    private readonly Mesh[] meshes = [new(4), new(16), new(64), new(256)];
    private readonly SKPaint paint = new();
    private int count;

    /// <summary>Comes before a frame's first sprite.</summary>
    public void Begin()
    {
        paint.Shader = null;
        sheet.Update();
        paint.Shader = sheet.Shader;
    }

    /// <summary>Fails for an image that is not on the sheet, which the caller then draws by itself.</summary>
    public bool TryAdd(SKCanvas canvas, SKImage image, in Matrix3x2 toCanvas, Color color)
    {
        if (!sheet.TryFind(image, out var place))
            return false;

        var (points, texels, colors) = (meshes[^1].Points, meshes[^1].Texels, meshes[^1].Colors);
        var tint = color.ToSkia();
        for (var corner = 0; corner < Corners; corner++, count++)
        {
            var offset = new Vector2(corner % 2 * place.Width, corner / 2 * place.Height);
            points[count] = Vector2.Transform(offset, toCanvas).ToSkia();
            texels[count] = place.Location + offset.ToSkia();
            colors[count] = tint;
        }

        if (count == points.Length)
            Flush(canvas);
        return true;
    }

    /// <summary>
    /// Adds copies of an image whose corners are worked out already, four a copy in the order of <see cref="TryAdd(SKCanvas,
    /// SKImage, in Matrix3x2, Color)"/>, in a space that the matrix takes to the canvas. Fails as that does.
    /// </summary>
    public bool TryAdd(SKCanvas canvas, SKImage image, ReadOnlySpan<Vector2> corners, in Matrix3x2 toCanvas, Color color)
    {
        if (!sheet.TryFind(image, out var place))
            return false;

        var (points, texels, colors) = (meshes[^1].Points, meshes[^1].Texels, meshes[^1].Colors);
        var tint = color.ToSkia();
        for (var copy = 0; copy < corners.Length; copy += Corners)
        {
            for (var corner = 0; corner < Corners; corner++, count++)
            {
                points[count] = Vector2.Transform(corners[copy + corner], toCanvas).ToSkia();
                texels[count] = new SKPoint(place.Left + corner % 2 * place.Width, place.Top + corner / 2 * place.Height);
                colors[count] = tint;
            }

            if (count == points.Length)
                Flush(canvas);
        }

        return true;
    }

    /// <summary>Draws what is waiting, and leaves the canvas's matrix changed if anything was.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (count == 0)
            return;

        var (all, size) = (meshes[^1], 0);
        while (meshes[size].Points.Length < count)
            size++;

        var mesh = meshes[size];
        Array.Copy(all.Points, mesh.Points, count);
        Array.Copy(all.Texels, mesh.Texels, count);
        Array.Copy(all.Colors, mesh.Colors, count);

        // The rest become triangles without area.
        mesh.Points.AsSpan(count).Fill(mesh.Points[0]);
        canvas.ResetMatrix();
        canvas.DrawTriangles(mesh.Points, mesh.Colors, paint, mesh.Texels, mesh.Triangles);
        count = 0;
    }

    private sealed class Mesh(int sprites)
    {
        public SKPoint[] Points { get; } = new SKPoint[sprites * Corners];

        public SKPoint[] Texels { get; } = new SKPoint[sprites * Corners];

        public SKColor[] Colors { get; } = new SKColor[sprites * Corners];

        public ushort[] Triangles { get; } =
        [
            .. from sprite in Enumerable.Range(0, sprites)
               from corner in (int[])[0, 1, 2, 2, 1, 3]
               select (ushort)(sprite * Corners + corner),
        ];
    }
}
