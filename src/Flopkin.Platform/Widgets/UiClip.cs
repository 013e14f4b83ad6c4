namespace Flopkin.Platform.Widgets;

/// <summary>Hides whatever of the object and its children lies outside its rectangle, from the eye and from the pointer.</summary>
public sealed class UiClip : Widget
{
    public float Radius { get; set; }

    internal override void Prepare(UiPainter painter) => painter.Clip(Box.Bounds, Radius);
}
