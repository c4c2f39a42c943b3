namespace Kelmoria.Engine;

public sealed partial class Entity
{
    /// <summary>The component of that type or interface, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found) return found;
        }

        return null;
    }

    /// <summary>The nearest such component on this entity or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first such component on this entity or a descendant, active or not.</summary>
    public T? FindBelow<T>() where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++) found = children[i].FindBelow<T>();
        return found;
    }

    /// <summary>Every such component on this entity and its descendants, active or not.</summary>
    public IEnumerable<T> AllBelow<T>() => Tree().SelectMany(entity => entity.components).OfType<T>();

    /// <summary>The first descendant of that name, active or not.</summary>
    public Entity? FindChild(string name) => Tree().Skip(1).FirstOrDefault(entity => entity.Name == name);

    /// <summary>This entity and all its descendants, parents first.</summary>
    public IEnumerable<Entity> Tree()
    {
        var pending = new Stack<Entity>([this]);
        while (pending.TryPop(out var entity))
        {
            yield return entity;
            for (var i = entity.children.Count - 1; i >= 0; i--) pending.Push(entity.children[i]);
        }
    }

    public bool IsWithin(Entity ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}
