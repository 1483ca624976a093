/*
 * Translates SDL events into calls on the engine's input system, one event per call to Serve.
 * Pointer positions pass through ToScreen and keys through ToEditKey, so the input system receives
 * neither window coordinates nor SDL key codes. An event that matches no case, such as a right
 * click or an unmapped key, is dropped.
 */
using SDL;

namespace Tarnwick.Desktop;

/// <summary>Hands the window's mouse and keyboard events to the engine.</summary>
internal sealed class InputFeed(GlWindow window, InputSystem input)
{
    public void Serve(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(ToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(ToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // In a wheel event x and y are scroll amounts, so the pointer is read from mouse_x
                // and mouse_y. Horizontal scrolling is not passed on.
                input.Wheel(ToScreen(happening.wheel.mouse_x, happening.wheel.mouse_y), happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.Leave();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.Cancel();
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when happening.text.GetText() is { } text:
                input.Type(text);
                break;
            // SDL repeats key-down while a key is held and no case filters repeats, so holding
            // Backspace presses it again and again.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ToEditKey(happening.key.key) is { } key:
                input.PressKey(key);
                break;
        }
    }

    /// <summary>
    /// SDL reports window units, which the density turns into pixels before the display maps them:
    /// at density 2, (100, 50) becomes (200, 100).
    /// </summary>
    private Vector2 ToScreen(float x, float y) => App.Display.WindowToScreen(new Vector2(x, y) * window.PixelDensity);

    private static EditKey? ToEditKey(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
        _ => null,
    };
}
