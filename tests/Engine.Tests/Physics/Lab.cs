namespace Kelmoria.Engine.Tests;

/// <summary>A world with nothing in it but what a physics test puts there, current for as long as the test runs.</summary>
sealed class Lab : IDisposable
{
    readonly World.Scope scope;

    public Lab(int seed = 0)
    {
        World = new(new() { Seed = seed, LogSink = entry => Assert.Null(entry.Exception) });
        scope = World.Enter();
    }

    public World World { get; }

    public static Entity Box(string name, Vector3 position, Vector3 size, params ReadOnlySpan<SceneItem> parts) =>
        new Entity(name, [new BoxCollider { Size = size }, .. parts]) { LocalPosition = position }.Spawn();

    public static Entity Floor(float friction = 0.6f) =>
        new Entity("Floor", new BoxCollider { Size = new(400f, 1f, 400f), Friction = friction }) { LocalPosition = new(0f, -0.5f, 0f) }
            .Spawn();

    public static Entity Ball(string name, Vector3 position, params ReadOnlySpan<SceneItem> parts) =>
        new Entity(name, [new SphereCollider { Radius = 0.5f }, .. parts]) { LocalPosition = position }.Spawn();

    /// <summary>Plays frames of one physics step each.</summary>
    public void Run(float seconds)
    {
        for (var steps = (int)MathF.Round(seconds / Clock.StepSize); steps > 0; steps--) World.Step(Clock.StepSize);
    }

    public void Dispose()
    {
        World.Dispose();
        scope.Dispose();
    }
}
