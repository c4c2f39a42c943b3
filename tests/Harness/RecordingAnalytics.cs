namespace Kelmoria.Harness;

/// <summary>Hands analytics on to the local journal, and keeps each event for the test as it was given.</summary>
sealed class RecordingAnalytics(IAnalytics inner, List<ServiceEvent> events) : IAnalytics
{
    /// <summary>What the client's check answers: null when it is ready.</summary>
    public string? Missing { get; set; }

    public void Check(Action<string?> done) => done(Missing);

    public void Report(string name, params (string Name, object Value)[] values)
    {
        events.Add(new(name, values.ToDictionary(value => value.Name, value => value.Value)));
        inner.Report(name, values);
    }
}
