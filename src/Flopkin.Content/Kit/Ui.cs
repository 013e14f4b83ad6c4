namespace Flopkin.Content.Kit;

/// <summary>
/// Builders that make a layout read as a list. Each adds a named child, centred and of a sensible size, and gives back its main
/// component; placing calls hand that on, so they chain. Containers give back the object to put children in.
/// <code>
/// var bar = root.Row("Tools").At(Anchor.TopLeft, 24, 24);
/// bar.IconButton("Undo", "undo", screen.Undo);
/// screen.gold = bar.Label("Gold", "0", color: Theme.Yellow).Sized(160, 72);
/// </code>
/// </summary>
public static partial class Ui
{
    /// <summary>Makes the object the root of an interface that covers the window.</summary>
    public static SceneObject AsCanvas(this SceneObject root, int sortOrder = 0)
    {
        root.Add(new Canvas { SortOrder = sortOrder });
        return root.Stretch();
    }

    /// <summary>An unseen rectangle.</summary>
    public static SceneObject Box(this SceneObject parent, string name, float width = 100, float height = 100) =>
        parent.AddChild(name).Sized(width, height);

    /// <summary>An unseen rectangle that fills its parent, to switch a set of widgets on and off together.</summary>
    public static SceneObject Group(this SceneObject parent, string name) => parent.AddChild(name).Stretch();

    /// <summary>A dark panel with a shadow, or a flat one of the given colour.</summary>
    public static SceneObject Panel(this SceneObject parent, string name, Color? color = null, float radius = Theme.PanelRadius) =>
        parent.Box(name).Backed(color, radius);

    /// <summary>Puts a <see cref="Panel(SceneObject, string, Color?, float)"/> behind a row, column or other container.</summary>
    public static SceneObject Backed(this SceneObject box, Color? color = null, float radius = Theme.PanelRadius)
    {
        box.Add(new Panel
        {
            Color = color ?? Theme.Surface,
            Radius = radius,
            Lip = color is null ? Theme.Lip : 0,
            LipColor = Theme.Shadow,
        });
        return box;
    }

    /// <summary>One line, as large as its text until it is given a size; then the text shrinks to fit.</summary>
    public static Label Label(
        this SceneObject parent, string name, string text, float size =
            Theme.BodyText, Color? color = null, Vector2? align = null) =>
        parent.Box(name).Fit(Axes.Both)
            .Add(new Label { Text = text, Size = size, Color = color ?? Color.White, Alignment = align ?? Anchor.Centre });

    /// <summary>The small lilac title of a section.</summary>
    public static Label Heading(this SceneObject parent, string name, string text) =>
        parent.Label(name, text, Theme.HeadingText, Theme.Lilac, Anchor.Left);

    /// <summary>Running text that wraps at its width and is as tall as it needs.</summary>
    public static Label Paragraph(
        this SceneObject parent, string name, string text, float size = Theme.BodyText, Color? color = null, Vector2? align = null)
    {
        var label = parent.Label(name, text, size, color ?? Theme.Paper, align).Wide(600);
        (label.Wraps, label.IsBold) = (true, false);
        return label;
    }

    /// <summary>Edges the letters in ink, for text that stands on the world.</summary>
    public static Label Outlined(this Label label)
    {
        (label.OutlineWidth, label.OutlineColor) = (label.Size / 9, Theme.Ink);
        return label;
    }

    public static Image Picture(this SceneObject parent, string name, Sprite? sprite, float size = 100) =>
        parent.Box(name, size, size).Add(new Image { Sprite = sprite });

    /// <summary>One of the drawings in Art/icons, by its file's name.</summary>
    public static Image Icon(this SceneObject parent, string name, string icon, float size = 40, Color? color = null) =>
        parent.Box(name, size, size).Add(new Image { Sprite = IconSprite(icon), Color = color ?? Color.White });

    public static Sprite IconSprite(string icon) => Art.Sprite($"icons/{icon}", scale: 6);

    /// <summary>A small pill, such as "NEW", that hangs over its parent's top right corner.</summary>
    public static SceneObject Badge(this SceneObject parent, string name, string text, ButtonStyle? style = null)
    {
        style ??= ButtonStyle.Primary;
        var badge = parent.Row(name, padding: Insets.Symmetric(12, 3)).Backed(style.Face).At(Anchor.TopRight, -6, -8).Floating();
        badge.Label("Text", text, 17, style.Content);
        return badge;
    }

    /// <summary>Children side by side. It is as large as they are until it is given a size.</summary>
    public static SceneObject Row(
        this SceneObject parent, string name, float spacing = Theme.Gap, Insets padding = default, Vector2? align = null) =>
        parent.Box(name).Fit(Axes.Both).Add(new StackLayout
        {
            Spacing = spacing,
            Padding = padding,
            Alignment = align ?? Anchor.Centre,
        }).Object;

    /// <summary>Children one below the other: all of its width, or of their own when an alignment is given.</summary>
    public static SceneObject Column(
        this SceneObject parent, string name, float spacing = Theme.Gap, Insets padding = default, Vector2? align = null) =>
        parent.Box(name).Fit(Axes.Both).Add(new StackLayout
        {
            IsVertical = true,
            Spacing = spacing,
            Padding = padding,
            Alignment = align ?? Anchor.Top,
            StretchesChildren = align is null,
        }).Object;

    /// <summary>Equal cells. Without a count of columns it has as many as its width holds.</summary>
    public static SceneObject Grid(
        this SceneObject parent, string name, Vector2 cell, int columns = 0, float spacing = Theme.Gap, Insets padding = default) =>
        parent.Box(name).Fit(columns > 0 ? Axes.Both : Axes.Vertical)
            .Add(new GridLayout { CellSize = cell, Columns = columns, Spacing = new Vector2(spacing), Padding = padding }).Object;

    /// <summary>Takes up the spare room of a row or column, and so pushes its neighbours apart.</summary>
    public static SceneObject Spacer(this SceneObject parent) => parent.Box("Spacer", 0, 0).Grow();
}
