/*
 * Drains SDL's event queue into a caller's list of engine events each time Poll is called. A
 * native event goes through Translate, which hands keys to an overload of its own and fingers to
 * Touch, and gives null for what is not passed on. Mouse and touch positions meet in At, which
 * turns window units into the engine's coordinates. Between calls only the finger slots and the
 * close request are kept.
 */
using SDL;
using static SDL.SDL3;

namespace Kelvaro2.Engine.Sdl;

/// <summary>Turns the window's events into the engine's.</summary>
internal sealed unsafe class InputSource(NativeWindow window)
{
    // A finger's pointer id is its place in this list, which is freed when it lifts.
    private readonly List<SDL_FingerID?> _fingers = [];

    /// <summary>Whether the player has asked to close the window.</summary>
    public bool WantsToClose { get; private set; }

    public void Poll(List<InputEvent> events)
    {
        SDL_Event native;
        while (SDL_PollEvent(&native))
        {
            // A quit request sticks once seen. Translate gives null for it, so it shows only in
            // WantsToClose.
            WantsToClose |= native.Type == SDL_EventType.SDL_EVENT_QUIT;
            if (Translate(native) is { } input)
            {
                events.Add(input);
            }
        }
    }

    /// <summary>
    /// Null for the other buttons makes the when guards in Translate fail, so their clicks are
    /// dropped.
    /// </summary>
    private static int? PointerOf(SDL_MouseButtonEvent click) => click.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => InputEvent.PointerOf(MouseButton.Left),
        SDLButton.SDL_BUTTON_RIGHT => InputEvent.PointerOf(MouseButton.Right),
        SDLButton.SDL_BUTTON_MIDDLE => InputEvent.PointerOf(MouseButton.Middle),
        _ => null,
    };

    /// <summary>
    /// Letters stand for the editing commands they trigger; the keyboard Translate decides whether
    /// a stroke counts as one.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_A => Key.SelectAll,
        SDL_Keycode.SDLK_C => Key.Copy,
        SDL_Keycode.SDLK_X => Key.Cut,
        SDL_Keycode.SDLK_V => Key.Paste,
        _ => Key.None,
    };

    private static InputEvent? Translate(SDL_KeyboardEvent stroke)
    {
        // Some layouts type letters with the right Alt key, which arrives as Control and Alt together.
        var isShortCut = (stroke.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (stroke.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // The order of the arms matters: releases are passed on before the shortcut test, so
        // letting go of Control before C still ends Copy. Pressing C alone, or with Control and
        // Alt together, gives null.
        return KeyOf(stroke.key) switch
        {
            Key.None => null,
            var key when !stroke.down => InputEvent.KeyUp(key),
            Key.SelectAll or Key.Copy or Key.Cut or Key.Paste when !isShortCut => null,
            var key => InputEvent.KeyDown(key, (stroke.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0),
        };
    }

    private InputEvent? Translate(SDL_Event native) => native.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.Move(At(native.motion.x, native.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when PointerOf(native.button) is { } pointer =>
            InputEvent.Down(At(native.button.x, native.button.y), pointer),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when PointerOf(native.button) is { } pointer =>
            InputEvent.Up(At(native.button.x, native.button.y), pointer),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL =>
            InputEvent.Wheel(At(native.wheel.mouse_x, native.wheel.mouse_y), new Vector2(native.wheel.x, native.wheel.y)),
        SDL_EventType.SDL_EVENT_FINGER_DOWN => Touch(InputKind.PointerDown, native.tfinger),
        SDL_EventType.SDL_EVENT_FINGER_MOTION => Touch(InputKind.PointerMove, native.tfinger),
        SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED => Touch(InputKind.PointerUp, native.tfinger),
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP => Translate(native.key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => InputEvent.Typed(native.text.GetText() ?? ""),
        _ => null,
    };

    private InputEvent? Touch(InputKind kind, SDL_TouchFingerEvent touch)
    {
        // A track pad reports its fingers too, but it is already the mouse.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            return null;
        }

        // A free slot is added before the search, so IndexOf cannot give -1 for a new finger.
        if (!_fingers.Contains(null))
        {
            _fingers.Add(null);
        }

        // A known finger finds its own slot, a new one the first free slot. With A in 0 and B in
        // 1, lifting A empties slot 0, so B keeps 1 and a new finger C gets 0.
        var pointer = _fingers.IndexOf(_fingers.Contains(touch.fingerID) ? touch.fingerID : null);
        _fingers[pointer] = kind == InputKind.PointerUp ? null : touch.fingerID;
        // SDL gives finger positions as fractions of the window: 0.5 across a window 1280 wide is
        // 640.
        return new InputEvent(kind) { Pointer = pointer, Position = At(touch.x * window.Size.X, touch.y * window.Size.Y) };
    }

    private Vector2 At(float x, float y) => Display.FromWindow(new Vector2(x, y), window.Size);
}
