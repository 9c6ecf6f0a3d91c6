/*
 * Translates SDL's mouse, key and text events into InputEvents, which TryTake hands out in order
 * of arrival. DesktopHost passes Translate the events it does not handle itself. Mouse positions
 * are converted to the game's screen and remembered in m_pointer, while m_isHeld makes sure that a
 * PointerUp follows a PointerDown. Keys go through KeyOf, and those it maps to Key.None are
 * dropped.
 */
using SDL;

namespace Nightingale.Desktop;

/// <summary>Turns the window's mouse and keyboard events into the engine's, and queues them in order.</summary>
internal sealed class WindowInput(GameWindow window)
{
    private readonly Queue<InputEvent> m_queue = new();
    private Vector2 m_pointer;
    private bool m_isHeld;

    public bool TryTake(out InputEvent input) => m_queue.TryDequeue(out input);

    public void Translate(SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // Moves are queued whether or not the button is held, and beside the screen too,
                // so positions can lie outside it.
                m_pointer = window.ToScreen(input.motion.x, input.motion.y);
                m_queue.Enqueue(InputEvent.PointerMove(m_pointer));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                m_pointer = window.ToScreen(input.button.x, input.button.y);
                PressPointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                m_pointer = window.ToScreen(input.button.x, input.button.y);
                LiftPointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                m_pointer = window.ToScreen(input.wheel.mouse_x, input.wheel.mouse_y);
                m_queue.Enqueue(InputEvent.Wheel(m_pointer, new Vector2(input.wheel.x, input.wheel.y)));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                PressKey(input.key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(input.key.key) is var key and not Key.None:
                m_queue.Enqueue(InputEvent.KeyUp(key));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                m_queue.Enqueue(InputEvent.Typed(input.text.GetText() ?? ""));
                break;
        }
    }

    public void LiftPointer()
    {
        // A press ignored beside the screen gets no release. When the focus is lost during a
        // press, the release is sent at the last known position, and the button's own release then
        // adds nothing.
        if (m_isHeld)
        {
            m_isHeld = false;
            m_queue.Enqueue(InputEvent.PointerUp(m_pointer));
        }
    }

    /// <summary>
    /// Letters rely on both enums running from A to Z without gaps: SDLK_C is 2 past SDLK_A and
    /// gives Key.A + 2.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => Key.None,
    };

    // A press on the bars beside the screen touches nothing.
    private void PressPointer()
    {
        // Clamping leaves a point within the screen unchanged, so equality means inside, edges
        // included.
        if (!m_isHeld && m_pointer == Vector2.Clamp(m_pointer, Vector2.Zero, Screen.Size))
        {
            m_isHeld = true;
            m_queue.Enqueue(InputEvent.PointerDown(m_pointer));
        }
    }

    private void PressKey(SDL_KeyboardEvent press)
    {
        var key = KeyOf(press.key);
        var shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        // Copy and Paste are queued as a whole stroke, down and up at once, because the later
        // release of the key comes through KeyOf as plain C or V and would never lift them.
        if ((press.mod & shortcut) != 0 && key is Key.C or Key.V)
        {
            key = key == Key.C ? Key.Copy : Key.Paste;
            m_queue.Enqueue(InputEvent.KeyDown(key));
            m_queue.Enqueue(InputEvent.KeyUp(key));
        }
        else if (key != Key.None && (!press.repeat || (Input.WantsText && key != Key.Escape)))
        {
            // Keys repeat only for editing: a held back key must not close one window after another.
            m_queue.Enqueue(InputEvent.KeyDown(key));
        }
    }
}
