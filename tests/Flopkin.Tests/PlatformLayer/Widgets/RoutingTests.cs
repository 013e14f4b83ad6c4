/*
 * Checks which widget a press goes to and when it becomes a click, for the mouse pointer, several
 * fingers and drags. Buttons note their name in Heard when clicked, so the list shows who got the
 * input and in what order. Some tests feed the engine's input directly to control what falls
 * between two frames; the others use the game driver's gestures.
 */
using Flopkin.Content.Kit;

namespace Flopkin.Tests.PlatformLayer.Widgets;

public sealed class RoutingTests : WidgetTest
{
    [Fact]
    public void A_press_and_release_between_two_frames_is_a_click_even_while_paused()
    {
        NotingButton(Root, "Button");
        Time.Scale = 0;
        Game.RunFrames();
        // No frame runs between the two calls, so input that looked only at the state of a frame
        // would miss the press.
        Game.Engine.Input.PressPointer(Middle);
        Game.Engine.Input.ReleasePointer(Middle);
        Game.RunFrames(3);

        Assert.Equal(["Button"], Heard);
    }

    [Fact]
    public void The_topmost_widget_takes_the_click_and_a_disabled_one_swallows_it()
    {
        // From top to bottom the order is High, Late, Early, Low. A higher sort order wins, then
        // the canvas made later, and within a canvas the child added later.
        var high = NotingButton(new SceneObject("Above").AsCanvas(sortOrder: 1), "High");
        NotingButton(new SceneObject("Later").AsCanvas(), "Early");
        var late = NotingButton(Game.Find("Later"), "Late");
        NotingButton(Root, "Low");
        Game.RunFrames();

        Game.Tap(Middle);
        // Disabled, High still takes the second tap, and nobody hears it. Only the group that lets
        // the pointer through opens the way to Late, and hiding Late opens it to Early.
        high.IsInteractable = false;
        Game.Tap(Middle);
        high.Object.Add(new UiGroup { BlocksPointer = false });
        Game.Tap(Middle);
        late.Object.SetActive(false);
        Game.Tap(Middle);

        Assert.Equal(["High", "Late", "Early"], Heard);
        Assert.Contains("covered by Later/Early", Assert.Throws<InvalidOperationException>(() => Game.Click("Low")).Message);
    }

    [Fact]
    public void A_hold_ends_once_without_a_click_when_the_pointer_leaves_or_the_button_goes()
    {
        var button = NotingButton(Root, "Fire");
        button.Pressed.Add(() => Heard.Add("down"));
        button.Released.Add(() => Heard.Add("up"));
        Game.RunFrames();

        // Dragging off the button ends the first hold, and hiding the button ends the second. The
        // later release adds no further "up", and "Fire" would be in the list had either counted
        // as a click.
        Game.Drag(Middle, Vector2.Zero);
        Game.Hold("Fire");
        button.Object.SetActive(false);
        Game.Release();

        Assert.Equal(["down", "up", "down", "up"], Heard);
    }

    [Fact]
    public void Each_finger_works_its_own_widget_and_one_on_the_world_is_left_alone()
    {
        var pedal = Root.Button("Pedal").At(Anchor.BottomLeft);
        NotingButton(Root, "Horn");
        Game.RunFrames();
        // Finger 1 holds the pedal, finger 2 rests where there is no widget, and finger 3 taps the
        // horn between the others. Touches 0 and 1 are therefore the one on the pedal and the one
        // on the world.
        Game.Engine.Input.PressFinger(1, new Vector2(20));
        Game.Engine.Input.PressFinger(2, new Vector2(400));
        Game.Engine.Input.PressFinger(3, Middle);
        Game.Engine.Input.ReleaseFinger(3, Middle);
        Game.RunFrames(3);

        Assert.True(pedal.IsPressed);
        Assert.Equal(["Horn"], Heard);
        Assert.Equal((true, false), (UiInput.Owns(Touches.Get(0)), UiInput.Owns(Touches.Get(1))));
    }

    [Fact]
    public void The_click_that_closes_a_dialog_does_not_fall_through_to_the_world()
    {
        var dialog = Root.Group("Dialog");
        dialog.Dialog("Title", () => dialog.SetActive(false));
        Game.Click("Dialog/Close");

        // The dialog is already gone in this frame, but the release must still count as the
        // interface's, or the game would act on the same click. One frame later the claim has
        // lapsed.
        Assert.True(Pointer.WentUp && UiInput.IsPointerOver && UiInput.Owns(Touches.Get(0)));
        Game.RunFrames();
        Assert.False(UiInput.IsPointerOver);
    }

    [Fact]
    public void An_area_hears_of_a_drag_in_its_own_units()
    {
        var area = Root.Box("Area", 200, 200).Add<PointerArea>();
        area.Transform.LocalScale = new Vector2(2);
        area.Pressed.Add(pointer => Heard.Add($"down {pointer.LocalTo(area.Box).X}"));
        area.DragEnded.Add(pointer => Heard.Add($"end {pointer.LocalTo(area.Box).X}"));
        area.Clicked.Add(_ => Heard.Add("click"));
        Game.RunFrames();
        // At scale 2 the area covers 400 pixels, so 100 pixels left of the middle are -50 of its
        // units and 300 to the right are 150. That is beyond its edge at 100: the drag is followed
        // outside and ends without a click.
        Game.Drag(Middle - new Vector2(100, 0), Middle + new Vector2(300, 0));

        Assert.Equal(["down -50", "end 150"], Heard);
    }
}
