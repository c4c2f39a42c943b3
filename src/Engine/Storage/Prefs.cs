namespace Kelmoria.Engine;

/// <summary>The preferences of the current world. A missing value, or one of another type, reads as the fallback.</summary>
public static class Prefs
{
    static Preferences Current => World.Current.Preferences;

    public static bool Has(string key) => Current.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Current.Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Current.Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Current.Get(key, fallback);

    public static void SetInt(string key, int value) => Current.Set(key, value);

    public static void SetFloat(string key, float value) => Current.Set(key, value);

    public static void SetString(string key, string value) => Current.Set(key, value);

    public static void Delete(string key) => Current.Delete(key);

    /// <summary>Writes the preferences out now rather than at the next regular store.</summary>
    public static void Save() => Current.Store();

    public static void DeleteAll()
    {
        foreach (var key in Current.Values.Keys.ToArray()) Delete(key);
    }
}
