/*
 * Turns typed values into JSON and back on top of a record store. Save and Load handle whole
 * files, while Note appends one timestamped object per line and Entries reads those lines back.
 * Both ways of reading go through Parse.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelmoria.Services;

/// <summary>Reads and writes records as JSON.</summary>
public static class Records
{
    /// <summary>
    /// The two Respect options make a missing constructor parameter, or null for a non-nullable
    /// one, a JsonException, which Parse turns into null.
    /// </summary>
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The stored value, or null when the file is missing or damaged.</summary>
    public static T? Load<T>(this IRecordStore store, string file) where T : class => Parse<T>(store.Read(file));

    public static void Save<T>(this IRecordStore store, string file, T value) =>
        store.Write(file, JsonSerializer.Serialize(value, Format));

    /// <summary>
    /// Names must differ, since ToDictionary throws on a repeated one.
    /// </summary>
    public static void Note(this IRecordStore store, string journal, string name, params (string Name, object Value)[] values) =>
        store.Append(journal, JsonSerializer.Serialize(
            new JournalEntry(Clock.UtcNow, name, values.ToDictionary(value => value.Name, value => value.Value)), Format));

    /// <summary>
    /// A damaged line is skipped and the others still come; values return as JsonElement, because
    /// they are declared as object.
    /// </summary>
    public static IEnumerable<JournalEntry> Entries(this IRecordStore store, string journal) =>
        (store.Read(journal) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(Parse<JournalEntry>)
        .OfType<JournalEntry>();

    static T? Parse<T>(string? json) where T : class
    {
        try
        {
            return json is null ? null : JsonSerializer.Deserialize<T>(json, Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
