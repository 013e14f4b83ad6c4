using SkiaSharp;

namespace Flopkin.Platform.Widgets;

/// <summary>A sprite, tinted by its colour and drawn with its texture's filter. Without a sprite it shows nothing.</summary>
public sealed class Image : Graphic
{
    private Color filteredTint = Color.White;
    private SKColorFilter? tintFilter;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>The share that is shown, from the left, as on a gauge.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Where the sprite is drawn, around the pivot.</summary>
    public Rect DrawnBounds => KeepsAspect && Sprite is { Size: var size }
        ? Rect.Around(Box.Bounds.Centre, size * MathF.Min(Box.Bounds.Width / size.X, Box.Bounds.Height / size.Y))
        : Box.Bounds;

    internal override void Draw(UiPainter painter)
    {
        if (Sprite is null)
            return;

        if (filteredTint != Color.WithAlpha(1))
        {
            filteredTint = Color.WithAlpha(1);
            tintFilter?.Dispose();
            tintFilter =
                filteredTint == Color.White ? null : SKColorFilter.CreateBlendMode(filteredTint.ToSkia(), SKBlendMode.Modulate);
        }

        var bounds = DrawnBounds;
        painter.Save();
        if (FillAmount < 1)
            painter.Clip(bounds with { Max = bounds.Max.With(Axis.X, bounds.Min.X + bounds.Width * MathF.Max(FillAmount, 0)) });
        painter.Picture(Sprite, bounds, Color, tintFilter);
        painter.Restore();
    }
}
