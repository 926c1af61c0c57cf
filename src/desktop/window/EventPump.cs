/*
 * Turns SDL's events into calls on the run's input queue. Pump first brings text input in line
 * with whether anything has the focus, then empties SDL's queue through Handle, stopping early
 * when the window is to close. Mouse positions go through MoveTo, which maps them to the canvas,
 * and minimising or restoring the window sets the run's background state.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Plumora.Desktop;

/// <summary>Hands the window's events to the run. Touches arrive as mouse events.</summary>
internal sealed unsafe class EventPump(SDL_Window* window, Runtime runtime)
{
    private readonly InputQueue _input = runtime.Input;
    /// <summary>
    /// Whether text input is switched on in SDL, so that it is started or stopped only when the
    /// focus appears or goes.
    /// </summary>
    private bool _isTyping;

    /// <returns>False once the window is closed.</returns>
    public bool Pump()
    {
        if (_isTyping != (_input.Focus != null))
        {
            _isTyping = !_isTyping;
            if (_isTyping)
                SDL_StartTextInput(window);
            else
                SDL_StopTextInput(window);
        }

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                return false;

            Handle(next);
        }

        return true;
    }

    /// <summary>
    /// The order of the arms matters: Backspace stands before the test for repeats, so holding it
    /// keeps sending, while the other keys count once for each press.
    /// </summary>
    private static Key? KeyOf(SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ when press.repeat => null,
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        _ => null,
    };

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                MoveTo(e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The position goes first so that the press lands where it happened, even if no
                // motion event led there.
                MoveTo(e.button.x, e.button.y);
                _input.Down();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MoveTo(e.button.x, e.button.y);
                _input.Up();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                _input.Wheel(e.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                _input.Press(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                _input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Without the focus the button's release may never be reported here, so the queue
                // is told now.
                _input.Lift();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                // True only for minimising; restoring and maximising both bring the run back.
                runtime.SetBackground(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
        }
    }

    private void MoveTo(float x, float y)
    {
        int width, height;
        // Mouse events come in window units, so the size is asked for in the same units and not in
        // pixels, as Draw does in GameWindow. The middle of the window maps to (0, 0).
        SDL_GetWindowSize(window, &width, &height);
        _input.Move(new Letterbox(width, height).ToCanvas(x, y));
    }
}
