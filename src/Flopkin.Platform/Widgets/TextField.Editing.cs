/*
 * Turns keys and typed text into changes to the text and the selection while the field has the
 * focus. ReadKeyboard hands a struck key to Strike, then typed text to Insert. Edits from both end
 * in ReplaceSelection, which rewrites the text, places the caret and raises Changed. Drawing,
 * scrolling and presses share the same caret and mark.
 */
using System.Text;
using Flopkin.Platform.Input;

namespace Flopkin.Platform.Widgets;

// The keys. The selection runs from the mark to the caret.
public sealed partial class TextField
{
    private int caret;
    private int mark;
    private string textBeforeEdit = "";

    /// <summary>The most characters that the player can enter.</summary>
    public int MaxLength { get; set; } = 256;

    /// <summary>Which characters the player can enter; any printable one when null.</summary>
    public Func<char, bool>? Accepts { get; set; }

    private int SelectionStart => Math.Min(caret, mark);

    private int SelectionEnd => Math.Max(caret, mark);

    private void ReadKeyboard()
    {
        if (Keyboard.Struck is { } key)
            Strike(key, Keyboard.IsHeld(Key.Control), Keyboard.IsHeld(Key.Shift));
        // Asked after the key, since Enter, Tab or Escape may just have ended the edit, and what
        // was typed in that frame must then stay out.
        if (IsEditing)
            Insert(Keyboard.TypedText);
    }

    private void Strike(Key key, bool control, bool shift)
    {
        var direction = key is Key.Left or Key.Backspace ? -1 : 1;
        var step = control ? WordEdge(direction) : Beside(caret, direction);
        switch (key)
        {
            case Key.Left or Key.Right when caret != mark && !shift:
                MoveCaret(direction < 0 ? SelectionStart : SelectionEnd, selects: false);
                break;
            case Key.Left or Key.Right:
                MoveCaret(step, shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : Text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the mark takes the step, so that there is a selection to
                // remove. At the edge of the text the step goes nowhere and nothing changes.
                mark = caret == mark ? step : mark;
                ReplaceSelection("");
                break;
            case Key.A when control:
                SelectAll();
                break;
            case Key.C or Key.X when control && caret != mark:
                Keyboard.Clipboard = Text[SelectionStart..SelectionEnd];
                if (key == Key.X)
                    ReplaceSelection("");
                break;
            case Key.V when control:
                Insert(Keyboard.Clipboard);
                break;
            case Key.Escape:
                SelectAll();
                ReplaceSelection(textBeforeEdit);
                EndEditing();
                break;
            case Key.Enter or Key.Tab:
                EndEditing();
                break;
        }
    }

    private void SelectAll() => (mark, caret) = (0, Text.Length);

    private void MoveCaret(int index, bool selects)
    {
        (caret, mark) = (index, selects ? mark : index);
        lastActivity = Time.UnscaledNow;
    }

    /// <summary>The next place for the caret, which never stands inside a surrogate pair.</summary>
    private int Beside(int index, int direction)
    {
        index = Math.Clamp(index + direction, 0, Text.Length);
        // With a pair at 1 and 2, a step right from 1 lands on 2 and goes on to 3.
        return index > 0 && index < Text.Length && char.IsLowSurrogate(Text[index]) ? index + direction : index;
    }

    /// <summary>
    /// Takes at least one step, then goes on to the start of a word or an end of the text. In "one
    /// two", right from 0 gives 4 and left from 4 gives 0.
    /// </summary>
    private int WordEdge(int direction)
    {
        var index = Beside(caret, direction);
        while (index > 0 && index < Text.Length && !(Text[index - 1] == ' ' && Text[index] != ' '))
            index = Beside(index, direction);
        return index;
    }

    private void Insert(string entered)
    {
        if (entered.Length == 0)
            return;

        // The selection will be replaced, so it counts as room: with 250 of 256 used and 4
        // selected, 10 more fit.
        var room = MaxLength - Text.Length + SelectionEnd - SelectionStart;
        var taken = new StringBuilder();
        foreach (var rune in entered.EnumerateRunes())
        {
            if (taken.Length + rune.Utf16SequenceLength > room)
                break;
            // A refused character is skipped and the rest kept, so a pasted line break drops out
            // and the text stays one line.
            if (!Rune.IsControl(rune) && (Accepts is null || rune.ToString().All(Accepts)))
                taken.Append(rune.ToString());
        }

        if (taken.Length > 0)
            ReplaceSelection(taken.ToString());
    }

    private void ReplaceSelection(string replacement)
    {
        // Kept first, because setting Text clamps the caret and the mark.
        var (before, start) = (Text, SelectionStart);
        Text = before[..start] + replacement + before[SelectionEnd..];
        MoveCaret(start + replacement.Length, selects: false);
        if (Text != before)
            Changed.Raise(Text);
    }
}
