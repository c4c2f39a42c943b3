namespace Kelmoria.Engine;

/// <summary>A component beside a virtual camera that corrects what the camera works out, such as a shake.</summary>
public abstract class CameraExtension : Component
{
    /// <summary>After the body has placed the camera and before it aims.</summary>
    public virtual Vector3 AfterBody(VirtualCamera camera, Vector3 position, float deltaTime) => position;

    /// <summary>Once the camera has placed and aimed itself.</summary>
    public virtual CameraState AfterAim(VirtualCamera camera, CameraState state, float deltaTime) => state;
}
