/*
 * Stores preferences as JSON in three sections, one for each type of value. Save writes a draft
 * beside the file, then swaps it in, and the file it replaces becomes the spare. Load takes the
 * main file, else the spare, else nothing. Input, output and access errors are logged rather than
 * thrown, and a false from Save leaves the preferences marked as changed, so they are tried again.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelmoria.Engine;

/// <summary>Keeps preferences in a JSON file that is only ever replaced whole, with the copy before it kept as a spare.</summary>
public sealed partial class FilePreferenceStore(string path) : IPreferenceStore
{
    /// <summary>
    /// Set by a failed save and cleared by the next good one, so a run of failed retries logs one
    /// fault.
    /// </summary>
    bool failing;

    string SparePath => path + ".bak";
    string DraftPath => path + ".new";

    public Dictionary<string, object> Load() => Read(path) ?? Read(SparePath) ?? [];

    public bool Save(IReadOnlyDictionary<string, object> values)
    {
        try
        {
            Write(new(OfType<int>(values), OfType<float>(values), OfType<string>(values)));
            failing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Discard(DraftPath);
            if (!failing) Log.Fault($"Progress could not be saved, and will be tried again: {exception.Message}");
            failing = true;
        }

        return !failing;
    }

    /// <summary>
    /// Picks out the values of one type, sorted ordinally so that equal values are written in the
    /// same order: keys b and a come out as a, b.
    /// </summary>
    static SortedDictionary<string, T> OfType<T>(IReadOnlyDictionary<string, object> values) =>
        new(values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value), StringComparer.Ordinal);

    static Dictionary<string, object>? Read(string file)
    {
        if (!File.Exists(file)) return null;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            // Valid JSON with another root, such as an array, is thrown into the catch below and
            // treated as damaged.
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? StoredValues.From(document.RootElement)
                : throw new JsonException();
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            // Once the bad file is moved away, the next Write finds none at the path and does not
            // push it over the spare.
            SetAside(file);
            return null;
        }
    }

    static void SetAside(string file)
    {
        try
        {
            File.Move(file, file + ".damaged", overwrite: true);
            Log.Fault($"{file} could not be read and was set aside.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Fault($"{file} could not be read or set aside: {exception.Message}");
        }
    }

    // A draft that a full disk cut short would only take up the room that the next attempt needs.
    static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

    void Write(Document document)
    {
        // The full path gives even a bare file name a directory to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // The block closes the draft before it is renamed, which Windows would refuse while it is
        // open.
        using (var stream = File.Create(DraftPath))
        {
            JsonSerializer.Serialize(stream, document, Format.Default.Document);
            // Forces the data to disk first, so that the rename cannot outlast a power cut that
            // its contents did not.
            stream.Flush(flushToDisk: true);
        }

        // Renaming is what makes a save atomic: until then the file holds the last save, and after it the new one.
        if (File.Exists(path)) File.Replace(DraftPath, path, SparePath);
        else File.Move(DraftPath, path);
    }

    sealed record Document(
        SortedDictionary<string, int> Ints,
        SortedDictionary<string, float> Floats,
        SortedDictionary<string, string> Strings);

    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    [JsonSerializable(typeof(Document))]
    sealed partial class Format : JsonSerializerContext;
}
