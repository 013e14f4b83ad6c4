/*
 * Passes presses, clicks and drags on as signals, so that code can listen to them without a widget
 * class of its own; the On methods each raise one signal with the event they were given.
 */
namespace Flopkin.Platform.Widgets;

/// <summary>
/// An unseen rectangle that turns presses and drags into signals. It takes drags only when someone listens to them.
/// </summary>
public sealed class PointerArea : Widget, IPointerHandler, IDragHandler
{
    public Signal<PointerEvent> Pressed { get; } = new();
    public Signal<PointerEvent> Released { get; } = new();
    public Signal<PointerEvent> Clicked { get; } = new();
    public Signal<PointerEvent> DragBegan { get; } = new();
    public Signal<PointerEvent> Dragged { get; } = new();
    public Signal<PointerEvent> DragEnded { get; } = new();

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => Pressed.Raise(pointer);

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => Released.Raise(pointer);

    void IPointerHandler.OnClick(PointerEvent pointer) => Clicked.Raise(pointer);

    /// <summary>
    /// With no listener on the three drag signals this refuses, and the search for a drag's taker
    /// goes on to the parents, such as a scroller around it.
    /// </summary>
    bool IDragHandler.TakesDrag(PointerEvent pointer) => DragBegan.HasListeners || Dragged.HasListeners || DragEnded.HasListeners;

    void IDragHandler.OnDragBegin(PointerEvent pointer) => DragBegan.Raise(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Dragged.Raise(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => DragEnded.Raise(pointer);
}
