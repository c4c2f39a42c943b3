namespace Kelmoria.Engine;

/// <summary>Loads and searches the scenes of the current world.</summary>
public static class Scenes
{
    /// <summary>The build index of the scene now running, or -1 before the first.</summary>
    public static int ActiveIndex => State.Active;

    public static string ActiveName => State.Active < 0 ? "" : State.Known[State.Active].Name;
    public static int Count => State.Known.Count;
    public static bool IsLoading => State.Requested is not null;

    /// <summary>Raised with the build index once a scene is created, before its first frame.</summary>
    public static Signal<int> Loaded => State.Loaded;

    public static IReadOnlyList<Entity> Roots => State.Roots;

    static SceneState State => World.Current.Scenes;

    /// <summary>Adds a scene under the next build index. The function makes its root entities, anew for every visit.</summary>
    public static void Register(string name, Func<IEnumerable<Entity>> build) => State.Known.Add((name, build));

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(string name) => Load(State.Known.FindIndex(scene => scene.Name == name) is var index and >= 0
        ? index
        : throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name)));

    public static void Load(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
        State.Requested = index;
    }

    /// <summary>The first active entity of that name.</summary>
    public static Entity? Find(string name) => ActiveEntities().FirstOrDefault(entity => entity.Name == name);

    public static IEnumerable<Entity> FindTagged(string tag) => ActiveEntities().Where(entity => entity.Tag == tag);

    /// <summary>The first such component on an active entity.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>() => ActiveEntities().SelectMany(entity => entity.Components).OfType<T>();

    static IEnumerable<Entity> ActiveEntities() => Roots.SelectMany(root => root.Tree()).Where(entity => entity.IsActive);
}
