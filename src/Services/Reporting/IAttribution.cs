namespace Kelmoria.Services;

/// <summary>Takes note of the milestones that an installation reaches.</summary>
public interface IAttribution
{
    void Start(string developerKey, string applicationId, bool verbose);

    /// <summary>Does nothing until the client has been started.</summary>
    void Report(string name, IReadOnlyDictionary<string, string> values);
}
