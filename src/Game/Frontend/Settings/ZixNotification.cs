namespace Kelmoria.Game;

/// <summary>The authored wording and delay of one local notification.</summary>
public sealed class ZixNotification
{
    /// <summary>Its place in the list, whatever was authored.</summary>
    public int id;

    public string notificationID = "ID";
    public string title = "Kelmoria: Arena";
    public string message = "Notification Message";
    public int defaultDelayInSeconds;
}
