namespace Kelmoria.Multiplayer;

/// <summary>The views of one world, by id.</summary>
sealed class ViewRegistry
{
    readonly SortedList<int, NetView> views = [];
    readonly List<NetView> living = [];

    public IEnumerable<NetView> All => [.. Living()];

    /// <summary>A scene's newest copy of a lasting object takes the id from the older one.</summary>
    public void Add(NetView view) => views[view.Id] = view;

    public NetView? Find(int id) => views.TryGetValue(id, out var view) ? view.OrNull() : null;

    /// <summary>The list is reused by the next call.</summary>
    public List<NetView> Living()
    {
        for (int i = views.Count - 1; i >= 0; i--)
            if (!views.GetValueAtIndex(i).Exists()) views.RemoveAt(i);

        living.Clear();
        for (int i = 0; i < views.Count; i++) living.Add(views.GetValueAtIndex(i));
        return living;
    }

    /// <summary>Lets go of the views that are gone, so that a scene that was left is not kept in memory.</summary>
    public void Prune()
    {
        Living();
        living.Clear();
    }

    public void Destroy(int id)
    {
        if (views.Remove(id, out var view)) view.Entity.Destroy();
    }

    public void DestroyOwnedBy(int player) => DestroyAll(view => view.IsSpawned && view.OwnerNumber == player);

    public void DestroySpawned() => DestroyAll(view => view.IsSpawned);

    void DestroyAll(Func<NetView, bool> unwanted)
    {
        foreach (var view in All.Where(unwanted)) Destroy(view.Id);
    }
}
