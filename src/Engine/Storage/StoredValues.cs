using System.Globalization;
using System.Text.Json;

namespace Kelmoria.Engine;

/// <summary>Reads a preferences file value by value, so that one of the wrong type is lost alone and reads as its default.</summary>
static class StoredValues
{
    static readonly (string Section, Func<JsonElement, object?> Read)[] Sections =
    [
        ("ints", value => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number : null),
        ("floats", FloatOf),
        ("strings", value => value.ValueKind == JsonValueKind.String ? value.GetString() : null),
    ];

    public static Dictionary<string, object> From(JsonElement document)
    {
        var values = new Dictionary<string, object>();
        foreach (var (section, read) in Sections)
        {
            if (!document.TryGetProperty(section, out var entries) || entries.ValueKind != JsonValueKind.Object) continue;
            foreach (var entry in entries.EnumerateObject())
            {
                if (read(entry.Value) is { } value) values[entry.Name] = value;
            }
        }

        return values;
    }

    // Not-a-number and the infinities are written as names, since JSON has no numbers for them.
    static object? FloatOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetSingle(out var number) => number,
        JsonValueKind.String when value.GetString() is "NaN" or "Infinity" or "-Infinity" =>
            float.Parse(value.GetString()!, CultureInfo.InvariantCulture),
        _ => null,
    };
}
