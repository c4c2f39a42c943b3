namespace Kelmoria.Engine;

/// <summary>A world's virtual cameras, brains and shakes, worked out once a frame after everything else has moved.</summary>
sealed class CameraSystem : IWorldSystem
{
    const float WideScreen = 16f / 9f;

    readonly List<VirtualCamera> cameras = [];
    readonly List<CameraBrain> brains = [];
    long activations;

    public float Aspect { get; private set; } = WideScreen;

    /// <summary>The shakes that are still going, oldest first.</summary>
    public List<ImpulseEvent> Impulses { get; } = [];

    public void Add(VirtualCamera camera)
    {
        camera.ActivatedAt = ++activations;
        if (!cameras.Contains(camera)) cameras.Add(camera);
    }

    public void Remove(VirtualCamera camera) => cameras.Remove(camera);

    public void Add(CameraBrain brain)
    {
        if (!brains.Contains(brain)) brains.Add(brain);
    }

    public void Remove(CameraBrain brain) => brains.Remove(brain);

    /// <summary>The enabled camera of highest priority, the one enabled last among equals.</summary>
    public VirtualCamera? Highest()
    {
        VirtualCamera? best = null;
        foreach (var camera in cameras)
        {
            if (best is null || camera.Priority > best.Priority || (camera.Priority == best.Priority && camera.ActivatedAt > best.ActivatedAt))
                best = camera;
        }

        return best;
    }

    public bool IsLive(VirtualCamera camera) => brains.Exists(brain => brain.Shows(camera));

    public void Run(FramePhase phase)
    {
        if (phase != FramePhase.Cameras) return;
        if (brains.Count > 0 && brains[0].Size is { X: > 0f, Y: > 0f } size) Aspect = size.X / size.Y;
        Impulses.RemoveAll(impulse => impulse.IsOver(Clock.Now));

        // Each camera works out its view before a brain reads it; a failing one leaves the others to carry on.
        foreach (var camera in cameras.ToArray()) Guard(camera.Advance);
        foreach (var brain in brains.ToArray()) Guard(brain.Advance);
    }

    static void Guard(Action<float> advance)
    {
        try
        {
            advance(Clock.Delta);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
