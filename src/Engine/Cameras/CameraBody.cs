namespace Kelmoria.Engine;

/// <summary>Decides where a virtual camera stands: on an orbit, on a track, or wherever its entity is.</summary>
public abstract class CameraBody
{
    /// <summary>Forgets all smoothing, so that the next placement is exact.</summary>
    public virtual void Reset() { }

    /// <summary>The camera's place for this frame.</summary>
    public abstract Vector3 Place(VirtualCamera camera, float deltaTime);
}
