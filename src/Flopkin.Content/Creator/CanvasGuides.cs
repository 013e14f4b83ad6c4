/*
 * Keeps two aids in step with the painter's picture in every late frame. The checks are rebuilt
 * only when the picture's size changes; the brush frame follows the pointer and is hidden while
 * PixelAt finds no pixel under it.
 */
namespace Flopkin.Content.Creator;

/// <summary>Shows checks through the clear pixels of the painter's picture, and outlines what a click would paint.</summary>
internal sealed class CanvasGuides(DrawViewController view, Image checks, Panel brush) : Component
{
    private const int CheckPixels = 2;

    private static readonly Color DarkCheck = Color.FromRgb(0xd9d2ec);

    protected override void OnLateFrame()
    {
        if (view.drawImage.Sprite?.Texture is not { } picture)
            return;
        if (checks.Sprite?.Texture.Size != picture.Size)
            checks.Sprite = new Sprite(Checks(picture.Width, picture.Height));

        var aim = view.PixelAt(Pointer.Position);
        brush.Object.SetActive(aim is not null);
        if (aim is not { } pixel)
            return;

        var canvas = view.drawImage.DrawnBounds;
        var (centre, reach) = (Vector2.Truncate(pixel), new Vector2(view.drawSettings.lineWidth));
        // Clipped to the picture, with One added to take in the far pixel. At a line width of 2,
        // pixel (0, 5) gives (0, 3) to (3, 8): three pixels wide at the edge instead of five.
        var stamp = new Rect(Vector2.Max(centre - reach, Vector2.Zero), Vector2.Min(centre + reach + Vector2.One, picture.Size));
        // Taken from the width alone, so it holds only while the picture is drawn in its own
        // proportions.
        var zoom = canvas.Width / picture.Width;
        (brush.Box.AnchoredPosition, brush.Box.Size) = (canvas.Min + stamp.Centre * zoom, stamp.Size * zoom);
    }

    private static Texture Checks(int width, int height)
    {
        var texture = new Texture(width, height) { Filter = TextureFilter.Point };
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture.SetPixel(x, y, (x / CheckPixels + y / CheckPixels) % 2 == 0 ? Theme.Paper : DarkCheck);
        }

        texture.Apply();
        return texture;
    }
}
