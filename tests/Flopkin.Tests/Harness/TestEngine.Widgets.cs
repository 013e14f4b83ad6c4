namespace Flopkin.Tests.Harness;

// Working the interface as a player does. A name may be a path, "Shop/Close", whose steps may skip levels.
public partial class TestEngine
{
    /// <summary>The active widget of that name. Of several, one that is not covered.</summary>
    public SceneObject Find(string name) =>
        FindAll(name).OrderBy(found => Reaches(found) ? 0 : 1).FirstOrDefault()
        ?? throw new InvalidOperationException($"No widget called {name} is shown. There are: {string.Join(", ", ControlNames())}.");

    public T Find<T>(string name) where T : class => Find(name).Require<T>();

    public bool Has(string name) => FindAll(name).Any();

    /// <summary>An active label has this in its text, tags aside.</summary>
    public bool Shows(string text) => Texts().Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>What the active labels say.</summary>
    public IEnumerable<string> Texts() => Widgets<Label>().Where(label => label.IsRunning).Select(label => label.PlainText);

    public void Click(string name) => Click(Find(name));

    public void Click(SceneObject widget) => Tap(Reach(widget));

    /// <summary>Presses a widget and keeps it down until <see cref="Release"/>.</summary>
    public void Hold(string name)
    {
        var point = Reach(Find(name));
        MovePointer(point);
        Press(point);
    }

    /// <summary>Drags a slider's handle to a value.</summary>
    public void Slide(string name, float value)
    {
        var slider = Find<Slider>(name);
        Reach(slider.Object);
        Drag(PointOf(slider.Fraction < 0.5f ? 0.9f : 0.1f), PointOf(slider.FractionOf(value)), seconds: 0.05f);

        Vector2 PointOf(float fraction) => slider.Track.LocalToScreen(
            slider.Track.Bounds.Min
            + slider.Track.Bounds.Size * new Vector2(fraction, 0.5f));
    }

    /// <summary>Replaces a field's text and presses Enter.</summary>
    public void TypeInto(string name, string text)
    {
        Click(name);
        Strike(Key.Control, Key.A);
        Strike(Key.Backspace);
        Type(text);
        Strike(Key.Enter);
    }

    /// <summary>Opens a drop-down and clicks an option.</summary>
    public void Choose(string name, string option)
    {
        Click(name);
        Click(FindAll($"{name.Split('/')[^1]} options").Single().FindDescendant(option)
            ?? throw new InvalidOperationException($"{name} has no option {option}."));
    }

    /// <summary>Scrolls a widget into view and gives a screen point at which the pointer meets it.</summary>
    public Vector2 Reach(SceneObject widget)
    {
        UiSystem.Current.LayOut();
        for (var above = widget.Transform.Parent; above is not null; above = above.Parent)
            above.Object.Get<Scroller>()?.Reveal(UiRect.Of(widget));

        if (Reaches(widget))
            return MiddleOf(widget);

        // It may still be on its way in, and would slide from under a pointer that did not wait for it to stop.
        if (RunUntil(() => Reaches(widget), seconds: 0.6f))
        {
            Vector2? before = null;
            RunUntil(() => before == (before = MiddleOf(widget)), seconds: 0.6f);
            return MiddleOf(widget);
        }

        throw new InvalidOperationException(UiInput.ObjectAt(MiddleOf(widget)) is { } cover
            ? $"{PathOf(widget)} is covered by {PathOf(cover)}."
            : $"{PathOf(widget)} is out of the pointer's reach, at {MiddleOf(widget)}.");
    }

    public static Vector2 MiddleOf(SceneObject widget) => UiRect.Of(widget).ScreenBounds.Centre;

    public static bool Reaches(SceneObject widget)
    {
        UiSystem.Current.LayOut();
        return new Rect(Vector2.Zero, Viewport.Size).Contains(MiddleOf(widget))
            && UiInput.ObjectAt(MiddleOf(widget)) is { } hit
            && (hit.Transform.IsUnder(widget.Transform)
                || PointerRouter.PressTarget(hit) is { } target && target == PointerRouter.PressTarget(widget));
    }

    public static string PathOf(SceneObject node) =>
        node.Transform.Parent is { } parent ? $"{PathOf(parent.Object)}/{node.Name}" : node.Name;

    public static IEnumerable<T> Widgets<T>() where T : Component =>
        Engine.Current.Graph.Roots.SelectMany(root => root.Object.GetAllInChildren<T>()).Where(found => found.Object.IsActive);

    private static IEnumerable<string> ControlNames() => Widgets<Control>().Select(control => control.Object.Name).Distinct();

    private static IEnumerable<SceneObject> FindAll(string path)
    {
        var steps = path.Split('/');
        return Widgets<Component>().Where(found => found is UiRect or Canvas).Select(found => found.Object).Distinct()
            .Where(node => node.Name == steps[^1] && IsBelow(node, steps.AsSpan(..^1))).ToList();
    }

    private static bool IsBelow(SceneObject node, ReadOnlySpan<string> ancestors) =>
        ancestors.IsEmpty
        || node.Transform.Parent?.Object is { } parent && IsBelow(parent, parent.Name == ancestors[^1] ? ancestors[..^1] : ancestors);
}
