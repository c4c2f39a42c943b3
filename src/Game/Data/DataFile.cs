using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelmoria.Game;

/// <summary>Reads the authored tables of this folder. Every call makes a fresh copy, so a world may write into its own.</summary>
public static class DataFile
{
    static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowOutOfOrderMetadataProperties = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static T Load<T>(string file) => Parse<T>(file, Text(file));

    public static T Parse<T>(string file, string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Format) ?? throw Fault(file, "$", "the file is empty");
        }
        catch (JsonException exception)
        {
            throw Fault(file, exception.Path ?? "$", exception.Message);
        }
    }

    public static string Text(string file)
    {
        using var reader = new StreamReader(typeof(DataFile).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"There is no data file {file}."));
        return reader.ReadToEnd();
    }

    /// <summary>The error to throw for a value that is well-formed but wrong, such as a name that resolves to nothing.</summary>
    public static InvalidDataException Fault(string file, string field, string problem) => new($"{file}, {field}: {problem}");
}
