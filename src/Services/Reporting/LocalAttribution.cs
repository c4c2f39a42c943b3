/*
 * Notes a launch and then each report in a journal; Start must come first, as earlier reports are
 * dropped.
 */
namespace Kelmoria.Services;

/// <summary>Attribution as a journal in the profile.</summary>
public sealed class LocalAttribution(IRecordStore records) : IAttribution
{
    public const string Journal = "attribution.jsonl";

    bool started;
    bool logsReports;

    public void Start(string developerKey, string applicationId, bool verbose)
    {
        (started, logsReports) = (true, verbose);
        // Only whether a key was given is noted, not the key itself.
        records.Note(Journal, "launch", ("application", applicationId), ("keyed", developerKey.Length > 0));
    }

    public void Report(string name, IReadOnlyDictionary<string, string> values)
    {
        if (!started) return;
        if (logsReports) Log.Info($"Attribution: {name}");
        records.Note(Journal, name, [.. values.Select(value => (value.Key, (object)value.Value))]);
    }
}
