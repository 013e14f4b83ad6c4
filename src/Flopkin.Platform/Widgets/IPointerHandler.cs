namespace Flopkin.Platform.Widgets;

/// <summary>
/// A component that hears of presses on its object's rectangle, and of those on its children that they leave to it.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>
    /// Follows every press: on release anywhere, when a parent takes the drag, or when the object is switched off.
    /// </summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Pressed and released on the object, with no drag taken in between.</summary>
    void OnClick(PointerEvent pointer) { }
}
