namespace Flopkin.Game.Creator.Painting;

/// <summary>The painter's canvas. It stamps squares straight into the texture that its image shows.</summary>
public sealed class DrawViewController : Component, IPointerHandler, IDragHandler
{
    public readonly DrawSettings drawSettings = new();
    public required Image drawImage;

    private Texture? drawTexture;
    private Vector2? previousDragPosition;

    public void Initialize(Image image)
    {
        drawImage = image;
        Initialize();
    }

    /// <summary>Starts on the picture that the image shows.</summary>
    public void Initialize()
    {
        if (drawTexture != drawImage.Sprite?.Texture)
            drawSettings.ClearHistory();
        drawTexture = drawImage.Sprite?.Texture;
    }

    public void ImportOnlySprite(SpriteRenderer renderer) => drawImage.Sprite = renderer.Sprite;

    public void Undo()
    {
        if (drawSettings.CanUndo)
            Exchange(drawSettings.Undo);
    }

    public void Redo()
    {
        if (drawSettings.CanRedo)
            Exchange(drawSettings.Redo);
    }

    public void ResetTexture() => Exchange(pixels => new Pixel[pixels.Length]);

    public int GetDrawLineWidth() => drawSettings.lineWidth;

    public float GetDrawTransparency() => drawSettings.transparency;

    public Color GetDrawColor() => drawSettings.drawColor;

    public void SetDrawLineWidth(int width) => drawSettings.SetLineWidth(width);

    public void SetDrawTransparency(float transparency) => drawSettings.SetAlpha(transparency);

    public void SetDrawColor(Color color) => drawSettings.SetDrawColour(color);

    /// <summary>A screen point in the picture's pixels; null outside the picture.</summary>
    public Vector2? PixelAt(Vector2 screenPoint)
    {
        var (local, canvas) = (drawImage.Box.ScreenToLocal(screenPoint), drawImage.DrawnBounds);
        return drawTexture is not null && canvas.Contains(local) ? (local - canvas.Min) * drawTexture.Width / canvas.Width : null;
    }

    public void OnClick(PointerEvent pointer) => BeginStroke(pointer.Position);

    // From the press, or a stroke would lack the stretch that it took to count as a drag.
    public void OnDragBegin(PointerEvent pointer) => BeginStroke(pointer.PressPosition);

    public void OnDrag(PointerEvent pointer) => Paint(PixelAt(pointer.Position));

    private void BeginStroke(Vector2 screenPoint)
    {
        if (drawTexture is not null)
            drawSettings.AddUndo(drawTexture.Pixels.ToArray());
        previousDragPosition = null;
        Paint(PixelAt(screenPoint));
    }

    // A stroke that leaves the canvas comes back without a connecting line.
    private void Paint(Vector2? pixel)
    {
        if (pixel is { } end && drawTexture is { } texture)
        {
            ColorBetween(texture, previousDragPosition ?? end, end);
            texture.Apply();
        }

        previousDragPosition = pixel;
    }

    private void ColorBetween(Texture texture, Vector2 start, Vector2 end)
    {
        var distance = Vector2.Distance(start, end);
        for (var step = 0; step < distance; step++)
            MarkPixelsToColour(texture, Vector2.Lerp(start, end, step / distance));
        MarkPixelsToColour(texture, end);
    }

    private void MarkPixelsToColour(Texture texture, Vector2 center)
    {
        var (cx, cy, reach) = ((int)center.X, (int)center.Y, drawSettings.lineWidth);
        for (var y = cy - reach; y <= cy + reach; y++)
        {
            for (var x = cx - reach; x <= cx + reach; x++)
                MarkPixelToChange(texture, x, y);
        }
    }

    // The pixel is replaced and not blended, so a clear colour rubs out.
    private void MarkPixelToChange(Texture texture, int x, int y)
    {
        if (x >= 0 && x < texture.Width && y >= 0 && y < texture.Height)
            texture.SetPixel(x, y, drawSettings.drawColor);
    }

    private void Exchange(Func<Pixel[], Pixel[]> other)
    {
        if (drawTexture is null)
            return;

        other(drawTexture.Pixels.ToArray()).CopyTo(drawTexture.Edit());
        drawTexture.Apply();
    }
}
