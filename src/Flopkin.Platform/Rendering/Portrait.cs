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

    /// <summary>The rectangle of the world around all that a tree draws.</summary>
    public static Rect BoundsOf(SceneObject root) => RenderersOf(root)
        .Select(renderer => renderer.BoundsAt(renderer.Transform.DrawnPose)).OfType<Rect>()
        .DefaultIfEmpty().Aggregate((all, part) => all.Union(part));

    private static List<Renderer> RenderersOf(SceneObject root) =>
        root.GetAllInChildren<Renderer>().FindAll(renderer => renderer is { Enabled: true, IsClear: false });
}
