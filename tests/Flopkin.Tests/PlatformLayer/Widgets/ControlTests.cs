/*
 * Drives the ready-made controls as a player would, through simulated clicks, drags and typing,
 * and checks their values, events and pixels. Controls are built under the Root canvas from the
 * base class, and callbacks write to its Heard list, whose content and order the tests compare.
 * Values set from code must leave that list empty.
 */
using Flopkin.Content.Kit;

namespace Flopkin.Tests.PlatformLayer.Widgets;

public sealed class ControlTests : WidgetTest
{
    [Fact]
    public void Only_the_player_raises_change_events()
    {
        var column = Root.Column("Column");
        var toggle = column.Toggle("Toggle", onChange: on => Heard.Add($"{on}"));
        var slider = column.Slider("Slider", 0, 10);
        var field = column.Field("Field", onEditEnd: Heard.Add);
        var dropDown = column.DropDown("Drop", "abcdefghij".Select(letter => $"{letter}"), index => Heard.Add($"option {index}"));
        slider.WholeNumbers = true;
        slider.Changed.Add(value => Heard.Add($"{value}"));

        (toggle.IsOn, slider.Value, field.Text, dropDown.Value) = (true, 99, "old", 1);
        // Two frames give a late event the chance to show up. The 99 has been held to the slider's
        // upper end of 10.
        Game.RunFrames(2);
        Assert.Empty(Heard);
        Assert.Equal(10, slider.Value);

        Game.Click("Toggle");
        Game.Slide("Slider", 2);
        Game.TypeInto("Field", "new");
        Game.Choose("Drop", "j");
        // The toggle was switched on from code, so the click turns it off, and "j" is the tenth
        // letter, hence option 9.
        Assert.Equal(["False", "1", "2", "new", "option 9"], Heard);
        Assert.Equal(("j", false), (dropDown.Caption.Text, dropDown.IsOpen));
    }

    [Fact]
    public void A_button_looks_different_in_each_state_while_the_game_is_paused()
    {
        var button = Root.Button("Button");
        Time.Scale = 0;
        // Add returns false for a colour seen before, so a state must differ from all those before
        // it, not only from the last. With the time scale at 0, a fade tied to game time would
        // never get there.
        HashSet<Color> looks = [];
        foreach (var act in (Action[])[() => { }, () => Game.MovePointer(Middle), () => Game.Press(Middle), Disable])
        {
            act();
            Game.RunSeconds(0.3f);
            Assert.True(looks.Add(Game.PixelAt(Middle)));
        }

        void Disable()
        {
            Game.Release();
            button.IsInteractable = false;
        }
    }

    [Fact]
    public void An_open_list_closes_on_a_press_outside_and_with_its_control()
    {
        var dropDown = Root.DropDown("Drop", ["a", "b"]);
        NotingButton(Root, "Behind").At(Anchor.BottomLeft);
        Game.Click("Drop");
        Game.Tap(new Vector2(20));
        // The tap at (20, 20) lies on the button behind, yet nothing is heard: the press that
        // closes the list is used up by it.
        Assert.Equal((false, 0), (dropDown.IsOpen, Heard.Count));

        Game.Click("Drop");
        dropDown.Object.Destroy();
        Game.RunFrames();
        Assert.False(Game.Has("Drop options"));
    }

    [Fact]
    public void The_picker_keeps_its_hue_through_grey()
    {
        var picker = Root.ColorPicker("Picker");
        picker.Color = new Color(0, 0, 1);
        Game.RunFrames();
        // The bottom left corner is black, which has no hue of its own. Dragging back to the top
        // right gives pure blue only if the picker remembers the hue apart from the colour.
        Game.Drag(Middle, Vector2.Zero);
        Assert.Equal(Color.Black, picker.Color);

        Game.Drag(Middle, Viewport.Size);
        Assert.True(picker.Color.IsNear(new Color(0, 0, 1)), $"{picker.Color}");
    }

    [Fact]
    public void A_point_filtered_texture_is_shown_upright_with_hard_edges()
    {
        var texture = new Texture(1, 2) { Filter = TextureFilter.Point };
        texture.SetPixel(0, 0, Color.Red);
        texture.SetPixel(0, 1, Color.White);
        texture.Apply();
        Root.Picture("Picture", new Sprite(texture), 400);

        // Row 0 of the texture is the lower one. Three pixels from the seam a smoothing filter
        // would blend red and white, while point filtering gives the exact colours.
        Assert.Equal((Color.Red, Color.White), (Game.PixelAt(Middle - new Vector2(0, 3)), Game.PixelAt(Middle + new Vector2(0, 3))));
    }
}
