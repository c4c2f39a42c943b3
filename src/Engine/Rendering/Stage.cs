namespace Kelmoria.Engine;

/// <summary>The cameras and renderers that are switched on in a world: all that a host needs in order to draw it.</summary>
public sealed class Stage
{
    readonly List<Renderer> renderers = [];
    readonly List<Camera> cameras = [];
    uint seeds;

    public static Stage Current => World.Shared<Stage>();

    public IReadOnlyList<Renderer> Renderers => renderers;

    /// <summary>In the order in which they draw.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;

    /// <summary>Effects roll their own dice, so that adding or drawing one never changes a match.</summary>
    internal uint NextSeed() => ++seeds * 0x9E3779B9;

    internal void Add(Camera camera) => cameras.Insert(cameras.FindLastIndex(other => other.Order <= camera.Order) + 1, camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Add(Renderer renderer)
    {
        renderer.PlaceOnStage = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        last.PlaceOnStage = renderer.PlaceOnStage;
        renderers[last.PlaceOnStage] = last;
        renderers.RemoveAt(renderers.Count - 1);
    }
}
