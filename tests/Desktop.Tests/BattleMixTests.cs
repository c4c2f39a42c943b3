using Xunit.Abstractions;

namespace Kelmoria.Desktop.Tests;

/// <summary>The sound of an offline battle in the built program, as its speakers would have played it.</summary>
[Collection(GameProcess.OnTheDisplay)]
public sealed class BattleMixTests(ITestOutputHelper output) : IDisposable
{
    const int Width = 1280;
    const int Height = 720;
    const int Channels = 2;

    /// <summary>Long enough for the start, the drive to the middle and the first fights; heard in parts, each well within a wait.</summary>
    const int ListenParts = 3;

    const float PartSeconds = 20f;

    const float MusicSeconds = 1f;
    const float AudibleLevel = 0.05f;

    /// <summary>From the battle's first sound until its forest has faded in.</summary>
    const float AmbienceSeconds = 3f;

    // The mix is heard, never falls silent once the forest is up, never reaches full scale, and seldom comes near it.
    const float QuietestRms = 0.01f;
    const float QuietestSlice = 0.005f;
    const float MostNearFull = 0.001f;
    const int MostClicks = 0;

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void An_offline_battle_is_heard_throughout_never_clips_and_never_clicks()
    {
        _ = GameProcess.Display;
        var offline = MenuPlaces.Offline(Width, Height);
        Directory.CreateDirectory(folder["profile"]);
        new FilePreferenceStore(Path.Combine(folder["profile"], GameWorld.PreferencesFile)).Save(Returning(new SaveFile()).Values);

        var mix = folder["mix.raw"];
        using var game = GameProcess.Start(
            ["--profile", folder["profile"], "--width", $"{Width}", "--height", $"{Height}"],
            new Dictionary<string, string> { ["SDL_AUDIO_DRIVER"] = "disk", ["SDL_AUDIO_DISK_OUTPUT_FILE"] = mix });
        game.WaitForLine("Scene loaded: Menu");
        var menuFrom = new FileInfo(mix).Length;
        game.WaitUntil(() => Mixdown.HasSteadySound(mix, menuFrom, MusicSeconds, AudibleLevel), "the menu's music");
        game.ClickOffline(offline);
        game.WaitForLine("Scene loaded: Battle");

        var from = new FileInfo(mix).Length;
        for (var part = 1; part <= ListenParts; part++)
        {
            var until = from + (long)(part * PartSeconds * Mixer.SampleRate) * Channels * sizeof(float);
            game.WaitUntil(() => new FileInfo(mix).Length >= until, $"{part * PartSeconds} s of the battle");
        }
        Assert.Equal(ExitCode.Done, game.Stop());

        var recorded = Mixdown.Read(mix, from);
        Keep(recorded, "battle.wav");
        var menu = Mixdown.Measure(Mixdown.Read(mix, menuFrom)[..(int)((from - menuFrom) / sizeof(float))]);
        var battle = Mixdown.Measure(recorded);
        var underWay = Mixdown.Measure(Mixdown.FromFirstHeard(recorded, QuietestSlice)[(int)(AmbienceSeconds * Mixer.SampleRate * Channels)..]);
        output.WriteLine($"The menu: {menu}\nThe battle: {battle}\nOnce under way: {underWay}");

        Assert.True(battle.Rms > QuietestRms, $"The battle is nearly silent: {battle}");
        Assert.True(underWay.QuietestSlice > QuietestSlice, $"The battle falls silent: {underWay}");
        Assert.All(new[] { menu, battle }, heard =>
        {
            Assert.True(heard.Peak < 1f && heard.NearFull < MostNearFull, $"The sound clips: {heard}");
            Assert.True(heard.Clicks <= MostClicks, $"The sound clicks: {heard}");
        });
    }

    /// <summary>Keeps the recording among the build's artifacts, for a person to listen to.</summary>
    void Keep(float[] samples, string name)
    {
        var sounds = Path.Combine(Path.GetDirectoryName(GameProcess.Program)!, "..", "..", "..", "sounds");
        var file = Path.GetFullPath(Path.Combine(Directory.CreateDirectory(sounds).FullName, name));
        Mixdown.Keep(samples, file);
        output.WriteLine($"The battle sounded like {file}");
    }

    /// <summary>A player who has given a name and accepted the privacy policy, and so goes straight to the menu.</summary>
    static SaveFile Returning(SaveFile save) => save.Name("Mira").Launched().Int(Kelmoria.Game.PrivacyPolicy.PrivacyPolicyKey, 1);
}
