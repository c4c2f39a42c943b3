namespace Kelmoria.Engine;

/// <summary>Decides where a virtual camera looks, once its body has placed it.</summary>
public abstract class CameraAim
{
    public abstract Quaternion Turn(VirtualCamera camera, Vector3 position, float deltaTime);
}
