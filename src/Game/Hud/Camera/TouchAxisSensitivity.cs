namespace Kelmoria.Game;

/// <summary>How strongly a drag turns the camera, across and up.</summary>
public sealed class TouchAxisSensitivity : Component
{
    const float DefaultSensitivity = 10f;

    public float TouchSensitivity_x = DefaultSensitivity;
    public float TouchSensitivity_y = DefaultSensitivity;
}
