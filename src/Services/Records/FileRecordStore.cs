/*
 * Runs reads and writes through Attempt, which creates the folder, builds the path and logs disk
 * errors. A failed read therefore looks like a missing file, and a failed write returns normally.
 */
namespace Kelmoria.Services;

/// <summary>Keeps records in a folder. Trouble with the disk is reported and never stops the game.</summary>
public sealed class FileRecordStore(string directory, long journalLimit = 512 * 1024) : IRecordStore
{
    public string? Read(string file)
    {
        string? text = null;
        Attempt(file, path => text = File.Exists(path) ? File.ReadAllText(path) : null);
        return text;
    }

    public void Write(string file, string text) => Attempt(file, path =>
    {
        // Writing beside the record and then moving keeps the old text whole if the write breaks
        // off.
        File.WriteAllText($"{path}.new", text);
        File.Move($"{path}.new", path, overwrite: true);
    });

    public void Append(string file, string line) => Attempt(file, path =>
    {
        // At the default limit of 524,288, a journal of 524,200 bytes and a line of 88 characters
        // set the journal aside, replacing the previous old one.
        if (new FileInfo(path) is { Exists: true } journal && journal.Length + line.Length >= journalLimit)
            File.Move(path, $"{path}.old", overwrite: true);
        File.AppendAllText(path, $"{line}\n");
    });

    void Attempt(string file, Action<string> work)
    {
        try
        {
            Directory.CreateDirectory(directory);
            work(Path.Combine(directory, file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Fault($"Could not use {file}: {exception.Message}");
        }
    }
}
