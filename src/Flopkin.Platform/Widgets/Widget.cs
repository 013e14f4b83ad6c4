namespace Flopkin.Platform.Widgets;

/// <summary>A component of the interface: it lives under a <see cref="Canvas"/> and fills its object's rectangle.</summary>
public abstract class Widget : Component
{
    public UiRect Box => field ??= UiRect.Of(Object);

    /// <summary>Runs before anything of the object is drawn. What it changes holds for the children too.</summary>
    internal virtual void Prepare(UiPainter painter) { }

    internal virtual void Draw(UiPainter painter) { }

    protected override void OnCreate() => _ = Box;
}
