namespace Flopkin.Platform.Widgets;

public sealed class Button : Control
{
    public Signal Clicked { get; } = new();

    /// <summary>For buttons that act while they are held.</summary>
    public Signal Pressed { get; } = new();

    /// <summary>Follows every <see cref="Pressed"/>, however the press ends.</summary>
    public Signal Released { get; } = new();

    private protected override void OnPress(PointerEvent pointer) => Pressed.Raise();

    private protected override void OnRelease() => Released.Raise();

    private protected override void OnClick() => Clicked.Raise();
}
