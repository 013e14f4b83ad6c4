using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>A vertical gradient that fills any view, behind everything.</summary>
public sealed class Backdrop : Renderer
{
    private static readonly Rect Everywhere = Rect.Around(Vector2.Zero, new Vector2(1e9f));

    private (SKShader Shader, Color Top, Color Bottom)? gradient;

    public Backdrop() => (SortingLayer, SortingOrder) = (SortingLayer.Background, short.MinValue);

    public required Color Top { get; set; }

    public required Color Bottom { get; set; }

    internal override Rect? BoundsAt(in Pose pose) => Everywhere;

    internal override void Draw(Painter painter, in Pose pose)
    {
        if (gradient?.Top != Top || gradient.Value.Bottom != Bottom)
        {
            gradient?.Shader.Dispose();
            var shader = SKShader.CreateLinearGradient(new(0, 0), new(0, 1), [Bottom.ToSkia(), Top.ToSkia()], SKShaderTileMode.Clamp);
            gradient = (shader, Top, Bottom);
        }

        painter.UseSpace(Matrix3x2.CreateScale(painter.View.Size) * Matrix3x2.CreateTranslation(painter.View.Min));
        painter.Canvas.DrawPaint(painter.Tinted(Color, gradient.Value.Shader));
    }
}
