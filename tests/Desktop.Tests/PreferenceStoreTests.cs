/*
 * Runs the preference store through whole game runs and through failures of the disk. Play opens a
 * world on the save file, acts, steps once and disposes the world, so two calls in a row stand for
 * quitting and starting again. Each test damages or blocks the save file or its neighbours between
 * runs: ".new" is the draft of a save, and ".damaged" is where an unreadable save goes. Faults
 * reach the shared log through the world's sink.
 */
namespace Kelmoria.Desktop.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly List<LogEntry> log = [];

    public void Dispose() => folder.Dispose();

    string SaveFile => folder["preferences.json"];

    [Fact]
    public void Progress_comes_back_in_the_next_run_with_every_kind_of_value()
    {
        Play(() =>
        {
            Prefs.SetInt("SOFT_CURRENCY", 250);
            // JSON has no number for NaN, so this value survives only if the save gives it a form
            // of its own; the quotes in the name below likewise need escaping.
            Prefs.SetFloat("Vudad_TANK_SPEED", float.NaN);
            Prefs.SetFloat("Volume", 0.75f);
            Prefs.SetString("MyName", "Zadar \"Z\" Uzidoru");
        });

        Play(() =>
        {
            Assert.Equal(250, Prefs.GetInt("SOFT_CURRENCY"));
            Assert.True(float.IsNaN(Prefs.GetFloat("Vudad_TANK_SPEED")));
            Assert.Equal(0.75f, Prefs.GetFloat("Volume"));
            Assert.Equal("Zadar \"Z\" Uzidoru", Prefs.GetString("MyName"));
        });
    }

    [Fact]
    public void A_damaged_save_is_set_aside_and_the_last_good_copy_is_played_on()
    {
        Play(() => Prefs.SetInt("SOFT_CURRENCY", 100));
        // The second run is needed to make a copy: its save of 200 leaves 100 as the one before,
        // which the third run falls back on.
        Play(() => Prefs.SetInt("SOFT_CURRENCY", 200));
        File.WriteAllText(SaveFile, "{ \"ints\": { \"SOFT_CURR");

        Play(() => Assert.Equal(100, Prefs.GetInt("SOFT_CURRENCY")));

        Assert.Equal("{ \"ints\": { \"SOFT_CURR", File.ReadAllText(SaveFile + ".damaged"));
        Assert.Contains(log, entry => entry.Level == LogLevel.Fault && entry.Text.Contains("set aside"));
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_its_default_and_the_others_stay()
    {
        // Each bad entry fails in its own way: "lots" is text, 2.5 is not whole, and 99999999999
        // is beyond the largest int, 2147483647. "-Infinity" is text too, but is a valid float
        // here.
        File.WriteAllText(SaveFile, """
            {
              "ints": { "SOFT_CURRENCY": "lots", "HARD_CURRENCY": 14, "TURRET_PARTS": 2.5, "HULL_PARTS": 99999999999 },
              "floats": { "Vudad_TANK_SPEED": "fast", "Volume": 0.5, "Pitch": "-Infinity" },
              "strings": { "MyName": 7, "NEXT_DAY_STAMP": "1767225600" }
            }
            """);

        Play(() =>
        {
            Assert.Equal((0, 14, 0, 0), (Prefs.GetInt("SOFT_CURRENCY"), Prefs.GetInt("HARD_CURRENCY"),
                Prefs.GetInt("TURRET_PARTS"), Prefs.GetInt("HULL_PARTS")));
            Assert.Equal((1.4f, 0.5f, float.NegativeInfinity),
                (Prefs.GetFloat("Vudad_TANK_SPEED", 1.4f), Prefs.GetFloat("Volume"), Prefs.GetFloat("Pitch")));
            Assert.Equal(("Zadar Uzidoru", "1767225600"), (Prefs.GetString("MyName", "Zadar Uzidoru"), Prefs.GetString("NEXT_DAY_STAMP")));
            // The stamp is all digits but was stored as a string, and no conversion is made
            // between kinds.
            Assert.Equal(0, Prefs.GetInt("NEXT_DAY_STAMP"));
        });
        // The file parses as JSON, so bad entries alone must not have it set aside.
        Assert.False(File.Exists(SaveFile + ".damaged"));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_reported_once_keeps_the_old_save_and_is_tried_again()
    {
        Play(() => Prefs.SetInt("SOFT_CURRENCY", 100));
        var before = File.ReadAllText(SaveFile);
        // A folder in the draft's place makes the draft impossible to write, whatever rights the
        // user has.
        Directory.CreateDirectory(SaveFile + ".new");

        using var world = Open();
        using (world.Enter()) Prefs.SetInt("SOFT_CURRENCY", 300);
        // Two seconds give room for repeated attempts, so that a report for each one would show up
        // as more than one fault.
        StepFor(world, seconds: 2f);

        Assert.Equal(before, File.ReadAllText(SaveFile));
        Assert.Single(log, entry => entry.Level == LogLevel.Fault && entry.Text.StartsWith("Progress could not be saved"));

        Directory.Delete(SaveFile + ".new");
        StepFor(world, seconds: 1f);
        // A second store reads the file while the world is still open, so the 300 was saved by the
        // steps and not on closing.
        Assert.Equal(300, new FilePreferenceStore(SaveFile).Load()["SOFT_CURRENCY"]);
    }

    [Fact]
    public void A_full_disk_fails_the_save_and_leaves_the_old_one_and_no_half_written_draft()
    {
        var store = new FilePreferenceStore(SaveFile);
        store.Save(new Dictionary<string, object> { ["SOFT_CURRENCY"] = 100 });
        // On Linux each write to /dev/full fails for lack of space, so the draft can be opened but
        // not filled.
        File.CreateSymbolicLink(SaveFile + ".new", "/dev/full");

        Assert.False(store.Save(new Dictionary<string, object> { ["SOFT_CURRENCY"] = 300, ["MyName"] = new string('x', 10_000) }));

        Assert.Equal(100, store.Load()["SOFT_CURRENCY"]);
        Assert.False(File.Exists(SaveFile + ".new"));
        // This works only if the failed save removed the link, since it would otherwise write to
        // the full device again.
        Assert.True(store.Save(new Dictionary<string, object> { ["SOFT_CURRENCY"] = 300 }));
    }

    [Fact]
    public void A_save_cut_short_leaves_a_draft_that_the_next_run_ignores()
    {
        Play(() => Prefs.SetInt("SOFT_CURRENCY", 100));
        File.WriteAllText(SaveFile + ".new", "{ \"ints\": { \"SOFT_CURRENCY\": 9");

        Play(() =>
        {
            Assert.Equal(100, Prefs.GetInt("SOFT_CURRENCY"));
            // The next save has to get past the leftover draft, which the last run proves by
            // reading 150.
            Prefs.SetInt("SOFT_CURRENCY", 150);
        });

        Play(() => Assert.Equal(150, Prefs.GetInt("SOFT_CURRENCY")));
    }

    /// <summary>
    /// Adding under the lock keeps the list whole should entries come from more than one thread.
    /// </summary>
    World Open() => new(new() { Store = new FilePreferenceStore(SaveFile), LogSink = entry => { lock (log) log.Add(entry); } });

    /// <summary>One run of the game on this profile, which ends in good order.</summary>
    void Play(Action act)
    {
        using var world = Open();
        // Enter is left before the step, and the world is disposed last, after the step.
        using (world.Enter()) act();
        world.Step(Player.FrameTime);
    }

    static void StepFor(World world, float seconds)
    {
        for (var time = 0f; time < seconds; time += Player.FrameTime) world.Step(Player.FrameTime);
    }
}
