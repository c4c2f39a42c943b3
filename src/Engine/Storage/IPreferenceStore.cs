namespace Kelmoria.Engine;

/// <summary>Where the preferences are kept between runs.</summary>
public interface IPreferenceStore
{
    /// <summary>The values last saved; each is an int, a float or a string.</summary>
    Dictionary<string, object> Load();

    /// <summary>Replaces all of the values or none of them, and says which.</summary>
    bool Save(IReadOnlyDictionary<string, object> values);
}
