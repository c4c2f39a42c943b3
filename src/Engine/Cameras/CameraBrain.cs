namespace Kelmoria.Engine;

/// <summary>Sits on a real camera and shows the live virtual camera, blending from one to the next when the live one changes.</summary>
public sealed class CameraBrain : Component
{
    public static readonly CameraBlend StandardBlend = new(2f);

    Camera camera = null!;
    VirtualCamera? source;
    CameraState frozen;
    CameraBlend blend;
    float elapsed;

    /// <summary>How the view goes over from one live camera to the next.</summary>
    public CameraBlend DefaultBlend { get; set; } = StandardBlend;

    /// <summary>The camera being shown, or blended to.</summary>
    public VirtualCamera? Live { get; private set; }

    public bool IsBlending { get; private set; }

    /// <summary>What the real camera showed in the last camera phase.</summary>
    public CameraState Output { get; private set; }

    internal Vector2 Size => camera.Size;

    internal bool Shows(VirtualCamera virtualCamera) => virtualCamera == Live || (IsBlending && virtualCamera == source);

    protected override void OnCreate() => camera = Entity.Get<Camera>();

    protected override void OnEnable()
    {
        Output = new(Entity.Position, Entity.Rotation, camera.FieldOfView);
        VirtualCamera.Cameras.Add(this);
    }

    protected override void OnDisable() => VirtualCamera.Cameras.Remove(this);

    internal void Advance(float deltaTime)
    {
        var highest = VirtualCamera.Cameras.Highest();
        if (highest is null) return;
        if (highest != Live) Change(highest);
        else elapsed += deltaTime;

        var target = Live!.State;
        if (IsBlending)
        {
            var from = source is { IsRunning: true } ? source.State : frozen;
            target = CameraState.Lerp(from, target, blend.Weight(elapsed));
            IsBlending = elapsed < blend.Seconds;
        }

        Show(target);
    }

    void Change(VirtualCamera next)
    {
        blend = Live is null ? CameraBlend.Cut : DefaultBlend;

        // Interrupting a blend starts the next one from what is on the screen now, held still.
        source = IsBlending ? null : Live;
        frozen = Output;
        IsBlending = !blend.IsCut;
        (Live, elapsed) = (next, 0f);
    }


    void Show(CameraState state)
    {
        Output = state;
        Entity.Position = state.Position;
        Entity.Rotation = state.Rotation;
        camera.FieldOfView = state.FieldOfView;
    }
}
