namespace Kelmoria.Game;

/// <summary>Points a second virtual camera, found by name, at this object.</summary>
public sealed class SinglePlayerCamera : Component
{
    public string cameraName = "Single Player Camera";
    public Entity? target;
    public VirtualCamera? virtualCamera;

    protected override void OnFirstFrame()
    {
        target = Entity;
        virtualCamera = Scenes.Find(cameraName)?.Find<VirtualCamera>();
        virtualCamera?.Follow = target;
    }
}
