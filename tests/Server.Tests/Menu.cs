/*
 * Builds a world that holds one entity with a TimeManager, served by in-memory records and desktop
 * and by the time client that a test hands in. The constructor installs the services before it
 * spawns the entity, then steps one frame, so a fresh Menu has already had its first frame. Tests
 * read the manager through Time and reach into the world through Step and Run, which enter it for
 * the caller.
 */
namespace Kelmoria.Server.Tests;

/// <summary>A world with nothing in it but the time manager of a menu, asking the time server given.</summary>
sealed class Menu : IDisposable
{
    readonly World world;

    Menu(TimeZoneInfo zone, ITimeClient time, ServiceSettings settings)
    {
        world = new World(new WorldOptions { Zone = zone, LogSink = entry => Assert.Null(entry.Exception) });
        using (world.Enter())
        {
            new PlatformServices(new MemoryRecordStore(), new MemoryDesktop(), settings) { Time = time }.Install(world);
            Time = new TimeManager();
            new Entity("Time", Time).Spawn();
        }
        Step();
    }

    public TimeManager Time { get; }

    public static Menu With(TimeZoneInfo zone, string answer) => With(zone, () => answer);

    public static Menu With(TimeZoneInfo zone, Func<string?> answer) => new(zone, new MemoryTimeClient(answer), new());

    public static Menu Asking(ITimeClient time, ServiceSettings settings) => new(TimeZoneInfo.Utc, time, settings);

    public void Step()
    {
        using (world.Enter()) world.Step(1f / 60);
    }

    public void Run(Action act)
    {
        using (world.Enter()) act();
    }

    /// <summary>
    /// Copies six fields into a record struct, which compares by value, so one assertion can show
    /// that none of them moved.
    /// </summary>
    public TimeValues Snapshot() =>
        new(Time._responseGet, Time._stamp, Time._timestamp, Time._dateStamp, Time._nextDayStamp, Time._dayOfWeek);

    public void Dispose() => world.Dispose();

    public readonly record struct TimeValues(
        bool ResponseGet, long Stamp, long Timestamp, long DateStamp, long NextDayStamp, string DayOfWeek);
}
