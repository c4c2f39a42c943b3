/*
 * Keeps an entity's IsActive in line with its own switch, its world and its ancestors, and carries
 * changes down to the components. Placing sets Home for a whole tree but wakes nothing; a Refresh
 * must follow. Destruction runs the other way: deactivate, dismantle, then unlink.
 */
namespace Kelmoria.Engine;

public sealed partial class Entity
{
    /// <summary>Tells components of a change in activity, once every entity concerned already shows its new state.</summary>
    internal static void Refresh(params ReadOnlySpan<Entity> entities)
    {
        var changed = new List<Component>();
        foreach (var entity in entities) entity.UpdateActivity(changed);
        // Separate passes, so that OnEnable finds its neighbours already through OnCreate.
        foreach (var component in changed) component.CreateIfDue();
        foreach (var component in changed) component.Refresh();
    }

    internal void Place(World world)
    {
        if (Home is not null) throw new InvalidOperationException($"{this} is already in a scene.");
        world.Scenes.Roots.Add(this);
        Settle(world);
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        TouchHierarchy();
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;
        IsDoomed = true;
        // The setter's Refresh disables the whole tree and stops its routines before a single
        // OnDestroy runs.
        Active = false;
        Dismantle();
        Detach();
        Parent = null;
    }

    bool ShouldBeActive => Active && Home is not null && !IsDestroyed && (Parent?.IsActive ?? true);

    void Refresh()
    {
        if (IsActive == ShouldBeActive) return;
        Parent?.TouchHierarchy();
        Refresh(this);
    }

    void UpdateActivity(List<Component> changed)
    {
        // No change here means none below: a child with Active off stays asleep when its parent
        // wakes, and its subtree with it.
        if (IsActive == ShouldBeActive) return;
        IsActive = !IsActive;
        HierarchyVersion++;
        changed.AddRange(components);
        if (!IsActive)
        {
            // Routines end for good here; waking the entity later does not resume them.
            foreach (var component in components) component.StopRoutines();
        }

        foreach (var child in children) child.UpdateActivity(changed);
    }

    void Attach(Component component)
    {
        component.Entity = this;
        components.Add(component);
        component.OnAttached();
        TouchHierarchy();
        component.CreateIfDue();
        component.Refresh();
    }

    void Settle(World world)
    {
        Home = world;
        foreach (var child in children) child.Settle(world);
    }

    void Detach()
    {
        (Parent?.children ?? Home?.Scenes.Roots)?.Remove(this);
        Parent?.TouchHierarchy();
    }

    // The parts stay attached, so that farewell calls can still find their neighbours.
    void Dismantle()
    {
        IsDoomed = true;
        // Copied, because hooks may add or remove parts during the loop.
        foreach (var component in components.ToArray()) component.Dismantle();
        foreach (var child in children.ToArray()) child.Dismantle();
        IsDestroyed = true;
    }

    void TouchHierarchy()
    {
        for (var entity = this; entity is not null; entity = entity.Parent) entity.HierarchyVersion++;
    }
}
