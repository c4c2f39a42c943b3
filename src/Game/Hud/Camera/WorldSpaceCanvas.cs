namespace Kelmoria.Game;

/// <summary>Keeps a canvas in the world facing the same way as the camera, so names and bars over tanks read straight.</summary>
public sealed class WorldSpaceCanvas : Component
{
    public Canvas? canvas;
    public Camera? camera;

    protected override void OnFirstFrame()
    {
        canvas = Entity.Find<Canvas>();
        camera = CameraManager.instance?.mainCamera ?? Camera.Main;
    }

    protected override void OnAfterFrame()
    {
        if (camera.OrNull() is not { } view) return;
        Entity.Rotation = Quaternion.Facing(view.Entity.Forward);
    }
}
