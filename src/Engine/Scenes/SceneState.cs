namespace Kelmoria.Engine;

/// <summary>The scenes that a world knows, and the one it is in.</summary>
sealed class SceneState
{
    public List<(string Name, Func<IEnumerable<Entity>> Build)> Known { get; } = [];
    public List<Entity> Roots { get; } = [];
    public Signal<int> Loaded { get; } = new();
    public int Active { get; private set; } = -1;
    public int? Requested { get; set; }
    int loads;

    public void LoadRequested(World world)
    {
        if (Requested is not { } index) return;
        Requested = null;
        Clear(keepSurvivors: true);
        world.ForgetDestroyed();
        Active = index;
        world.ReseedForScene(++loads);

        Entity[] roots = [.. Known[index].Build()];
        foreach (var root in roots) root.Place(world);
        Entity.Refresh(roots);

        // Surplus copies of the lasting managers go before anybody hears of the new scene.
        world.Scheduler.DestroyDoomed();
        Loaded.Raise(index);
    }

    public void Clear(bool keepSurvivors)
    {
        // Farewell calls may spawn new roots, which belong to the old scene too.
        while (Roots.FindLast(root => !(keepSurvivors && root.SurvivesSceneChange)) is { } root) root.DestroyNow();
    }
}
