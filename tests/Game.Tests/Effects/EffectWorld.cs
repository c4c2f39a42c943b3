namespace Kelmoria.Game.Tests.Effects;

/// <summary>A bare world with the battle's effects, a floor to land on and a camera that looks down at the middle.</summary>
sealed class EffectWorld : IDisposable
{
    const float FrameTime = 1f / 60f;

    readonly World world;
    readonly World.Scope scope;
    readonly RenderQueue queue = new();

    public EffectWorld(int seed = 1)
    {
        world = new(new() { Seed = seed, LogSink = entry => Assert.Null(entry.Exception) });
        scope = world.Enter();
        EffectTemplates.Register();
        var floor = new BoxCollider { Size = new(40f, 1f, 40f), Centre = new(0f, -0.5f, 0f) };
        new Entity("Floor", floor) { Tag = Tags.Prop }.Spawn();
        Camera = new Entity("Camera", new Camera()) { Position = new(-7f, 9f, 0f) }.Spawn();
        Camera.LookAt(Vector3.Zero);
        Step();
    }

    public Entity Camera { get; }

    public static Entity Spawn(string path, Vector3 at = default) => Templates.Get(path).Spawn(at, Quaternion.Identity);

    public void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / FrameTime); frame++) Step();
    }

    public void Step() => world.Step(FrameTime);

    /// <summary>The see-through corners that the camera would draw now: every flat particle, trail and band.</summary>
    public VeilVertex[] Veils()
    {
        queue.Fill(Camera.Get<Camera>());
        return queue.VeilVertices.ToArray();
    }

    /// <summary>How many things the camera would draw now, solid or see-through.</summary>
    public int Drawn()
    {
        queue.Fill(Camera.Get<Camera>());
        return queue.Solids.Length + queue.Veils.Length;
    }

    public void Dispose()
    {
        world.Dispose();
        scope.Dispose();
    }
}
