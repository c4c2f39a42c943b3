/*
 * Loads the stored reminders once, on first use, then works on the list in memory and saves it
 * after each change. In the Flush phase Run shows those whose time has come and drops them. One
 * left overdue by an earlier run therefore shows in the first Flush after loading.
 */
namespace Kelmoria.Services;

/// <summary>Keeps reminders in the profile, and shows each on the desktop as soon as it is due while the game runs.</summary>
public sealed class LocalNotifier(IRecordStore records, IDesktop desktop) : INotifier, IWorldSystem
{
    const string ScheduleFile = "notifications.json";

    List<Reminder>? waiting;

    public IReadOnlyList<Reminder> Scheduled => Waiting;

    /// <summary>
    /// Null entries in the stored array are dropped.
    /// </summary>
    List<Reminder> Waiting => waiting ??= [.. (records.Load<Reminder?[]>(ScheduleFile) ?? []).OfType<Reminder>()];

    public void Initialise() => _ = Waiting;

    public void Schedule(Reminder reminder)
    {
        Waiting.RemoveAll(earlier => earlier.Id == reminder.Id);
        Waiting.Add(reminder);
        records.Save(ScheduleFile, Waiting);
    }

    public void Run(FramePhase phase)
    {
        if (phase != FramePhase.Flush || waiting is null) return;
        // Goes backwards so that RemoveAt shifts only entries already visited.
        for (var i = waiting.Count - 1; i >= 0; i--)
        {
            if (waiting[i].DueUtc > Clock.UtcNow) continue;
            desktop.ShowNotification(waiting[i].Title, waiting[i].Message);
            waiting.RemoveAt(i);
            records.Save(ScheduleFile, waiting);
        }
    }
}
