namespace Kelmoria.Services;

/// <summary>The small text files that the services keep in the player's profile.</summary>
public interface IRecordStore
{
    string? Read(string file);

    void Write(string file, string text);

    /// <summary>Adds a line to a journal, which may forget its oldest lines to stay small.</summary>
    void Append(string file, string line);
}
