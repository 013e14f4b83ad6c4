/*
 * Checks labels and text fields: which tags are read, how text fits its rectangle, and how editing
 * with keys, mouse and clipboard changes it. Label tests look at the plain text, at a screenshot
 * or at the typeset runs. Field tests begin with Editing, which hands over a focused field with
 * its caret at the end and notes the finished text in Heard.
 */
using Flopkin.Content.Kit;

namespace Flopkin.Tests.PlatformLayer.Widgets;

public sealed class TextTests : WidgetTest
{
    /// <summary>
    /// Nested tags go in pairs. A colour that cannot be read and a tag that is cut off stay as
    /// text, and so does everything when the label does not read tags.
    /// </summary>
    [Theory]
    [InlineData("a<color=#f00>b<color=red>c</color></color>d", true, "abcd")]
    [InlineData("1 < 2 <color=#zz>x <color=", true, "1 < 2 <color=#zz>x <color=")]
    [InlineData("<color=#f00>name", false, "<color=#f00>name")]
    public void Only_well_formed_tags_are_taken_out(string text, bool readsTags, string shown)
    {
        var label = Root.Label("Label", text);
        label.ReadsTags = readsTags;
        Assert.Equal(shown, label.PlainText);
    }

    [Theory]
    [InlineData(TextFit.Shrink, false)]
    [InlineData(TextFit.Ellipsis, false)]
    [InlineData(TextFit.Ellipsis, true)]
    public void Long_text_stays_inside_its_rectangle_and_shows_its_colours(TextFit fit, bool wraps)
    {
        Viewport.Resize(960, 540);
        var label = Root.Label("Label", "<color=#f00>MM</color> many more words than there is room for here", 60).Sized(400, 160);
        (label.Fit, label.Wraps) = (fit, wraps);
        var shot = Screenshot.Capture();
        // Takes the first pixel as the background and the rest that differ as text. Pixels lie row
        // by row, 960 to a row, so the index gives x as remainder and y as quotient.
        var inked = shot.Pixels.ToArray().Index().Where(pixel => pixel.Item != shot.Pixels[0]).ToList();

        Assert.Contains(inked, pixel => pixel.Item.ToColor() == Color.Red);
        Assert.Contains(inked, pixel => pixel.Item.ToColor() == Color.White);
        // One pixel of slack leaves room for softened glyph edges.
        Assert.All(inked, pixel => Assert.True(label.Box.ScreenBounds.Grown(1).Contains(new(pixel.Index % 960, pixel.Index / 960))));
    }

    [Fact]
    public void Any_text_can_be_set_in_any_room()
    {
        // The mix holds half of a surrogate pair, a NUL and tags that need not match, as careless
        // or broken input would.
        string[] pieces = ["a", " ", "\n", "漢", "😀", "\ud83d", "\0", "<color=#0f0>", "</color>", "<"];
        var label = Root.Label("Label", "");
        for (var round = 0; round < 300; round++)
        {
            var room = Rng.Range(0, 90);
            label.Text = string.Concat(Rng.Source.GetItems(pieces, Rng.Range(0, 12)));
            (label.Wraps, label.Fit) = (round % 2 == 0, Rng.Pick(Enum.GetValues<TextFit>()));
            label.Sized(room, room).Box.LayOutNow();
            // Text starting with "a" has something to show, so it must yield a run even in a room
            // of size 0. Other mixes may be blank and need only get through without an exception.
            Assert.True(label.Typeset().Runs.Count > 0 || !label.PlainText.StartsWith('a'), $"{label.Text} vanished in {room}");
        }
    }

    [Fact]
    public void A_field_selects_cuts_and_pastes_at_its_caret()
    {
        var field = Editing("one two😀");
        // Backspace takes the whole emoji, not half of its pair. Then "two" is selected and cut,
        // which leaves "one ", and pasted at the start it gives "twoone " with the caret behind
        // "two". Delete removes the next "o": "twone ".
        Game.Strike(Key.Backspace);
        Game.Strike(Key.Shift, Key.Control, Key.Left);
        Game.Strike(Key.Control, Key.X);
        Game.Strike(Key.Home);
        Game.Strike(Key.Control, Key.V);
        Game.Strike(Key.Delete);
        Assert.Equal("twone ", field.Text);

        // The drag selects the whole text, so typing replaces it. A tag typed by the player is
        // shown as it is and does not colour anything.
        Game.Drag(field.Box.ScreenBounds.Min + new Vector2(5, 30), Middle + new Vector2(150, 0));
        Game.Type("<color=red>");
        Assert.True(Game.Shows("<color=red>"));
        Assert.Equal("<color=red>", field.Text);
    }

    [Fact]
    public void Pasted_text_is_filtered_and_cut_to_length()
    {
        var field = Editing("1");
        (field.MaxLength, field.Accepts) = (4, letter => letter != 'x');
        // Line breaks and the refused x go first, which leaves 23456, and then three letters fit
        // beside the 1. Cutting before filtering would waste that room on letters that are
        // dropped.
        Keyboard.Clipboard = "2\r\nx3456";
        Game.Strike(Key.Control, Key.V);
        Assert.Equal("1234", field.Text);
    }

    [Fact]
    public void Escape_undoes_an_edit_and_a_press_elsewhere_keeps_it()
    {
        Editing("a");
        Game.Type("b");
        // Escape brings back "a" and reports it. The field still counts as typing at this point,
        // so the game does not take the same key for itself.
        Game.HoldKey(Key.Escape);
        Assert.True(UiInput.IsTyping);

        Game.Click("Field");
        Game.Type("c");
        Game.Tap(Vector2.Zero);
        Assert.Equal(["a", "ac"], Heard);
        Assert.False(UiInput.IsTyping || Keyboard.WantsText);
    }

    private TextField Editing(string text)
    {
        var field = Root.Field("Field", onEditEnd: Heard.Add);
        // Set from code and so not heard. The click may put the caret anywhere, hence the End key
        // afterwards.
        field.Text = text;
        Game.Click("Field");
        Game.Strike(Key.End);
        return field;
    }
}
