namespace Kelmoria.Engine;

/// <summary>A world's saved values. They reach the store between frames only, so a price and what it bought go together.</summary>
public sealed class Preferences
{
    const double StoreInterval = 0.5;

    readonly IPreferenceStore store;
    readonly Dictionary<string, object> values;
    bool changed;
    double nextStoreAt;

    internal Preferences(IPreferenceStore store) => (this.store, values) = (store, store.Load());

    public IReadOnlyDictionary<string, object> Values => values;

    internal T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    internal void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    internal void Delete(string key) => changed |= values.Remove(key);

    internal void StoreIfDue(double now)
    {
        if (!changed || now < nextStoreAt) return;
        nextStoreAt = now + StoreInterval;
        Store();
    }

    internal void Store() => changed = changed && !store.Save(values);
}
