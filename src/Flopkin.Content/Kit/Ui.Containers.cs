namespace Flopkin.Content.Kit;

// Things that scroll, and dialogs.
public static partial class Ui
{
    private const float ScrollBarWidth = 20;
    private const float DialogPadding = 40;

    /// <summary>
    /// A column that scrolls, with a bar called "Bar". Its items go in <c>Content.Object</c>; pad 20 on the right to clear
    /// the bar.
    /// </summary>
    public static ScrollView ScrollList(this SceneObject parent, string name, float spacing = Theme.Gap, Insets padding = default)
    {
        var box = parent.Box(name, 400, 400).Add<UiClip>().Object;
        var content = box.Column("Content", spacing, padding).At(Anchor.Top).StretchAcross();
        var view = box.Add(new ScrollView { Content = UiRect.Of(content) });
        box.Box("Bar", ScrollBarWidth).At(Anchor.Right).StretchDown(ScrollBarWidth, ScrollBarWidth)
            .Add(new ScrollBar { View = view, Color = Theme.Lilac });
        return view;
    }

    /// <summary>A row that scrolls sideways. Its items go in <c>Content.Object</c>.</summary>
    public static ScrollView ScrollRow(this SceneObject parent, string name, float spacing = Theme.Gap, Insets padding = default)
    {
        var content = parent.ClippedRow(name, spacing, padding);
        return content.Transform.Parent!.Object.Add(new ScrollView { Content = content, Axes = Axes.Horizontal });
    }

    /// <summary>A row that comes to rest on one item at a time. Its pages go in <c>Content.Object</c>.</summary>
    public static PagedView Pages(this SceneObject parent, string name, float spacing = Theme.Gap, bool pagesFillView = true)
    {
        var content = parent.ClippedRow(name, spacing, default);
        return content.Transform.Parent!.Object.Add(new PagedView
        {
            Content = content,
            Axes = Axes.Horizontal,
            PagesFillView = pagesFillView,
        });
    }

    /// <summary>Dims what lies behind it and keeps the pointer from it.</summary>
    public static SceneObject Backdrop(this SceneObject parent, string name = "Backdrop") =>
        parent.Panel(name, Theme.Backdrop, radius: 0).Stretch();

    /// <summary>
    /// Makes the object a modal dialog: a "Backdrop", and a "Window" with a "Title" and, if it can be closed, a "Close" button.
    /// Gives back the window, a column that is as tall as what is put in it.
    /// </summary>
    public static SceneObject Dialog(this SceneObject root, string title, Action? onClose, float width = 840)
    {
        root.Stretch().Backdrop();
        var window = root.Column("Window", Theme.Margin, new Insets(DialogPadding, 28, DialogPadding, DialogPadding)).Wide(width);
        window.Add(new Panel
        {
            Color = Theme.Ink,
            Radius = 36,
            BorderWidth = 4,
            BorderColor = Theme.Plum,
            Lip = 2 * Theme.Lip,
            LipColor = Theme.DeepInk,
        });

        var header = window.Box("Header", height: Theme.ControlSize);
        header.Label("Title", title, Theme.TitleText).Stretch(Insets.Symmetric(Theme.ControlSize, 0));
        if (onClose is not null)
            header.IconButton("Close", "close", onClose).Sized(64, 64).At(Anchor.Right, -Theme.Gap, 4);
        return window;
    }

    private static UiRect ClippedRow(this SceneObject parent, string name, float spacing, Insets padding) =>
        UiRect.Of(parent.Box(name, 800, 400).Add<UiClip>().Object.Row("Content", spacing, padding).At(Anchor.Left).StretchDown());
}
