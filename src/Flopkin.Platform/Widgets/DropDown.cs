namespace Flopkin.Platform.Widgets;

/// <summary>One choice out of a list that opens, above everything else, when it is clicked.</summary>
public sealed class DropDown : Control
{
    private const int ListSortOrder = 30000;
    private const float Gap = 10;

    private SceneObject? overlay;

    /// <summary>Shows the chosen option.</summary>
    public required Label Caption { get; init; }

    /// <summary>
    /// Fills in the open list, which is as wide as the control, and gives it its height. Its rows call <see cref="Choose"/>.
    /// </summary>
    public required Action<DropDown, SceneObject> BuildList { get; init; }

    public List<string> Options { get; } = [];

    /// <summary>The index of the chosen option. A number out of range is the nearest option.</summary>
    public int Value
    {
        get => Math.Clamp(field, 0, Math.Max(Options.Count - 1, 0));
        set;
    }

    /// <summary>The player has chosen another option.</summary>
    public Signal<int> Changed { get; } = new();

    public bool IsOpen => overlay is not null;

    /// <summary>Picks an option as the player does, and closes the list.</summary>
    public void Choose(int index)
    {
        Close();
        if (index == Value)
            return;

        Value = index;
        Changed.Raise(Value);
    }

    public void Close()
    {
        overlay?.SetActive(false);
        overlay?.Destroy();
        overlay = null;
    }

    protected override void OnLateFrame() => Caption.Text = Options.Count > 0 ? Options[Value] : "";

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private protected override void OnClick()
    {
        if (Options.Count == 0 || IsOpen)
            return;

        overlay = new SceneObject($"{Object.Name} options") { IsPersistent = true };
        overlay.Add(new Canvas { SortOrder = ListSortOrder });
        var outside = overlay.AddChild("Outside").Add<PointerArea>();
        outside.Box.Stretch();
        outside.Pressed.Add(_ => Close());

        var control = Transform.WorldPose.ToWorld(Box.Bounds);
        var list = overlay.AddChild("List").Add(new UiRect { Size = control.Size });
        BuildList(this, list.Object);

        var reach = (control.Height + list.Size.Y) / 2 + Gap;
        var fitsBelow = control.Min.Y - Gap - list.Size.Y >= -Canvas.Size.Y / 2;
        var y = fitsBelow ? control.Centre.Y - reach : MathF.Min(control.Centre.Y + reach, (Canvas.Size.Y - list.Size.Y) / 2);
        list.AnchoredPosition = new Vector2(control.Centre.X, y);
    }
}
