using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>Collects sprites that are on a sheet and draws them as one mesh. A call for each would cost a crowd most of its frame.</summary>
internal sealed class SpriteBatch(SpriteSheet sheet)
{
    private const int SpritesPerCall = 32;
    private const int Corners = 4;

    private static readonly ushort[] Triangles =
    [
        .. from sprite in Enumerable.Range(0, SpritesPerCall)
           from corner in (int[])[0, 1, 2, 2, 1, 3]
           select (ushort)(sprite * Corners + corner),
    ];

    private readonly SKPoint[] points = new SKPoint[SpritesPerCall * Corners];
    private readonly SKPoint[] texels = new SKPoint[SpritesPerCall * Corners];
    private readonly SKColor[] colors = new SKColor[SpritesPerCall * Corners];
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

    /// <summary>Draws what is waiting, and leaves the canvas's matrix changed if anything was.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (count == 0)
            return;

        // Skia takes whole arrays; the rest become triangles without area.
        points.AsSpan(count).Fill(points[0]);
        canvas.ResetMatrix();
        canvas.DrawTriangles(points, colors, paint, texels, Triangles);
        count = 0;
    }
}
