namespace Kelmoria.Game;

/// <summary>What a joystick steers: the tank's drive or its aim.</summary>
public enum JoystickType
{
    Movement = 0,
    Aim = 1,
}
