namespace Kelmoria.Harness;

/// <summary>A look at saved values, read as the game reads them: a missing value, or one of another kind, is the fallback.</summary>
public sealed class SavedValues(IReadOnlyDictionary<string, object> values)
{
    public IReadOnlyDictionary<string, object> All => values;

    public bool Has(string key) => values.ContainsKey(key);

    public int Int(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public float Float(string key, float fallback = 0f) => values.GetValueOrDefault(key) is float value ? value : fallback;

    public string String(string key, string fallback = "") => values.GetValueOrDefault(key) is string value ? value : fallback;
}
