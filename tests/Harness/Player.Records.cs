namespace Kelmoria.Harness;

public sealed partial class Player
{
    /// <summary>The saved values as the game holds them now; what reaches the disk follows within a second.</summary>
    public SavedValues Prefs => new(Run(() => World.Preferences.Values.ToDictionary()));

    /// <summary>The saved values as the store last received them, as the next run will find them.</summary>
    public SavedValues Stored => new(store.Load());

    public int Coins => Prefs.Int(SaveLoadManager.softCurrency);
    public int Gems => Prefs.Int(SaveLoadManager.hardCurrency);

    /// <summary>The names of the sound events that have played on this installation, in order, over every run.</summary>
    public IReadOnlyList<string> Sounds => sounds;

    /// <summary>The events that the analytics service has received, over every run.</summary>
    public IReadOnlyList<ServiceEvent> Analytics => analytics;

    /// <summary>The events that the attribution client has received once started, over every run.</summary>
    public IReadOnlyList<ServiceEvent> Attribution => attribution;

    /// <summary>Each start of the attribution client, over every run.</summary>
    public IReadOnlyList<AttributionStart> AttributionStarts => attributionStarts;

    /// <summary>Makes the analytics client's start-up check answer that it lacks something, from the next check on.</summary>
    public Player AnalyticsLacks(string? missing)
    {
        AnalyticsClient.Missing = analyticsMissing = missing;
        return this;
    }

    /// <summary>Every line that the game has logged, over every run.</summary>
    public IReadOnlyList<string> LogLines => [.. log.Lines.Select(line => line.Text)];

    /// <summary>Lets the game log error lines that contain the text, where a test checks how it reports trouble.</summary>
    public Player ExpectError(string text)
    {
        log.Expect(text);
        return this;
    }

    public bool Logged(string text) => log.Lines.Any(line => line.Text.Contains(text, StringComparison.Ordinal));
}
