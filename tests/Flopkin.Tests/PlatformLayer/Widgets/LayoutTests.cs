/*
 * Checks where widgets end up on the screen, by comparing their bounds with edges worked out by
 * hand, and that an interface at rest allocates no memory. AssertCovers from the base class runs a
 * frame before it measures, so changes to the layout have one frame to take effect. Coordinates
 * count from the bottom left, so the top of the default window is at 1080.
 */
using Flopkin.Content.Kit;

namespace Flopkin.Tests.PlatformLayer.Widgets;

public sealed class LayoutTests : WidgetTest
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080. For 960 by 720 that is 0.5 and
    /// not 0.67; for 3000 by 1080 it is 1 and not 1.56.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 0.5f)]
    [InlineData(960, 720, 0.5f)]
    [InlineData(3000, 1080, 1)]
    public void Anchored_widgets_keep_to_their_corners_in_any_window(int width, int height, float scale)
    {
        Root.Box("Corner", 200, 100).At(Anchor.TopRight, 20, 40);
        Root.Box("Side", 100).At(Anchor.Left, 10).StretchDown(top: 20, bottom: 60);
        Viewport.Resize(width, height);

        // At 960 by 540 the 200 by 100 box becomes 100 by 50, set in by 10 and 20 pixels: from
        // (850, 470) to (950, 520).
        AssertCovers("Corner", width - 220 * scale, height - 140 * scale, width - 20 * scale, height - 40 * scale);
        AssertCovers("Side", 10 * scale, 60 * scale, 110 * scale, height - 20 * scale);
    }

    [Fact]
    public void Nested_layouts_fit_their_active_children_within_a_frame()
    {
        var column = Root.Column("Column", spacing: 10, padding: 20).Wide(360).At(Anchor.TopLeft);
        var grid = column.Grid("Grid", new Vector2(100), spacing: 10);
        var cells = Enumerable.Range(0, 4).Select(i => grid.Box($"Cell{i}")).ToList();
        var row = column.Row("Row", spacing: 0);
        row.Spacer();
        row.Box("Last", 50, 30);

        // Inside the padding 320 units remain, just enough for three cells of 100 with two gaps of
        // 10, so the fourth starts a second line. Its top is 1080 - 20 - 110 = 950. The row
        // follows 10 below the grid, at 840, and the spacer pushes "Last" to the right edge at
        // 340.
        AssertCovers("Cell3", 20, 850, 120, 950);
        AssertCovers("Last", 290, 810, 340, 840);
        cells[0].SetActive(false);
        // Three cells fit on one line, so the height falls to 20 + 100 + 10 + 30 + 20 = 180.
        AssertCovers("Column", 0, 900, 360, 1080);
    }

    [Fact]
    public void A_tweened_widget_stays_where_it_was_taken_and_is_hit_at_its_scale()
    {
        var button = NotingButton(Root, "Moved").Sized(100, 100).At(Anchor.BottomLeft);
        Game.RunFrames();
        button.Transform.TweenPosition(Vector2.Zero, 0.1f);
        button.Transform.TweenScale(new Vector2(2), 0.1f);
        Game.RunSeconds(0.2f);

        // World zero is the middle of the window, and the button grows from its lower left corner
        // to 200 by 200. The tap at (1150, 730) would miss it at its unscaled size.
        AssertCovers("Moved", 960, 540, 1160, 740);
        Assert.Equal(new Vector2(960, 540), button.Box.AnchoredPosition);
        Game.Tap(new Vector2(1150, 730));
        Assert.Equal(["Moved"], Heard);
    }

    [Fact]
    public void An_idle_interface_allocates_nothing_to_run_or_draw()
    {
        var dialog = Root.Group("Dialog").Dialog("Title", () => { });
        dialog.Paragraph("Text", "Some <color=#f00>words</color> that are long enough to need more than one line of the dialog");
        dialog.Toggle("Toggle");
        dialog.Slider("Slider").IsInteractable = false;
        dialog.Field("Field", "Name");
        dialog.DropDown("Drop", ["One"]);
        dialog.ColorPicker("Picker").Tall(120);
        dialog.ScrollList("List").Tall(60).Content.Object.TextButton("Button", "Go", icon: "play");
        dialog.Pages("Pages").Tall(60).Content.Object.Panel("Page");
        // Leaves the field in the middle of an edit, so that state is measured too.
        Game.Click("Field");
        // Made outside the measured method, so that its own allocations are not counted.
        using var surface = SkiaSharp.SKSurface.Create(Picture.Layout(Viewport.Width, Viewport.Height));
        var canvas = surface.Canvas;

        // The first rounds fill caches, ours and the runtime's.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => Allocation.BytesOf(RunAndDraw)));

        void RunAndDraw()
        {
            Game.RunFrames(20);
            UiSystem.Current.Draw(canvas);
        }
    }
}
