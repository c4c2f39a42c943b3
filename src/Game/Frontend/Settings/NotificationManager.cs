/*
 * Schedules local notifications from the list in notifications.json and stores two consent flags
 * in Prefs: asked and allowed. The public ScheduleNotification overloads look a definition up by
 * its text ID, work out a due time, and end in Schedule, which hands the notifier a UTC moment.
 * The notifier knows a reminder by number, and OnFirstFrame assigns those numbers from list
 * positions, so it has to run before anything is scheduled.
 */
namespace Kelmoria.Game;

/// <summary>Remembers whether the player wants notifications, and schedules the authored ones by name.</summary>
public sealed class NotificationManager : Component
{
    public const string generalProfile = "zix";
    public const string dailyProfile = "zixdaily";
    public const string dailyRewardID = "DAILYREWARD";
    public const string firstdayRewardID = "FIRSTDAILYREWARD";

    const string AskedKey = "NotificationPermissionAsked";
    const string AllowedKey = "NotificationsAllowed";

    public ZixNotification[] notifications = DataFile.Load<ZixNotification[]>("notifications.json");

    public static NotificationManager? instance => Singleton<NotificationManager>.Value;

    static INotifier Notifier => PlatformServices.Current.Notifier;

    public bool PermissionAsked() => Prefs.GetInt(AskedKey) == 1;

    public bool NotificationPermissionAsked() => PermissionAsked();

    public bool NotificationsAllowed() => Prefs.GetInt(AllowedKey) == 1;

    public void AllowNotificationsOnIOS(bool allowState)
    {
        // The asked flag must be stored before IOSInitialize runs, since that method returns early
        // without it. Both flags are in place by then, and a denial is remembered as asked but not
        // allowed.
        Prefs.SetInt(AskedKey, 1);
        Log.Info($"Notifications were {(allowState ? "allowed" : "denied")} on iOS!");
        Prefs.SetInt(AllowedKey, SaveLoadManager.BoolToInt(allowState));
        if (allowState) IOSInitialize();
    }

    public void InitializePackage()
    {
        Notifier.Initialise();
        Log.Info("The notifier is initialised.");
    }

    public void IOSInitialize()
    {
        if (!PermissionAsked())
        {
            Log.Info("Notification consent <color=red>has not been asked.</color>");
            return;
        }

        Log.Info("Notification consent <color=green>has been asked.</color>");
        Log.Info($"iOS Notifications are {(NotificationsAllowed() ? "<color=green>allowed" : "<color=red>denied")}!</color>");
        if (NotificationsAllowed()) InitializePackage();
    }

    public void ScheduleNotification(string notificationID, string profile)
    {
        if (GetNotificationByID(notificationID) is { } definition) ScheduleIn(definition, definition.defaultDelayInSeconds, profile);
    }

    public void ScheduleNotification(string notificationID, int timeInSeconds, string profile)
    {
        if (GetNotificationByID(notificationID) is { } definition) ScheduleIn(definition, timeInSeconds, profile);
    }

    /// <summary>A moment that is not marked as universal time is taken as the device's own.</summary>
    public void ScheduleNotification(string notificationID, DateTime dateTime, string profile)
    {
        // The zone's offset is subtracted to reach UTC: 09:00 in a zone two hours ahead becomes
        // 07:00. A time already marked as UTC gets a zero offset and stays as it is.
        var offset = dateTime.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Clock.Zone.GetUtcOffset(dateTime);
        if (GetNotificationByID(notificationID) is { } definition)
            Schedule(definition, DateTime.SpecifyKind(dateTime - offset, DateTimeKind.Utc), profile, $"on {dateTime}");
    }

    /// <summary>
    /// The match is exact and case-sensitive, and the first entry wins if an ID is repeated. An
    /// unknown ID logs an error and gives null, on which the schedulers do nothing.
    /// </summary>
    public ZixNotification? GetNotificationByID(string notificationID)
    {
        var definition = notifications.FirstOrDefault(candidate => candidate.notificationID == notificationID);
        if (definition is null) Log.Error($"Couldn't find Notification with ID: {notificationID}");
        return definition;
    }

    /// <summary>
    /// Takes the numeric id, the list position, and not the text notificationID.
    /// </summary>
    public bool IsAlreadyScheduled(int id)
    {
        var scheduled = Notifier.Scheduled.Any(reminder => reminder.Id == id);
        var state = scheduled ? "has already been scheduled" : "has not been scheduled yet";
        Log.Info($"<color=yellow>Notification with id {id} {state}!</color>");
        return scheduled;
    }

    protected override void OnCreate() => Lifetime.KeepFirst(this);

    protected override void OnFirstFrame()
    {
        if (instance != this) return;
        // Overwrites any authored id with the index, which keeps the numbers unique. Reordering
        // the list therefore changes which number stands for which notification.
        for (var i = 0; i < notifications.Length; i++) notifications[i].id = i;
        Log.Info("Initializing Notification manager!");
        InitializePackage();
    }

    /// <summary>
    /// Both delay-based overloads meet here; the delay counts from the current UTC time, so the
    /// device's time zone plays no part.
    /// </summary>
    void ScheduleIn(ZixNotification definition, int seconds, string profile) =>
        Schedule(definition, Clock.UtcNow.AddSeconds(seconds), profile, $"{seconds} seconds from now.");

    void Schedule(ZixNotification definition, DateTime dueUtc, string profile, string when)
    {
        Notifier.Schedule(new(definition.id, definition.title, definition.message, profile, dueUtc));
        Log.Info($"Scheduled a notification with id {definition.notificationID} ({definition.id})  to show {when}");
    }
}
