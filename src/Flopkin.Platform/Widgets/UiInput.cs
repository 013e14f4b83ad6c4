using Flopkin.Platform.Input;

namespace Flopkin.Platform.Widgets;

/// <summary>
/// Tells game code which input is the interface's. Widgets hear of input first, and what they do to themselves does not
/// change the answers.
/// </summary>
public static class UiInput
{
    /// <summary>The pointer, and so the wheel, was over a widget when this frame began.</summary>
    public static bool IsPointerOver => UiSystem.Current.Router.IsPointerOver;

    /// <summary>A text field has the keyboard, or had it when this frame began, so keys are not shortcuts.</summary>
    public static bool IsTyping => UiSystem.Current.Router.WasTyping || UiSystem.Current.Focus is not null;

    /// <summary>
    /// The finger went down on a widget. It stays the interface's up to and including the frame in which it is lifted.
    /// </summary>
    public static bool Owns(Touch touch) => UiSystem.Current.Router.Owns(touch.Id);

    /// <summary>The topmost object that stops the pointer at a screen point now.</summary>
    public static SceneObject? ObjectAt(Vector2 screenPoint) => UiSystem.Current.ObjectAt(screenPoint);
}
