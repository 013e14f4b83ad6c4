/*
 * Maps one SDL event at a time to a call on the InputQueue, and drops events that match no case or
 * fail its condition. SDL counts y downwards and the queue is given y upwards in viewport pixels,
 * so MousePoint and FingerPoint both flip it, from window coordinates and from fractions of the
 * window. KeyOf narrows SDL's keys to those that the engine knows.
 */
using Flopkin.Desktop.Display;
using Flopkin.Platform.Input;
using Flopkin.Platform.Rendering;

namespace Flopkin.Desktop.Devices;

/// <summary>Turns SDL's input events into the engine's.</summary>
internal sealed class InputTranslator(InputQueue queue, GameWindow window)
{
    public void Translate(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                queue.MovePointer(MousePoint(next.motion.x, next.motion.y));
                break;
            // Press and release test for the same button, so the other buttons never move the
            // pointer's state.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.PressPointer(MousePoint(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.ReleasePointer(MousePoint(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                queue.TurnWheel(new Vector2(next.wheel.x, next.wheel.y));
                break;
            // The screen test is made on the press alone, so the queue can be told of the move or
            // release of a finger that it never saw pressed.
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when IsOnScreen(next.tfinger):
                queue.PressFinger((long)next.tfinger.fingerID, FingerPoint(next.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                queue.MoveFinger((long)next.tfinger.fingerID, FingerPoint(next.tfinger));
                break;
            // A cancelled finger counts as lifted, or it would stay down in the queue.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                queue.ReleaseFinger((long)next.tfinger.fingerID, FingerPoint(next.tfinger));
                break;
            // A pinch on a touch screen already arrives as its two fingers.
            case SDL_EventType.SDL_EVENT_PINCH_UPDATE when Touches.Count < 2:
                queue.Pinch(next.pinch.scale);
                break;
            // A key that KeyOf does not know gives null and fails the pattern. SDL repeats this
            // event while a key is held, and the repeats are passed on too.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(next.key.key) is { } key:
                queue.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(next.key.key) is { } key:
                queue.ReleaseKey(key);
                break;
            // Typed characters come from here and not from the key cases, so layout and Shift are
            // already applied.
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                queue.Type(text);
                break;
            case SDL_EventType.SDL_EVENT_DROP_FILE when next.drop.GetData() is { } path:
                queue.DropFile(path);
                break;
        }
    }

    // A trackpad reports fingers too, but they point at nothing.
    private static bool IsOnScreen(in SDL_TouchFingerEvent finger) =>
        SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    /// <summary>
    /// In a viewport of 1280 by 720, a finger at (0.25, 0.25) lands at (320, 540).
    /// </summary>
    private static Vector2 FingerPoint(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, 1 - finger.y) * Viewport.Size;

    /// <summary>
    /// Letters are mapped by their distance from A, so C is Key.A + 2, and Key must keep its
    /// letters in one alphabetical run. Left and right modifiers become one key. The Command key
    /// counts as Control on macOS, and elsewhere the same key gives null.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL => Key.Control,
        SDL_Keycode.SDLK_LGUI or SDL_Keycode.SDLK_RGUI when OperatingSystem.IsMacOS() => Key.Control,
        _ => null,
    };

    /// <summary>
    /// The density turns window units into pixels before the flip: at density 2 and a height of
    /// 1440, (100, 50) becomes (200, 1340).
    /// </summary>
    private Vector2 MousePoint(float x, float y) => new(x * window.PixelDensity, Viewport.Height - y * window.PixelDensity);
}
