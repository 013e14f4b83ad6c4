using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>Pictures of templates, for icons.</summary>
public static class Portrait
{
    private const float Padding = 1.04f;

    /// <summary>The template as it is built, before any callback, fitted into a clear square. Each call draws it anew.</summary>
    public static Sprite Of(Template template, int pixelSize)
    {
        var root = template.Build();
        try
        {
            return Of(root, pixelSize);
        }
        finally
        {
            root.DestroyNow();
        }
    }

    /// <summary>A tree as it stands, dormant or live, fitted into a clear square.</summary>
    public static Sprite Of(SceneObject root, int pixelSize)
    {
        var renderers = root.GetAllInChildren<Renderer>().FindAll(renderer => renderer is { Enabled: true, IsClear: false });
        var masks = root.GetAllInChildren<SpriteMask>().FindAll(mask => mask.Enabled);
        var parts = renderers.Select(renderer => renderer.BoundsAt(renderer.Transform.DrawnPose)).OfType<Rect>();
        var bounds = parts.DefaultIfEmpty().Aggregate((all, part) => all.Union(part));

        using var surface = SKSurface.Create(Picture.Layout(pixelSize, pixelSize));
        if (MathF.Max(bounds.Width, bounds.Height) is > 0 and var side)
        {
            var view = Rect.Around(bounds.Centre, new Vector2(side * Padding));
            RenderWorld.Current.Painter.Paint(surface.Canvas, new Vector2(pixelSize), view, renderers, masks, LayerMask.All);
        }

        return new Sprite(new Texture(new Picture(surface.Snapshot())), pixelSize) { Name = root.Name };
    }
}
