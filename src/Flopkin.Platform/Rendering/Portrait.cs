using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>Pictures of templates, for icons.</summary>
public static class Portrait
{
    private const float Padding = 1.04f;

    /// <summary>The template as it is built, before any callback, fitted into a clear square. Each call draws it anew.</summary>
    /// <param name="frame">May pose the copy, and says which part of the world to show instead of all of it.</param>
    public static Sprite Of(Template template, int pixelSize, Func<SceneObject, Rect>? frame = null) => Engine.Current.Aside(() =>
    {
        var root = template.Build();
        try
        {
            return Of(root, pixelSize, frame?.Invoke(root));
        }
        finally
        {
            root.DestroyNow();
        }
    });

    /// <summary>A tree as it stands, dormant or live, or the given part of the world, fitted into a clear square.</summary>
    public static Sprite Of(SceneObject root, int pixelSize, Rect? shown = null)
    {
        var bounds = shown ?? BoundsOf(root);
        using var surface = SKSurface.Create(Picture.Layout(pixelSize, pixelSize));
        if (MathF.Max(bounds.Width, bounds.Height) is > 0 and var side)
        {
            var masks = root.GetAllInChildren<SpriteMask>().FindAll(mask => mask.Enabled);
            var view = Rect.Around(bounds.Centre, new Vector2(shown is null ? side * Padding : side));
            RenderWorld.Current.Painter.Paint(surface.Canvas, new Vector2(pixelSize), view, RenderersOf(root), masks, LayerMask.All);
        }

        return new Sprite(new Texture(new Picture(surface.Snapshot())), pixelSize) { Name = root.Name };
    }

    /// <summary>A copy with a rim of so many pixels around what is solid in it. Glass and glows get none.</summary>
    public static Sprite Rimmed(Sprite portrait, float width, Color color)
    {
        const int Stamps = 12;
        var size = portrait.Texture.Size;
        var image = portrait.Texture.Image;
        using var surface = SKSurface.Create(Picture.Layout((int)size.X, (int)size.Y));

        // The last row turns the top quarter of opacity into all of it, and the rest into none.
        using var solid = SKColorFilter.CreateColorMatrix([0, 0, 0, 0, color.R, 0, 0, 0, 0, color.G, 0, 0, 0, 0, color.B, 0, 0, 0, 4, -3]);
        using var paint = new SKPaint { ColorFilter = solid };
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        for (var i = 0; i < Stamps; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Stamps);
            surface.Canvas.DrawImage(image, width * cos, width * sin, smooth, paint);
        }

        surface.Canvas.DrawImage(image, 0, 0, smooth);
        return new Sprite(new Texture(new Picture(surface.Snapshot())), size.X) { Name = portrait.Name };
    }

    /// <summary>The rectangle of the world around all that a tree draws.</summary>
    public static Rect BoundsOf(SceneObject root) => RenderersOf(root)
        .Select(renderer => renderer.BoundsAt(renderer.Transform.DrawnPose)).OfType<Rect>()
        .DefaultIfEmpty().Aggregate((all, part) => all.Union(part));

    private static List<Renderer> RenderersOf(SceneObject root) =>
        root.GetAllInChildren<Renderer>().FindAll(renderer => renderer is { Enabled: true, IsClear: false });
}
