namespace Flopkin.Platform.Widgets;

/// <summary>A component that hears of drags that begin on its object's rectangle or on a child's.</summary>
public interface IDragHandler
{
    /// <summary>False leaves a drag that has just begun to the handlers further up.</summary>
    bool TakesDrag(PointerEvent pointer) => true;

    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}
