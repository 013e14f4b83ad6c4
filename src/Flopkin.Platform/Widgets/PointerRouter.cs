/*
 * Follows the fingers that go down on the interface and turns their touches into press, click and
 * drag calls on widgets. Route first notes what lies under the pointer, then turns the wheel, then
 * takes the touches one by one through Begin, Move and Lift. A Contact holds a finger's state
 * between frames: who was pressed, who is being dragged. Nearest picks the object for an event,
 * and Tell delivers it to the handlers on that object.
 */
using Flopkin.Platform.Input;

namespace Flopkin.Platform.Widgets;

/// <summary>Hands each frame's touches and wheel to the widgets under them.</summary>
internal sealed class PointerRouter
{
    // In canvas units. Short of this, a shaky press is still a click.
    private const float DragDistance = 14;

    private readonly List<Contact> contacts = [];

    /// <summary>The object that a press of the pointer would go to, or has gone to.</summary>
    public SceneObject? Hovered { get; private set; }

    public bool IsPointerOver { get; private set; }

    public bool WasTyping { get; private set; }

    public bool Owns(long finger) => Find(finger) is not null;

    public void Route(UiSystem ui)
    {
        // Lifted contacts stay until the next call, so Owns still answers true in the frame in
        // which the finger lets go.
        contacts.RemoveAll(static contact => contact.IsLifted);
        var underPointer = ui.ObjectAt(Pointer.Position);
        IsPointerOver = underPointer is not null;
        // Read before the touches, since Begin may end the editing.
        WasTyping = ui.Focus is not null;
        // While the pointer is held, this stays with the object that took the press, wherever the
        // pointer goes, and is null once that press has ended.
        Hovered = Pointer.IsHeld && !Pointer.WentDown ? Find(Touches.Get(0).Id)?.Pressed : PressTarget(underPointer);

        try
        {
            if (Pointer.Wheel != Vector2.Zero)
                TurnWheel(underPointer, Pointer.Wheel.Y != 0 ? Pointer.Wheel.Y : -Pointer.Wheel.X);
        }
        catch (Exception fault) when (Engine.Current.Absorbs(fault, $"The wheel over {underPointer}"))
        {
        }

        for (var i = 0; i < Touches.Count; i++)
        {
            // Caught for each touch, so that an absorbed fault in one widget leaves the other
            // fingers working.
            try
            {
                Route(ui, Touches.Get(i));
            }
            catch (Exception fault) when (Engine.Current.Absorbs(fault, $"A touch on {Find(Touches.Get(i).Id)?.Hit}"))
            {
            }
        }
    }

    /// <summary>The object that hears of a press on this one.</summary>
    public static SceneObject? PressTarget(SceneObject? hit) => Nearest<IPointerHandler, int>(hit, 0, static (_, _) => true);

    /// <summary>
    /// OnWheel both acts and answers, so the search ends at the first handler that used the turn. A
    /// scroll view with nowhere to go returns false, and its parents get a try.
    /// </summary>
    private static void TurnWheel(SceneObject? hit, float notches) =>
        Nearest<IWheelHandler, float>(hit, notches, static (handler, turn) => handler.OnWheel(turn));

