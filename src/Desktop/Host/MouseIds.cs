using SDL;

namespace Kelmoria.Desktop;

/// <summary>Tells SDL's stand-in mouse, which it moves for a finger, from a real one.</summary>
static class MouseIds
{
    public static bool IsTouch(this SDL_MouseID mouse) => mouse == SDL3.SDL_TOUCH_MOUSEID;
}
