namespace Kelmoria.Engine;

/// <summary>A name and a function that builds an entity, from which any number of copies can be made.</summary>
public sealed class Template(string name, Func<Entity> build)
{
    readonly string copyName = $"{name}(Clone)";

    public string Name => name;

    /// <summary>An inert copy, for a caller that has more to wire before <see cref="Entity.Spawn"/>.</summary>
    public Entity Build()
    {
        var copy = build();
        copy.Name = copyName;
        return copy;
    }

    /// <summary>A living copy at the template's own local pose.</summary>
    public Entity Spawn(Entity? parent = null) => parent?.Add(Build()) ?? Build().Spawn();

    /// <summary>A living copy at a pose in the world.</summary>
    public Entity Spawn(Vector3 position, Quaternion rotation, Entity? parent = null)
    {
        var copy = Build();
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return parent?.Add(copy) ?? copy.Spawn();
    }
}
