namespace Kelmoria.Engine;

/// <summary>Puts a scene's grid graph in charge of the world's path finding for as long as the scene holds it.</summary>
public sealed class NavigationGrid : Component
{
    public required GridGraph Graph { get; init; }

    protected override void OnEnable() => Pathfinding.Current.Graph = Graph;

    /// <summary>Every collider of the scene is in place by now.</summary>
    protected override void OnFirstFrame()
    {
        if (!Graph.IsScanned) Graph.Scan();
    }

    protected override void OnDisable()
    {
        if (Pathfinding.Current.Graph == Graph) Pathfinding.Current.Graph = null;
    }
}
