/*
 * Lets the player edit a label's text, and draws the caret, the selection and the focus ring.
 * BeginEditing takes the single focus that UiSystem holds; until EndEditing or OnDisable gives it
 * up, OnFrame reads the keys and Draw shows the marks. OnLateFrame slides the label to suit the
 * caret. Presses and drags become places in the text through IndexAt, which works back from the
 * widths that DistanceTo gives.
 */
using Flopkin.Platform.Input;

namespace Flopkin.Platform.Widgets;

/// <summary>One line of text that the player edits.</summary>
public sealed partial class TextField : Control, IDragHandler
{
    private const float BlinkSeconds = 1;
    private const float DoubleClickSeconds = 0.35f;
    private const float CaretWidth = 3;
    private const float CaretHeight = 1.2f;
    private const float FocusRingWidth = 3;
    private const float SelectionOpacity = 0.35f;

    private float lastActivity;
    private float lastPress = float.MinValue;
    private float scroll;

    /// <summary>
    /// Shows the text. It fills a clipped child of the field, aligned left, and is slid to keep the caret in view.
    /// </summary>
    public required Label Label { get; init; }

    /// <summary>Shown while there is no text.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>Of the caret, the selection and the ring around the field while it is edited.</summary>
    public Color Accent { get; set; } = Color.Black;

    public string Text
    {
        get => Label.Text;
        // Setting the text from code raises no Changed. The caret and the mark are pulled in,
        // since a shorter text would leave them past its end.
        set
        {
            Label.Text = value;
            (caret, mark) = (Math.Min(caret, Text.Length), Math.Min(mark, Text.Length));
        }
    }

    /// <summary>The player has changed the text.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>The player has left the field: by Enter, by Escape, which undoes the edit, or by pressing elsewhere.</summary>
    public Signal<string> EditEnded { get; } = new();

    public bool IsEditing => UiSystem.Current.Focus == this;

    private protected override bool Swells => false;

    private UiRect Window => UiRect.Of(Label.Transform.Parent!.Object);

    public void BeginEditing()
    {
        if (IsEditing || !IsRunning)
            return;

        // The other field must let go first: its EndEditing clears the focus and turns WantsText
        // off, which would undo the lines below.
        UiSystem.Current.Focus?.EndEditing();
        UiSystem.Current.Focus = this;
        Keyboard.WantsText = true;
        textBeforeEdit = Text;
        MoveCaret(Text.Length, selects: false);
    }

    public void EndEditing()
    {
        // EditEnded is raised only when there was an edit to end, so OnFrame can call this in each
        // frame that the field is not interactable.
        if (DropFocus())
            EditEnded.Raise(Text);
    }

    bool IDragHandler.TakesDrag(PointerEvent pointer) => IsEditing;

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveCaret(IndexAt(pointer), selects: true);

    internal override void Draw(UiPainter painter)
    {
        if (!IsEditing)
            return;

        painter.Outline(Box.Bounds, Get<Panel>()?.Radius ?? 0, FocusRingWidth, Accent);
        // The window's bounds are around its own pivot, so its position is added to get the
        // field's units, in which this draws.
        var window =
            new Rect(Window.Bounds.Min + Window.Transform.LocalPosition, Window.Bounds.Max + Window.Transform.LocalPosition);
        if (caret != mark)
            painter.Fill(Band(SelectionStart, SelectionEnd), 0, Accent.WithAlpha(SelectionOpacity));
        else if ((Time.UnscaledNow - lastActivity) % BlinkSeconds < BlinkSeconds / 2)
            painter.Fill(Band(caret, caret).Grown(CaretWidth / 2), 0, Accent);

        Rect Band(int from, int to) => new(Corner(from, -1), Corner(to, 1));

        // The field draws outside the label's clip, so an end that is scrolled out of view is held
        // at the window's edge.
        Vector2 Corner(int index, int side) => new(
            window.Min.X + MathF.Max(MathF.Min(DistanceTo(index) - scroll, window.Width), 0),
            window.Centre.Y + side * Label.Size * CaretHeight / 2);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (Label.ReadsTags, Label.Wraps, Label.Fit, Label.Alignment) = (false, false, TextFit.Overflow, Anchor.Left);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsInteractable)
            EndEditing();
        if (IsEditing)
            ReadKeyboard();
    }

    protected override void OnLateFrame()
    {
        Placeholder?.Enabled = Text.Length == 0;
        var (caretAt, room) = (DistanceTo(caret), Window.Bounds.Width);
        // The scroll changes just enough to show the caret, and this limit leaves no gap after the
        // text. With 300 units of text in a room of 200, a caret at 300 scrolls by 100; moved back
        // to 50, it scrolls by 50.
        var hidden = MathF.Max(DistanceTo(Text.Length) - room, 0);
        scroll = IsEditing ? MathF.Min(Math.Clamp(scroll, caretAt - room, caretAt), hidden) : 0;
        Label.Box.AnchoredPosition = new Vector2(-scroll, 0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Gives up the focus without raising EditEnded.
        DropFocus();
    }

    private protected override void OnPress(PointerEvent pointer)
    {
        // The index and the double click are worked out before BeginEditing, which takes the focus
        // and moves the caret to the end.
        var index = IndexAt(pointer);
        var isDoubleClick = IsEditing && index == caret && Time.UnscaledNow - lastPress < DoubleClickSeconds;
        lastPress = Time.UnscaledNow;
        BeginEditing();
        if (isDoubleClick)
            SelectAll();
        else
            MoveCaret(index, Keyboard.IsHeld(Key.Shift));
    }

    private bool DropFocus()
    {
        if (!IsEditing)
            return false;

        UiSystem.Current.Focus = null;
        Keyboard.WantsText = false;
        return true;
    }

    private float DistanceTo(int index) => Label.Block.WidthOf(0, Math.Min(index, Label.PlainText.Length)) * Label.Size;

    private int IndexAt(PointerEvent pointer)
    {
        var distance = pointer.LocalTo(Window).X - Window.Bounds.Min.X + scroll;
        var index = 0;
        // Steps on while the pointer is past the middle of the next character: with edges at 0, 10
        // and 20, a distance of 14 gives 1 and 16 gives 2.
        while (index < Text.Length && (DistanceTo(index) + DistanceTo(Beside(index, 1))) / 2 < distance)
            index = Beside(index, 1);
        return index;
    }
}
