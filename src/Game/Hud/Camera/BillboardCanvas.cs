namespace Kelmoria.Game;

/// <summary>Turns a canvas in the world once, on its first frame, to face away from the main camera.</summary>
public sealed class BillboardCanvas : Component
{
    protected override void OnFirstFrame()
    {
        if (CameraManager.instance?.mainCamera.OrNull() is { } camera) Entity.Forward = Entity.Position - camera.Entity.Position;
    }
}
