namespace Kelmoria.Engine.Tests;

/// <summary>A flat piece of ground with a grid graph over it, for path tests to put boxes on.</summary>
sealed class Yard : IDisposable
{
    public const float Cell = 0.5f;
    public const float Tank = 0.6f;

    readonly Lab lab;

    public Yard(int width = 24, int depth = 16, float clearance = Tank, int seed = 0)
    {
        lab = new(seed);
        Lab.Floor();
        Graph = new() { Width = width, Depth = depth, CellSize = Cell, Clearance = clearance };
        new Entity("Grid", new NavigationGrid { Graph = Graph }).Spawn();
    }

    public World World => lab.World;
    public GridGraph Graph { get; }

    /// <summary>A box standing on the ground, given by the middle of its foot and its size.</summary>
    public static Entity Box(float x, float z, float width, float depth, float height = 2f) =>
        Lab.Box("Box", new(x, height / 2f, z), new(width, height, depth));

    public static Vector3 At(float x, float z) => new(x, 0f, z);

    public void Frame() => World.Step(Clock.StepSize);

    public void Dispose() => lab.Dispose();
}
