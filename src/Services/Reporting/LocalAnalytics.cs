/*
 * Adds each report to a journal as one line, and answers Check before returning, with null as
 * nothing has to start.
 */
namespace Kelmoria.Services;

/// <summary>Analytics as a journal in the profile.</summary>
public sealed class LocalAnalytics(IRecordStore records) : IAnalytics
{
    public const string Journal = "analytics.jsonl";

    public void Check(Action<string?> done) => done(null);

    public void Report(string name, params (string Name, object Value)[] values) => records.Note(Journal, name, values);
}
