using Flopkin.Content.Kit;
using Flopkin.Game.UI.Components;
using Flopkin.Tests.PlatformLayer.Physics;
using Flopkin.Tests.PlatformLayer.Widgets;

namespace Flopkin.Tests.Rules.UI;

public sealed class SmallComponentTests : WidgetTest
{
    [Fact]
    public void A_carousel_turns_by_itself_but_not_in_a_pause()
    {
        var pages = TwoPages(out _);
        Root.Add(new ScrollSnapUtility { snap = pages, TimeNext = 1 });
        Game.RunSeconds(0.9f);
        Time.Scale = 0;
        Game.RunSeconds(0.5f);
        Assert.Equal(0, pages.Page);

        Time.Scale = 1;
        Game.RunSeconds(0.2f);
        Assert.Equal(1, pages.Page);
    }

    [Theory]
    [InlineData(-200, 40, 1)]
    [InlineData(-40, 200, 0)]
    public void A_drag_across_a_nested_list_turns_the_page_and_one_along_it_scrolls(float x, float y, int page)
    {
        var pages = TwoPages(out var list);
        list.Object.Add(new PagedScrollConflictManager { ParentScrollRect = pages });
        Game.Drag(Middle, Middle + new Vector2(x, y), seconds: 0.1f);

        Assert.Equal((page, page == 0, true), (pages.Page, list.Offset.Y > 0, list.Enabled));
    }

    [Fact]
    public void A_flip_book_loops_on_a_renderer_and_stands_still_on_an_image()
    {
        var frames = Enumerable.Range(0, 4).Select(_ => new Texture(1, 1).ToSprite()).ToList();
        var renderer = new SceneObject("Book").Add<SpriteRenderer>();
        renderer.Object.Add(new RawGifSprite { sprites = frames });
        Game.RunSeconds(0.25f);
        Assert.Same(frames[2], renderer.Sprite);

        var image = Root.Picture("Still", frames[0]);
        image.Object.Add(new UIGifSprite { sprites = frames });
        Game.RunSeconds(1);
        Assert.Equal([frames[0], frames[2]], [renderer.Sprite, image.Sprite]);
    }

    [Fact]
    public void Children_are_spaced_round_the_circle_anticlockwise()
    {
        var circle = Props.At(new Vector2(1, 2)).Add<CircleLayout>();
        var children = Enumerable.Range(0, 4).Select(_ => circle.Object.AddChild("Child").Transform).ToList();
        circle.SetPosition();

        Props.AssertNear(new Vector2(6, 2), children[0].Position);
        Props.AssertNear(new Vector2(1, -3), children[3].Position);
    }

    [Fact]
    public void A_widget_follows_its_target_and_stays_when_that_is_gone()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        var target = Props.At(Vector2.Zero);
        var tag = Root.Box("Tag", 10, 10).Add<UIFollowTarget>();
        tag.SetTarget(target.Transform, Vector2.UnitY);
        target.Transform.Position = new Vector2(2, 0);
        Game.RunFrames();
        target.Destroy();
        Game.RunFrames(2);

        Props.AssertNear(camera.WorldToScreen(new Vector2(2, 1)), tag.Require<UiRect>().ScreenBounds.Centre, 0.5f);
    }

    [Fact]
    public void A_spinner_goes_on_past_a_full_turn_until_it_is_sent_back_upright()
    {
        var spinner = new SceneObject("Spinner").Add<Rotate360Editor>();
        Game.RunSeconds(1.25f);
        Assert.Equal(90, spinner.Transform.LocalRotation, 0.1f);

        spinner.IsLooping = false;
        spinner.Active();
        Game.RunSeconds(1.5f);
        Assert.Equal(0, spinner.Transform.LocalRotation);
    }

    [Fact]
    public void A_pulse_swings_between_its_sizes()
    {
        var pulse = new SceneObject("Pulse").Add(new PingPongScale { min = 2, max = 3 });
        Game.RunSeconds(1);
        Assert.Equal(3, pulse.Transform.LocalScale.X, 0.01f);
        Game.RunSeconds(1);
        Assert.Equal(2, pulse.Transform.LocalScale.X, 0.01f);
    }

    [Fact]
    public void A_scrolling_picture_never_strays_more_than_one_tile()
    {
        var ground = new SceneObject("Ground").Add(new SpriteRenderer { Sprite = Sprite.Square });
        ground.Object.Add(new TilingMaterial3D { Mesh = ground, Direction = Vector2.UnitX });
        Game.RunSeconds(2.25f);

        Props.AssertNear(new Vector2(-0.25f, 0), ground.Transform.Position);
    }

    private PagedView TwoPages(out ScrollView list)
    {
        var pages = Root.Pages("Pages", spacing: 0);
        list = pages.Content.Object.ScrollList("List");
        list.Content.Object.Box("Long").Tall(2000);
        pages.Content.Object.Box("Second");
        Game.RunFrames(2);
        return pages;
    }
}
