namespace Kelmoria.Engine;

/// <summary>Lets the shakes that reach its virtual camera move the view.</summary>
public sealed class ImpulseListener : CameraExtension
{
    public override CameraState AfterAim(VirtualCamera camera, CameraState state, float deltaTime)
    {
        var shake = Vector3.Zero;
        foreach (var impulse in VirtualCamera.Cameras.Impulses) shake += impulse.Displacement(state.Position, Clock.Now);
        return state with { Position = state.Position + shake };
    }
}
