/*
 * Gives the widget tests a running engine, an empty canvas and a list for noting events. xUnit
 * makes a new instance for each test, so none of this carries over, and Dispose shuts the engine
 * down. The Game initializer runs before the constructor body, which needs the engine for the
 * window size and the canvas.
 */
using Flopkin.Content.Kit;

namespace Flopkin.Tests.PlatformLayer.Widgets;

/// <summary>An empty canvas in a window where a unit is a pixel.</summary>
public abstract class WidgetTest : IDisposable
{
    protected WidgetTest()
    {
        Viewport.Resize(1920, 1080);
        Root = new SceneObject("Canvas").AsCanvas();
    }

    protected static Vector2 Middle => Viewport.Size / 2;

    protected TestEngine Game { get; } = new();

    protected SceneObject Root { get; }

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Button NotingButton(SceneObject parent, string name) => parent.Button(name, () => Heard.Add(name));

    protected void AssertCovers(string name, float left, float bottom, float right, float top)
    {
        // Layout is brought up to date by a frame, so callers can change widgets and measure at
        // once. Edges are rounded to whole pixels before comparing.
        Game.RunFrames();
        var bounds = Game.Find<UiRect>(name).ScreenBounds;
        Assert.Equal(new Rect(new(left, bottom), new(right, top)), new Rect(Vector2.Round(bounds.Min), Vector2.Round(bounds.Max)));
    }
}
