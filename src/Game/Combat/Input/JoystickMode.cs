namespace Kelmoria.Game;

/// <summary>The axes a joystick answers on.</summary>
public enum JoystickMode
{
    AllAxis = 0,
    Horizontal = 1,
    Vertical = 2,
}
