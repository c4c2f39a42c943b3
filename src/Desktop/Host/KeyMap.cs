using SDL;
using static SDL.SDL_Scancode;

namespace Kelmoria.Desktop;

/// <summary>
/// Which of the game's keys a key of the keyboard is. It goes by the key's place, so that the keys that steer lie under
/// the same fingers on any layout.
/// </summary>
static class KeyMap
{
    static readonly Dictionary<SDL_Scancode, Key> Keys = Build();

    public static Key? Find(SDL_Scancode scancode) => Keys.TryGetValue(scancode, out var key) ? key : null;

    static Dictionary<SDL_Scancode, Key> Build()
    {
        var keys = new Dictionary<SDL_Scancode, Key>
        {
            [SDL_SCANCODE_0] = Key.Digit0,
            [SDL_SCANCODE_LEFT] = Key.Left,
            [SDL_SCANCODE_RIGHT] = Key.Right,
            [SDL_SCANCODE_UP] = Key.Up,
            [SDL_SCANCODE_DOWN] = Key.Down,
            [SDL_SCANCODE_SPACE] = Key.Space,
            [SDL_SCANCODE_RETURN] = Key.Enter,
            [SDL_SCANCODE_KP_ENTER] = Key.Enter,
            [SDL_SCANCODE_ESCAPE] = Key.Escape,
            [SDL_SCANCODE_TAB] = Key.Tab,
            [SDL_SCANCODE_BACKSPACE] = Key.Backspace,
            [SDL_SCANCODE_DELETE] = Key.Delete,
            [SDL_SCANCODE_LSHIFT] = Key.Shift,
            [SDL_SCANCODE_RSHIFT] = Key.Shift,
            [SDL_SCANCODE_LCTRL] = Key.Control,
            [SDL_SCANCODE_RCTRL] = Key.Control,
        };

        // The letters and the digits one to nine stand in a row in both lists.
        for (var letter = Key.A; letter <= Key.Z; letter++) keys[SDL_SCANCODE_A + (letter - Key.A)] = letter;
        for (var digit = Key.Digit1; digit <= Key.Digit9; digit++) keys[SDL_SCANCODE_1 + (digit - Key.Digit1)] = digit;
        return keys;
    }
}
