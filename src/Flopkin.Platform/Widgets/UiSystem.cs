using SkiaSharp;

namespace Flopkin.Platform.Widgets;

/// <summary>A run's canvases: lays them out, draws them and finds what lies under a point.</summary>
internal sealed class UiSystem
{
    private readonly List<Canvas> canvases = [];
    private UiPainter? painter;

    public static UiSystem Current => Singleton.FindOrCreate<UiSystem>();

    public PointerRouter Router { get; } = new();

    /// <summary>The field that has the keyboard.</summary>
    public TextField? Focus { get; set; }

    public void Add(Canvas canvas) => canvases.Add(canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public void LayOut()
    {
        SortCanvases();
        foreach (var canvas in canvases)
        {
            if (canvas.Transform.Parent?.Object.GetInParents<Canvas>() is null)
                UiRect.LayOut(canvas.Object);
        }
    }

    public void Draw(SKCanvas target)
    {
        // The window may have changed size since the frame ran.
        LayOut();
        foreach (var canvas in canvases)
            (painter ??= new UiPainter()).Draw(target, canvas);
    }

    /// <summary>The topmost object that stops the pointer at a screen point.</summary>
    public SceneObject? ObjectAt(Vector2 screenPoint)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (ObjectAt(canvases[i].Object, screenPoint) is { } found)
                return found;
        }

        return null;
    }

    private static SceneObject? ObjectAt(SceneObject node, Vector2 screenPoint)
    {
        var stopsPointer = false;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case { IsRunning: false } or ScrollBar { IsNeeded: false }:
                    break;
                case UiGroup { BlocksPointer: false }:
                case UiClip clip when !clip.Box.Contains(screenPoint):
                    return null;
                case Graphic { BlocksPointer: true } or IPointerHandler or IDragHandler:
                    stopsPointer = true;
                    break;
            }
        }

        var children = node.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].Object is { IsActive: true } child && child.Get<Canvas>() is null
                && ObjectAt(child, screenPoint) is { } found)
                return found;
        }

        return stopsPointer && node.Get<UiRect>()?.Contains(screenPoint) == true ? node : null;
    }

    // By insertion, which keeps equals in order and costs nothing when they are sorted already.
    private void SortCanvases()
    {
        for (var i = 1; i < canvases.Count; i++)
        {
            for (var j = i; j > 0 && canvases[j].SortOrder < canvases[j - 1].SortOrder; j--)
                (canvases[j], canvases[j - 1]) = (canvases[j - 1], canvases[j]);
        }
    }
}
