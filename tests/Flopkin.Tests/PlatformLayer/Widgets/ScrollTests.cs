/*
 * Checks scrolling by drag, wheel and bar, what is clipped, and how pages share drags with a list
 * inside them. The tests scroll a list of 20 button rows built by List and let frames pass for the
 * motion to settle. Since the rows note their clicks in Heard, the tests also see whether a scroll
 * gesture was wrongly taken for a click.
 */
using Flopkin.Content.Kit;

namespace Flopkin.Tests.PlatformLayer.Widgets;

public sealed class ScrollTests : WidgetTest
{
    [Fact]
    public void A_drag_from_a_button_flings_the_list_and_a_press_catches_it_without_clicking()
    {
        var list = List(Root);
        Game.Drag(Middle, Middle + new Vector2(0, 150), seconds: 0.1f);
        Game.RunFrames(6);
        // The finger moved only 150, so an offset above 200 shows that the list ran on after the
        // release.
        Assert.True(list.Offset.Y > 200);

        Game.Tap(Middle);
        // The tap stops the motion, and neither it nor the drag that began on a row may click that
        // row.
        var caughtAt = list.Offset;
        Game.RunFrames(6);
        Assert.Equal(caughtAt, list.Offset);
        Assert.Empty(Heard);
    }

    [Fact]
    public void The_wheel_the_bar_and_a_pull_all_come_to_rest_within_the_ends()
    {
        var list = List(Root);
        Game.MovePointer(Middle);
        Game.TurnWheel(-100);
        Game.RunSeconds(1);
        // The rows are 20 * 100 = 2000 high and the view shows 400, which leaves 1600 as the
        // furthest offset however far the wheel turns.
        Assert.Equal(1600, list.Offset.Y);

        Game.Drag(Middle + new Vector2(190, -170), Middle + new Vector2(190, 400));
        Assert.Equal(0, list.Offset.Y);

        Game.Drag(Middle, Middle - new Vector2(0, 300));
        // A pull of 300 past the start moves the list by 120 at most, and it springs back once let
        // go.
        Assert.InRange(list.Offset.Y, -120, -10);
        Game.RunSeconds(1.5f);
        Assert.Equal(0, list.Offset.Y);
    }

    [Fact]
    public void What_is_scrolled_out_of_view_is_neither_seen_nor_hit_until_it_is_revealed()
    {
        List(Root);
        // The view reaches 200 below the middle, so 250 is outside it. The pixel there must match
        // the empty corner, and the tap must leave no trace in Heard.
        var below = Middle - new Vector2(0, 250);
        Game.Tap(below);
        Assert.Equal(Game.PixelAt(Vector2.Zero), Game.PixelAt(below));

        // The last row starts far below the view and can be hit only once it has been scrolled in.
        Game.Click("Row19");
        Assert.Equal(["Row19"], Heard);
    }

    [Fact]
    public void Pages_snap_and_take_the_drags_that_run_across_a_nested_list()
    {
        var pages = Root.Pages("Pages", spacing: 0);
        var list = List(pages.Content.Object);
        pages.Content.Object.Box("Second");
        pages.Content.Object.Box("Third");
        pages.Changed.Add(page => Heard.Add($"page {page}"));
        Game.RunFrames(2);

        // Mostly vertical, so the inner list takes it. The next drag is horizontal and goes to the
        // pages, but at 100 in a whole second it does not turn one, and they settle back at 0.
        Game.Drag(Middle, Middle + new Vector2(-30, 100));
        Game.Drag(Middle, Middle + new Vector2(-100, 0), seconds: 1);
        Game.RunSeconds(1);
        Assert.Equal((0, true), (pages.Offset.X, list.Offset.Y > 0));

        Game.Drag(Middle, Middle + new Vector2(-150, 20), seconds: 0.1f);
        Game.RunSeconds(1);
        Assert.Equal(800, pages.Offset.X);

        // From the second of three pages, two steps pass the last one and wrap to the first. Heard
        // holds only the page turned by hand, as turns from code raise no event.
        pages.NextPage();
        pages.NextPage();
        Game.RunSeconds(1);
        Assert.Equal(0, pages.Offset.X);
        Assert.Equal(["page 1"], Heard);
    }

    private ScrollView List(SceneObject parent)
    {
        var list = parent.ScrollList("List", spacing: 0);
        for (var i = 0; i < 20; i++)
            NotingButton(list.Content.Object, $"Row{i}").Tall(100);
        Game.RunFrames();
        return list;
    }
}
