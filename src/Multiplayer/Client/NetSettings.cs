namespace Kelmoria.Multiplayer;

/// <summary>How the client connects, and how often it speaks.</summary>
public sealed class NetSettings
{
    /// <summary>Clients meet only when their versions and their regions are equal.</summary>
    public string Version { get; set; } = "";

    public string Region { get; set; } = "";

    /// <summary>Makes <see cref="Net.Connect"/> switch to offline mode instead of calling the server.</summary>
    public bool StartOffline { get; set; }

    /// <summary>Follows the master into the scenes that it loads with <see cref="Net.LoadScene"/>.</summary>
    public bool SyncScenes { get; set; }

    /// <summary>How many times a second queued messages go out.</summary>
    public int SendRate { get; set; } = 30;

    /// <summary>How many times a second the views' streams are written.</summary>
    public int StreamRate { get; set; } = 12;

    /// <summary>
    /// Alone in a room, the streams are still written and weighed, though nobody is there to send them to: what a room of more
    /// players would carry, for measuring it.
    /// </summary>
    public bool WeighsLoneStreams { get; set; }
}
