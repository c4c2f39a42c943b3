namespace Kelmoria.Engine;

/// <summary>
/// An object of a scene: a place in the hierarchy and the components that give it behaviour. A new entity is inert, so it can
/// be wired at leisure; it comes to life when a scene or template delivers it, or when it is added to a living parent.
/// </summary>
public sealed partial class Entity : SceneItem
{
    readonly List<Component> components = [];
    readonly List<Entity> children = [];

    public Entity(string name, params ReadOnlySpan<SceneItem> parts)
    {
        Name = name;
        With(parts);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Entity? Parent { get; private set; }
    public Entity Root => Parent?.Root ?? this;
    public IReadOnlyList<Entity> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The entity's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>In a scene, and switched on together with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Changes whenever anything at or below this entity is added, removed, reordered or switched.</summary>
    public int HierarchyVersion { get; private set; }

    internal World? Home { get; private set; }
    internal bool SurvivesSceneChange { get; private set; }

    /// <summary>Attaches a component, or adopts a child at its local pose, and returns it.</summary>
    public T Add<T>(T part) where T : SceneItem
    {
        if (part is Entity child) child.SetParent(this, keepWorldPose: false);
        else if (part is Component component) Attach(component);
        return part;
    }

    /// <summary>Adds components and children, and returns this entity.</summary>
    public Entity With(params ReadOnlySpan<SceneItem> parts)
    {
        foreach (var part in parts) Add(part);
        return this;
    }

    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || parent == Parent) return;
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        parent?.TouchHierarchy();
        if (parent is null) Home?.Scenes.Roots.Add(this);

        TouchPose();
        if (keepWorldPose) (Position, Rotation, Scale) = (position, rotation, scale);
        foreach (var component in components) component.OnReparented(keepWorldPose);
        if (Home is null && parent?.Home is { } world) Settle(world);
        Refresh();
    }

    /// <summary>Brings an inert entity to life at the top of the current scene.</summary>
    public Entity Spawn()
    {
        Place(World.Current);
        Refresh();
        return this;
    }

    /// <summary>Lets this entity, as one of the scene's roots, outlive the scene.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        SurvivesSceneChange = true;
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in children) child.SetLayerRecursively(layer);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
