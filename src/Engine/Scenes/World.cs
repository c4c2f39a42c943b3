namespace Kelmoria.Engine;

/// <summary>One running game: its clock, chance, scenes, preferences and services. Worlds share nothing with each other.</summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic] static World? current;

    readonly List<IWorldSystem> systems = [];
    readonly List<IDisposable> owned = [];
    object?[] slots = new object?[64];
    bool disposed;

    public World(WorldOptions? options = null)
    {
        Options = options ?? new();
        Random = new(Options.Seed);
        Scheduler = new(Timeline);
        LogEnabled = Options.IsDebugBuild;
        using (Enter()) Preferences = new(Options.Store);
    }

    /// <summary>The world being stepped on this thread: the only ambient state there is.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is current on this thread.");

    public WorldOptions Options { get; }
    public Preferences Preferences { get; }
    public int RoutineCount => Scheduler.RoutineCount;

    internal static World? CurrentOrNull => current;
    internal Random Random { get; private set; }
    internal Timeline Timeline { get; } = new();
    internal Scheduler Scheduler { get; }
    internal SceneState Scenes { get; } = new();
    internal bool LogEnabled { get; set; }

    /// <summary>
    /// Each scene draws from a stream of its own, seeded by the world's seed and how many scenes came before, so that what
    /// one scene drew never shifts what the next one will.
    /// </summary>
    internal void ReseedForScene(int sceneLoads) => Random = new(unchecked(Options.Seed * 1_000_003 + sceneLoads * 7_919));

    /// <summary>The current world's own <typeparamref name="T"/>, made on first use: what would otherwise be static state.</summary>
    public static T Shared<T>() where T : class, new() => Current.Find<T>() ?? Current.Provide(new T());

    public T? Find<T>() where T : class => Slot<T>.Index < slots.Length ? (T?)slots[Slot<T>.Index] : null;

    /// <summary>Hands the world a service, which it will run if it is a system and dispose of at its end.</summary>
    public T Provide<T>(T service) where T : class
    {
        if (Slot<T>.Index >= slots.Length) Array.Resize(ref slots, Slot<T>.Index * 2);
        slots[Slot<T>.Index] = service;
        if (service is IWorldSystem system && !systems.Contains(system)) systems.Add(system);
        if (service is IDisposable disposable && !owned.Contains(disposable)) owned.Add(disposable);
        return service;
    }

    /// <summary>Lets the world's storage drop what a scene that was left still pointed at.</summary>
    internal void ForgetDestroyed()
    {
        foreach (var slot in slots)
        {
            if (slot is IHoldsSceneItems holder) holder.ForgetDestroyed();
        }
    }

    /// <summary>Makes this the current world until the scope is disposed of.</summary>
    public Scope Enter()
    {
        var scope = new Scope(current);
        current = this;
        return scope;
    }

    /// <summary>Quits in good order: tells the components, ends the scene and stores the preferences.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        using var scope = Enter();
        Broadcast(Callback.Quit);
        Scenes.Clear(keepSurvivors: false);
        Preferences.Store();
        for (var i = owned.Count - 1; i >= 0; i--) owned[i].Dispose();
    }

    /// <summary>Gives the thread back to the world that was current before.</summary>
    public readonly struct Scope(World? previous) : IDisposable
    {
        public void Dispose() => current = previous;
    }

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref Slots.Count);
    }

    static class Slots
    {
        public static int Count;
    }
}
