namespace Kelmoria.Engine;

/// <summary>Keeps preferences from one world to the next without a disk.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    Dictionary<string, object> saved = [];

    public Dictionary<string, object> Load() => new(saved);

    public bool Save(IReadOnlyDictionary<string, object> values)
    {
        saved = new(values);
        return true;
    }
}
