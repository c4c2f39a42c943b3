namespace Kelmoria.Services;

/// <summary>A social service that has no screens of its own and notes activations in the profile.</summary>
public sealed class LocalSocialClient(IRecordStore records) : ISocialClient
{
    public const string Journal = "social.jsonl";

    public bool IsInitialised { get; private set; }

    public void Initialise(Action done, Action<bool> gameShown)
    {
        IsInitialised = true;
        done();
    }

    public void ReportActivation() => records.Note(Journal, "activation");
}
