using SkiaSharp;

namespace Flopkin.Platform.Widgets;

/// <summary>Walks a canvas's tree and gives each widget the means to draw itself, in its own units with y up.</summary>
internal sealed class UiPainter
{
    // Lips, outlines and swelling reach a little beyond a rectangle.
    private const float Overhang = 24;

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect rounded = new();
    private SKCanvas target = null!;
    private float opacity;

    /// <summary>How far the control being drawn is lit by the mouse, 0 to 1.</summary>
    public float Hover { get; set; }

    /// <summary>How far the control being drawn is pressed, 0 to 1.</summary>
    public float Press { get; set; }

    public void Draw(SKCanvas onto, Canvas canvas)
    {
        (target, opacity, Hover, Press) = (onto, 1, 0, 0);
        var saved = target.Save();
        target.Translate(Viewport.Width / 2f, Viewport.Height / 2f);
        target.Scale(Canvas.Scale, -Canvas.Scale);
        Draw(canvas.Object, canvas.Transform.WorldPose);
        target.RestoreToCount(saved);
    }

    /// <summary>Fades each thing on its own, which is cheap but lets overlapping ones show through each other.</summary>
    public void Fade(float factor) => opacity *= Maths.Clamp01(factor);

    /// <summary>Fades what is drawn in and around a rectangle as one picture.</summary>
    public void FadeAsOne(Rect bounds, float factor)
    {
        target.SaveLayer(bounds.Grown(Overhang).ToSkia(), Brush(Color.White.WithAlpha(factor)));
        opacity = 1;
    }

    public void Shift(Vector2 offset) => target.Translate(offset.X, offset.Y);

    /// <summary>Scales about a rectangle's centre, so that its longer side grows by so many units.</summary>
    public void Swell(Rect bounds, float units)
    {
        var scale = 1 + units / MathF.Max(MathF.Max(bounds.Width, bounds.Height), 1);
        target.Scale(scale, scale, bounds.Centre.X, bounds.Centre.Y);
    }

    public void Clip(Rect bounds, float radius = 0)
    {
        if (radius <= 0)
        {
            target.ClipRect(bounds.ToSkia());
            return;
        }

        rounded.SetRect(bounds.ToSkia(), radius, radius);
        target.ClipRoundRect(rounded, antialias: true);
    }

    public void Fill(Rect bounds, float radius, Color color, SKShader? shader = null)
    {
        if (color.A <= 0)
            return;

        radius = MathF.Min(radius, MathF.Min(bounds.Width, bounds.Height) / 2);
        Brush(color).Shader = shader;
        target.DrawRoundRect(bounds.ToSkia(), radius, radius, paint);
        paint.Shader = null;
    }

    /// <summary>Draws a line along the inside of a rectangle's edge.</summary>
    public void Outline(Rect bounds, float radius, float width, Color color)
    {
        radius = MathF.Max(MathF.Min(radius, MathF.Min(bounds.Width, bounds.Height) / 2) - width / 2, 0);
        target.DrawRoundRect(bounds.Grown(-width / 2).ToSkia(), radius, radius, Brush(color, width));
    }

    /// <summary>Draws glyphs that were placed with y down from an origin.</summary>
    public void Text(SKTextBlob glyphs, Vector2 origin, Color color, float strokeWidth = 0)
    {
        target.Scale(1, -1);
        target.DrawText(glyphs, origin.X, -origin.Y, Brush(color, strokeWidth));
        target.Scale(1, -1);
    }

    public void Picture(Sprite sprite, Rect bounds, Color tint, SKColorFilter? tintFilter)
    {
        var matrix = target.TotalMatrix;
        var scale = new Vector2(matrix.ScaleX, matrix.SkewY).Length() * bounds.Width / sprite.Rect.Width;
        var image = sprite.Texture.ImageFor(scale);
        Brush(Color.White.WithAlpha(tint.A)).ColorFilter = tintFilter;
        target.Scale(1, -1);
        var upsideDown = new SKRect(bounds.Min.X, -bounds.Max.Y, bounds.Max.X, -bounds.Min.Y);

        // Hard pixels are for enlarging. Shrunk that way, a picture would lose whole rows of its outline.
        var filter = scale < 1 ? TextureFilter.Smooth : sprite.Texture.Filter;
        target.DrawImage(image, sprite.SourceIn(image), upsideDown, filter.ToSkia(), paint);
        target.Scale(1, -1);
        paint.ColorFilter = null;
    }

    /// <summary>Remembers the place and the clip, for <see cref="Restore"/>.</summary>
    public void Save() => target.Save();

    public void Restore() => target.Restore();

    private SKPaint Brush(Color color, float strokeWidth = 0)
    {
        paint.Color = color.WithAlpha(color.A * opacity).ToSkia();
        paint.Style = strokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        paint.StrokeWidth = strokeWidth;
        return paint;
    }

    private void Draw(SceneObject node, Pose pose)
    {
        var outer = (opacity, Hover, Press);
        var saved = target.Save();
        target.Translate(pose.Position.X, pose.Position.Y);
        if (pose.Rotation != 0)
            target.RotateDegrees(pose.Rotation);
        if (pose.Scale != Vector2.One || node.Transform.TurnY != 0)
            target.Scale(pose.Scale.X * Angles.ToDirection(node.Transform.TurnY).X, pose.Scale.Y);

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget { IsRunning: true } widget)
                widget.Prepare(this);
        }

        if (opacity > 0 && !target.IsClipEmpty)
            DrawContent(node);

        target.RestoreToCount(saved);
        (opacity, Hover, Press) = outer;
    }

    private void DrawContent(SceneObject node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // Text may overflow its rectangle, so it is left to the clip.
            if (components[i] is Widget { IsRunning: true } widget
                && (widget is Label || !target.QuickReject(widget.Box.Bounds.Grown(Overhang).ToSkia())))
                widget.Draw(this);
        }

        var children = node.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Object is { IsActive: true } child && child.Get<Canvas>() is null)
                Draw(child, children[i].LocalPose);
        }
    }
}
