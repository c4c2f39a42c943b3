namespace Kelmoria.Harness;

/// <summary>Hands attribution on to the local journal, and keeps for the test how the client was started and what it was sent.</summary>
sealed class RecordingAttribution(IAttribution inner, List<ServiceEvent> events, List<AttributionStart> starts) : IAttribution
{
    public void Start(string developerKey, string applicationId, bool verbose)
    {
        starts.Add(new(developerKey, applicationId, verbose));
        inner.Start(developerKey, applicationId, verbose);
    }

    public void Report(string name, IReadOnlyDictionary<string, string> values)
    {
        if (starts.Count > 0) events.Add(new(name, values.ToDictionary(value => value.Key, value => (object)value.Value)));
        inner.Report(name, values);
    }
}