    /// <summary>The first object, from this one up, with a running handler that accepts.</summary>
    private static SceneObject? Nearest<THandler, TEvent>(SceneObject? node, TEvent happening, Func<THandler, TEvent, bool> accepts)
    {
        for (; node is not null; node = node.Transform.Parent?.Object)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and THandler handler && accepts(handler, happening))
                    return node;
            }
        }

        return null;
    }

    // The end of a press or drag also reaches handlers that were switched off meanwhile, so that nothing stays held.
    private static void Tell<THandler>(
        SceneObject? node, PointerEvent pointer, Action<THandler, PointerEvent> tell, bool isEnd = false)
    {
        // Checks the node and the count afresh at each step, since a handler may destroy the
        // object or change its components.
        for (var i = 0; node is { IsDestroyed: false } && i < node.Components.Count; i++)
        {
            if (node.Components[i] is THandler handler && (isEnd || node.Components[i].IsRunning))
                tell(handler, pointer);
        }
    }

    /// <summary>
    /// Clears Pressed before telling anyone, so a press hears its end only once, even if a handler
    /// throws.
    /// </summary>
    private static void EndPress(Contact contact, PointerEvent pointer)
    {
        (var pressed, contact.Pressed) = (contact.Pressed, null);
        Tell<IPointerHandler>(pressed, pointer, static (handler, e) => handler.OnPointerUp(e), isEnd: true);
    }

    private static void Move(Contact contact, PointerEvent pointer)
    {
        if (contact.Dragged is null)
        {
            // A widget that handles its own drags follows at once; only taking one from a child needs a clear move.
            var taker = Nearest<IDragHandler, PointerEvent>(contact.Hit, pointer, static (handler, e) => handler.TakesDrag(e));
            // At a canvas scale of 2, the pointer must travel 28 pixels before an object other
            // than the pressed one gets the drag. The pressed one then hears its end and gets no
            // click.
            if (taker is null || taker != contact.Pressed && pointer.Travel.Length() < DragDistance * Canvas.Scale)
                return;

            contact.Dragged = taker;
            if (taker != contact.Pressed)
                EndPress(contact, pointer);
            Tell<IDragHandler>(taker, pointer, static (handler, e) => handler.OnDragBegin(e));
        }

        Tell<IDragHandler>(contact.Dragged, pointer, static (handler, e) => handler.OnDrag(e));
    }

    private static void Lift(UiSystem ui, Contact contact, PointerEvent pointer, bool isCancelled)
    {
        contact.IsLifted = true;
        // Must come before EndPress, which clears Pressed. A click needs the finger to rise over
        // the same target with no drag begun.
        var clicked = !isCancelled && contact.Dragged is null && PressTarget(ui.ObjectAt(pointer.Position)) == contact.Pressed
            ? contact.Pressed
            : null;
        EndPress(contact, pointer);
        Tell<IPointerHandler>(clicked, pointer, static (handler, e) => handler.OnClick(e));
        Tell<IDragHandler>(contact.Dragged, pointer, static (handler, e) => handler.OnDragEnd(e), isEnd: true);
    }

    private void Route(UiSystem ui, Touch touch)
    {
        var pointer = new PointerEvent(touch.Id, touch.Position, touch.StartPosition, touch.Movement);
        // Ended is tested before the inactive object, so that a finished touch marks its contact
        // as lifted even then.
        if (touch.Phase == TouchPhase.Began)
            Begin(ui, pointer);
        else if (Find(touch.Id) is not { } contact)
            return;
        else if (touch.Phase == TouchPhase.Ended)
            Lift(ui, contact, pointer, touch.IsCancelled);
        else if (contact.Pressed is { IsActive: false })
            EndPress(contact, pointer);
        else if (touch.Phase == TouchPhase.Moved)
            Move(contact, pointer);
    }

    private void Begin(UiSystem ui, PointerEvent pointer)
    {
        var hit = ui.ObjectAt(pointer.Position);
        // A press that stops a fast fling goes to no widget, but its contact is still kept, so
        // that it can turn into a drag.
        var pressed = hit?.GetInParents<ScrollView>()?.Catch() == true ? null : PressTarget(hit);
        if (hit is not null)
            contacts.Add(new Contact(pointer.Id, hit) { Pressed = pressed });
        if (ui.Focus is { } field && field.Object != pressed)
            field.EndEditing();
        Tell<IPointerHandler>(pressed, pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    private Contact? Find(long finger)
    {
        foreach (var contact in contacts)
        {
            if (contact.Finger == finger)
                return contact;
        }

        return null;
    }

    /// <summary>A finger that went down on the interface.</summary>
    private sealed record Contact(long Finger, SceneObject Hit)
    {
        public SceneObject? Pressed { get; set; }
        public SceneObject? Dragged { get; set; }
        public bool IsLifted { get; set; }
    }
}
