namespace Kelmoria.Services;

/// <summary>Consent as a journal in the profile, so that it also tells when it was given.</summary>
public sealed class LocalConsentLedger(IRecordStore records) : IConsentLedger
{
    public const string Journal = "consent.jsonl";

    public void Record(string category, string key, string value) => records.Note(Journal, category, (key, value));
}
