namespace Kelmoria.Services;

/// <summary>Keeps records for as long as it lives. Handing it to a second world is a restart.</summary>
public sealed class MemoryRecordStore : IRecordStore
{
    readonly Dictionary<string, string> files = [];

    public string? Read(string file) => files.GetValueOrDefault(file);

    public void Write(string file, string text) => files[file] = text;

    public void Append(string file, string line) => files[file] = $"{Read(file)}{line}\n";
}
