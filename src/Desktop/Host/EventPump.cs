using Kelmoria.Desktop.Platform;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Kelmoria.Desktop;

/// <summary>
/// Hands what SDL queued up since the last frame to the world, in order: the mouse, the fingers, the wheel, the keys,
/// typed text and the window's comings and goings. A queue misses no click, however short.
/// </summary>
sealed unsafe class EventPump(GameWindow window, World world)
{
    const byte LeftButton = 1;

    readonly Fingers fingers = new();
    readonly SDL_Window* handle = SDL_GetWindowFromID((SDL_WindowID)window.Id);
    bool typing;
    bool minimised;

    /// <summary>The player closed the window or asked the system to end the program.</summary>
    public bool QuitAsked { get; private set; }

    InputFeed Feed => World.Shared<InputFeed>();

    public void Drain()
    {
        using var scope = world.Enter();
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
    }

    /// <summary>Lets typed text through while a text field is being edited, and only then.</summary>
    public void FollowTextFields()
    {
        using var scope = world.Enter();
        if (Feed.WantsText == typing) return;
        typing = Feed.WantsText;
        if (typing) SDL_StartTextInput(handle);
        else SDL_StopTextInput(handle);
    }

    void Handle(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                QuitAsked = true;
                break;
            case SDL_EVENT_MOUSE_MOTION when !next.motion.which.IsTouch():
                Feed.MovePointer(Pointer.Mouse, FromWindow(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.button == LeftButton && !next.button.which.IsTouch():
                Feed.PressPointer(Pointer.Mouse, FromWindow(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.button == LeftButton && !next.button.which.IsTouch():
                Feed.ReleasePointer(Pointer.Mouse, FromWindow(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                var flip = next.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1f : 1f;
                Feed.Wheel(new Vector2(next.wheel.x, next.wheel.y) * flip);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Feed.PressPointer(fingers.Down(next.tfinger.fingerID), FromTouch(next.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION when fingers.Find(next.tfinger.fingerID) is { } moving:
                Feed.MovePointer(moving, FromTouch(next.tfinger));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED when fingers.Up(next.tfinger.fingerID) is { } lifted:
                Feed.ReleasePointer(lifted, FromTouch(next.tfinger));
                break;
            case SDL_EVENT_KEY_DOWN when KeyMap.Find(next.key.scancode) is { } pressed:
                Feed.PressKey(pressed);
                break;
            case SDL_EVENT_KEY_UP when KeyMap.Find(next.key.scancode) is { } released:
                Feed.ReleaseKey(released);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Feed.Type(next.text.GetText() ?? "");
                break;
            default:
                HandleWindow(next.Type);
                break;
        }
    }

    void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocused(false);
                fingers.Clear();
                Feed.ReleaseAll();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                world.SetFocused(true);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED when !minimised:
                minimised = true;
                world.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when minimised:
                minimised = false;
                world.SetPaused(false);
                break;
        }
    }

    /// <summary>From SDL's window coordinates, top left and unscaled, to the engine's pixels from the bottom left.</summary>
    Vector2 FromWindow(float x, float y)
    {
        var density = window.PixelDensity;
        return new(x * density, window.PixelSize.Y - y * density);
    }

    /// <summary>Fingers come as fractions of the window, from its top left.</summary>
    Vector2 FromTouch(SDL_TouchFingerEvent finger) => new Vector2(finger.x, 1f - finger.y) * window.PixelSize;
}
