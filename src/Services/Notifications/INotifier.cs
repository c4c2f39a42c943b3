namespace Kelmoria.Services;

/// <summary>Reminds the player of something later.</summary>
public interface INotifier
{
    IReadOnlyList<Reminder> Scheduled { get; }

    /// <summary>Picks up what earlier runs have scheduled. Nothing is shown before this.</summary>
    void Initialise();

    /// <summary>Takes the place of an earlier reminder with the same id.</summary>
    void Schedule(Reminder reminder);
}
