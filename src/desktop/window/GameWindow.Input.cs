/*
 * Carries input from SDL's event queue to the engine. PassInput switches text input to match what
 * the game wants, then drains the queue, turning each event into an InputEvent through Translate
 * and its helpers or dropping it. RequestClose feeds the same queue, so a close asked for by other
 * code takes the same path as one by the player.
 */
using SDL;
using static SDL.SDL3;

namespace Marrowdeen.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>Does what the window's close button does. May be called from any thread.</summary>
    public static void RequestClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Sleeps until there is something for <see cref="PassInput"/>.</summary>
    public static void AwaitInput() => SDL_WaitEvent(null);

    /// <summary>Posts to the game all that the player did since the last call. Closing the window makes the game quit.</summary>
    public void PassInput(Engine engine)
    {
        // Comes before the queue is read, because SDL sends text events only while text input is
        // on.
        FollowTyping(engine.Input.Typing is not null);
        SDL_Event happened;
        // A quit does not end the loop, so events queued behind it are still posted.
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                engine.Quit();
            else if (Translate(happened, engine.ScreenSize) is { } input)
                engine.Input.Post(input);
        }
    }

    static PointerButton? ButtonOf(SDL_MouseButtonEvent press) => press.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
        _ => null,
    };

    /// <summary>
    /// The order of the cases matters: Backspace is matched before the repeat check, so holding it
    /// goes on deleting, while a held Enter, Control or Back counts once.
    /// </summary>
    static InputKey? KeyOf(SDL_KeyboardEvent stroke) => stroke.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => InputKey.Backspace,
        _ when stroke.repeat => null,
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => InputKey.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => InputKey.Enter,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL => InputKey.Control,
        _ => null,
    };

    InputEvent? Translate(in SDL_Event e, Vec2 screen) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(OnScreen(screen, e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(e.button) is { } button =>
            new InputEvent.PointerDown(OnScreen(screen, e.button.x, e.button.y), button),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button) is { } button =>
            new InputEvent.PointerUp(OnScreen(screen, e.button.x, e.button.y), button),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(OnScreen(screen, e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y),
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key) is { } key =>
            new InputEvent.KeyChanged(key, e.key.down),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent.TextTyped(e.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED => new InputEvent.FocusChanged(true),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent.FocusChanged(false),
        _ => null,
    };

    // The pointer comes in window coordinates, which on a dense screen are not pixels.
    Vec2 OnScreen(Vec2 screenSize, float x, float y)
    {
        // Pointer and viewport must use the same units. In a window of 500 by 800 units drawn with
        // 1000 by 1600 pixels, a pointer at (250, 400) is in the middle only if measured against
        // 500 by 800.
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        return new Viewport(screenSize, width, height).ToScreen((x, y));
    }

    void FollowTyping(bool typing)
    {
        // Text input is touched only when the wish and SDL's state differ, so calling this for
        // every batch of input costs no restarts.
        if (typing == SDL_TextInputActive(window))
            return;
        if (typing)
            SDL_StartTextInput(window);
        else
            SDL_StopTextInput(window);
    }
}
