namespace Flopkin.Platform.Widgets;

/// <summary>Fades an object with all that is below it, or lets the pointer pass through them.</summary>
public sealed class UiGroup : Widget
{
    public float Opacity { get; set; } = 1;

    public bool BlocksPointer { get; set; } = true;

    internal override void Prepare(UiPainter painter) => painter.Fade(Opacity);
}
