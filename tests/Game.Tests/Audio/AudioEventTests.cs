/*
 * Checks sound events from the lookup of a name down to the samples the mixer puts out. The
 * fixture holds a bank of events; WithBank starts a player with the managers running and loads
 * that bank. Tests then act inside player.Run, where the static AudioManager instance is reached,
 * let time pass with Frame or Wait, and read emitters, stored preferences and the log. The last
 * two mixer tests skip the emitters and compare the output buffer itself.
 */
namespace Kelmoria.Game.Tests.Audio;

public sealed class AudioEventTests
{
    readonly AudioEvent Idle = Variant("ENGINE:IDLE", seconds: 0.5f);
    readonly AudioEvent[] Hits = [Variant("HIT", weight: 1f), Variant("HIT", weight: 1f), Variant("HIT", weight: 2f)];
    readonly AudioEvent[] Misses = [Variant("MISS"), Variant("MISS")];
    readonly AudioEvent Loop = Variant("MAINMENU:MUSIC", seconds: 2f, loop: true);
    readonly AudioEvent Forest = Variant("AMBIENT:FOREST", seconds: 30f, loop: true);
    /// <summary>
    /// This event is known by name but has no clip, so it can be looked up but not played.
    /// </summary>
    readonly AudioEvent Silent = new() { EventName = "SILENT" };

    readonly AudioEventBank Bank;

    /// <summary>
    /// The bank is built here because a field initialiser cannot refer to other instance fields.
    /// </summary>
    public AudioEventTests() => Bank = new("Test", [Idle, .. Hits, .. Misses, Loop, Forest, Silent]);

    static AudioManager Manager => AudioManager.Instance!;

    /// <summary>
    /// The clip states its length separately from its samples, so tests about timing get by with
    /// two shorts of sound.
    /// </summary>
    static AudioEvent Variant(string name, float weight = 1f, float seconds = 1f, bool loop = false) =>
        new() { EventName = name, RandomWeight = weight, Loop = loop, AudioClip = new AudioClip(seconds, () => new short[2]) };

    /// <summary>
    /// The caller owns the returned player and has to dispose it.
    /// </summary>
    Player WithBank()
    {
        var player = Managers.Start();
        player.Run(() => Manager.LoadEventBank(Bank));
        return player;
    }

    /// <summary>
    /// ZODUD:ENGINE:IDLE is not loaded, so everything up to its first colon is dropped and
    /// ENGINE:IDLE is found. A bare IDLE has nothing to drop, and being the tail of a loaded name
    /// does not help it. SILENT is found but has no clip, so no emitter comes back.
    /// </summary>
    [Theory]
    [InlineData("ENGINE:IDLE", "ENGINE:IDLE")]
    [InlineData("ZODUD:ENGINE:IDLE", "ENGINE:IDLE")]
    [InlineData("DERODUV:ENGINE:IDLE", "ENGINE:IDLE")]
    [InlineData("A:", null)]
    [InlineData("ENGINE:", null)]
    [InlineData("IDLE", null)]
    [InlineData("SILENT", null)]
    [InlineData("", null)]
    public void A_name_that_is_not_loaded_falls_back_to_what_follows_its_first_separator(string asked, string? played)
    {
        using var player = WithBank();

        var emitter = player.Run(() => Manager.Play(asked));

        Assert.Equal(played, emitter?.AudioSoundEvent.EventName);
        // The player notes the name that was asked for, not the one it fell back to.
        Assert.Equal(played is null ? [] : [asked], player.Sounds);
    }

    [Fact]
    public void A_repeated_name_takes_its_variants_in_turn_after_a_first_weighted_pick()
    {
        using var player = WithBank();

        var picks = player.Run(() => Enumerable.Range(0, 5).Select(_ => Array.IndexOf(Hits, Manager.Play("HIT")!.AudioSoundEvent)).ToArray());

        Assert.InRange(picks[0], 0, 2);
        // The turn does not carry on from the weighted pick: whatever came first, the repeats go
        // 1, 2, 0, 1.
        Assert.Equal([1, 2, 0, 1], picks[1..]);
    }

    [Fact]
    public void Names_played_in_alternation_are_always_weighed_and_leave_the_turn_where_it_was()
    {
        using var player = WithBank();

        var picks = player.Run(() =>
        {
            // The names change each time, so all 20 plays are weighed picks. The last of them, i =
            // 19, is a MISS, which makes the next MISS a repeat already.
            for (var i = 0; i < 20; i++) Manager.Play(i % 2 == 0 ? "HIT" : "MISS");
            return (Manager.Play("MISS")!.AudioSoundEvent, Manager.Play("MISS")!.AudioSoundEvent);
        });

        // The turn starts at index 1 and then wraps to 0, just as if the ten weighed MISS plays
        // had not happened.
        Assert.Equal((Misses[1], Misses[0]), picks);
    }

    [Fact]
    public void The_weighted_pick_follows_the_weights()
    {
        using var player = WithBank();

        // GetSoundForEvent weighs each time it is called, even for the same name over and over,
        // whereas Play would go on in turn.
        var counts = player.Run(() => Enumerable.Range(0, 4000)
            .Select(_ => Array.IndexOf(Hits, Manager.GetSoundForEvent("HIT"))).GroupBy(pick => pick).ToDictionary(group => group.Key, group => group.Count()));

        // A pick from outside Hits would appear here as the key -1.
        Assert.Equal([0, 1, 2], counts.Keys.Order());
        // The third variant holds 2 of the 4 parts of weight, so about 2000 picks are expected.
        // The standard deviation is about 32, so the range leaves some six of them on either side.
        Assert.InRange(counts[2], 1800, 2200);
    }

    [Fact]
    public void A_sound_follows_its_source_and_is_cleared_away_once_it_ends()
    {
        using var player = WithBank();
        var tank = player.Run(() => new Entity("Tank").Spawn());

        var emitter = player.Run(() => Manager.Play("ENGINE:IDLE", tank)!);
        Assert.Equal("AudioEmitter", emitter.Entity.Name);
        // The emitter hangs under the manager and not under the tank, so it has to take over the
        // tank's position frame by frame, as checked below.
        Assert.True(player.Run(() => emitter.Entity.Parent == Manager.Entity));

        player.Run(() => tank.Position = new(3f, 0f, 4f));
        player.Frame();
        Assert.Equal(new Vector3(3f, 0f, 4f), player.Run(() => emitter.Entity.Position));

        // The clip lasts 0.5 s and a frame has already been played, so the sound is over by the
        // end of this wait.
        player.Wait(0.5f);
        Assert.False(player.Run(() => emitter.Exists()));
        Assert.Empty(player.Run(() => Manager.ActiveEmitters));
    }

    [Fact]
    public void A_loop_whose_source_is_gone_plays_its_round_to_the_end_unless_it_is_told_otherwise()
    {
        using var player = WithBank();
        var tank = player.Run(() => new Entity("Tank").Spawn());
        var emitter = player.Run(() => Manager.Play("MAINMENU:MUSIC", tank)!);

        player.Run(tank.Destroy);
        player.Frame().Frame();

        // Losing the source turns looping off but does not stop the sound, which then ends with
        // its 2 s clip.
        Assert.False(emitter.Source!.Loop);
        player.Wait(2f);
        Assert.False(player.Run(() => emitter.Exists()));
    }

    [Fact]
    public void Muted_sounds_play_nothing_more_and_stay_muted_but_what_plays_goes_on()
    {
        using var player = WithBank();
        var loop = player.Run(() => Manager.Play("MAINMENU:MUSIC")!);

        player.Run(() => Manager.MuteSounds(true));
        player.Wait(5f);

        // After 5 s the 2 s clip has gone round more than twice, so the loop is truly still
        // running and not just finishing its first round.
        Assert.True(loop.Source!.IsPlaying);
        Assert.Null(player.Run(() => Manager.Play("ENGINE:IDLE")));
        Assert.Equal(1, player.Prefs.Int("SoundMuted"));

        // The switch was stored as 1 in the preferences, and the restarted manager has to read it
        // from there.
        player.Restart();
        Assert.True(player.Run(() => Manager.soundMuted));
        Assert.True(player.Logged("Sound muted: True"));
    }

    [Fact]
    public void A_sound_without_a_source_lasts_through_a_change_of_scene()
    {
        using var player = WithBank();
        var loop = player.Run(() => Manager.Play("MAINMENU:MUSIC")!);

        player.Run(() => Scenes.Load(Managers.NextScene));
        player.Wait(3f);

        // Three seconds is longer than the clip, so the loop has also gone round since the scene
        // changed. Compare the tune below, which ends with its scene.
        Assert.True(player.Run(() => loop.Exists() && loop.Source!.IsPlaying));
    }

    [Fact]
    public void A_tune_is_silenced_by_the_music_switch_gives_way_to_a_newer_tune_and_ends_with_its_scene()
    {
        using var player = WithBank();
        var menu = player.Run(() =>
        {
            // The tune borrows the clip of the plain loop; IsTune is what sends it to the music
            // group and ties it to the scene.
            Manager.LoadEventBank(new AudioEventBank("Tunes", [new() { EventName = "TUNE", AudioClip = Loop.AudioClip, Loop = true, IsTune = true }]));
            return Manager.Play("TUNE")!;
        });
        Assert.Same(player.Run(() => Manager.musicGroup), menu.Source!.Group);

        player.Run(() => Manager.MuteMusic(true));
        Assert.True(menu.Source!.Mute);
        player.Run(() => Manager.MuteMusic(false));
        Assert.False(menu.Source!.Mute);

        var matchmaking = player.Run(() => Manager.Play("TUNE")!);
        // The older tune is muted, not stopped, so its emitter stays alive until the scene
        // changes.
        Assert.True(menu.Source!.Mute);
        Assert.False(matchmaking.Source!.Mute);

        player.Run(() => Scenes.Load(Managers.NextScene));
        player.Wait(0.1f);
        // Both tunes have to be gone, the muted one included.
        Assert.Empty(player.Run(() => Manager.ActiveEmitters));
    }

    [Fact]
    public void Music_asked_for_while_muted_fades_in_when_the_music_comes_back_on()
    {
        using var player = WithBank();
        // The same source is watched throughout, since the music emitter belongs to the manager
        // and is not made anew for each piece.
        var source = player.Run(() => Manager.MusicEmitter.source);

        player.Run(() =>
        {
            Manager.MuteMusic(true);
            Manager.PlayMusic("AMBIENT:FOREST");
        });
        player.Wait(0.5f);
        // The request made while muted is kept but does not start the source.
        Assert.False(source.IsPlaying);

        player.Run(() => Manager.MuteMusic(false));
        player.Wait(1f);

        Assert.True(source.IsPlaying);
        Assert.Same(Forest.AudioClip, source.Clip);
        Assert.InRange(source.Volume, 0.4f, 0.6f);
        // The default of -1 tells a stored 0 from a preference that was never written.
        Assert.Equal(0, player.Prefs.Int("MusicMuted", -1));
    }

    [Fact]
    public void Music_without_a_clip_is_noted_as_missing_and_silences_the_music_before_it()
    {
        using var player = WithBank();
        var source = player.Run(() => Manager.MusicEmitter.source);

        // Real music has to be started first, or the source would be silent below for lack of any
        // music at all.
        player.Run(() => Manager.PlayMusic("AMBIENT:FOREST"));
        player.Wait(0.5f);
        player.Run(() => Manager.PlayMusic("SILENT"));
        player.Wait(0.5f);

        Assert.False(source.IsPlaying);
        // The name is in the bank, but an event without a clip counts as missing all the same.
        Assert.Equal(["SILENT"], player.Run(() => Manager.MissingEvents));
    }

    [Fact]
    public void A_loop_that_begins_away_from_silence_comes_in_over_a_moment_instead_of_with_a_click()
    {
        const short Level = 16000;
        using var player = WithBank();
        // The samples are stereo, so one second takes twice the sample rate. They hold one
        // constant level, which makes any change in the output the mixer's own doing.
        var steady = new AudioEvent { EventName = "HUM", Loop = true, AudioClip = new AudioClip(1f, () => [.. Enumerable.Repeat(Level, 2 * Mixer.SampleRate)]) };
        player.Run(() =>
        {
            Manager.LoadEventBank(new AudioEventBank("Hum", [steady]));
            // Read for its effect alone, so that the samples are at hand before the mixer is asked
            // for them. The next test does the same with the packed form.
            _ = steady.AudioClip!.Samples;
            Manager.Play("HUM");
        });
        var (mixer, heard) = (new Mixer(), new float[2 * 200]);

        mixer.Follow(player.World);
        mixer.Fill(heard);

        // This is the steady level on the mixer's scale, 16000 / 32767 or about 0.488.
        var full = Level / (float)short.MaxValue;
        // The first sample may have at most a twentieth of that level, while the last of the 200
        // frames has to be at full level. The rise therefore ends within the buffer.
        Assert.InRange(heard[0], 0f, full / 20f);
        Assert.Equal(full, heard[^1], 3);
    }

    [Fact]
    public void A_loop_held_packed_plays_its_own_samples_across_its_blocks_and_round_its_seam()
    {
        // Two whole blocks and 300 frames make the playback cross block borders and end in a block
        // that is partly filled.
        const int Frames = PackedSamples.BlockFrames * 2 + 300;
        var random = new Random(3);
        // With noise, neighbouring samples differ widely, so reading one frame too early or late
        // shows. The fixed seed gives the same noise on each run.
        var noise = Enumerable.Range(0, 2 * Frames).Select(_ => (short)random.Next(-20000, 20000)).ToArray();
        using var player = WithBank();
        const float Pitch = 0.75f;
        var clip = new AudioClip(Frames / (float)Mixer.SampleRate, () => noise);
        var hum = new AudioEvent { EventName = "HUM", Loop = true, Pitch = Pitch, AudioClip = clip };
        player.Run(() =>
        {
            Manager.LoadEventBank(new AudioEventBank("Hum", [hum]));
            _ = hum.AudioClip!.Packed;
            Manager.Play("HUM");
        });
        // At a pitch of 0.75 these frames cover one and a half rounds of the clip and 375 frames
        // more, so the playback passes the seam.
        var (mixer, heard) = (new Mixer(), new float[2 * (2 * Frames + 500)]);

        mixer.Follow(player.World);
        mixer.Fill(heard);

        // Past the moment over which a loop comes in, every sample is blended from the clip's own two nearest, at one gain.
        const int Settled = 100;
        // Frame 100 falls on clip position 100 * 0.75 = 75, a whole number. The output there is
        // one clip sample unblended, and dividing by it gives the gain.
        var gain = heard[2 * Settled] / noise[2 * (int)(Settled * Pitch)];
        var position = 0.0;
        // The position advances from frame 0, even though the first 100 frames are not compared,
        // because later positions depend on it. Steps of 0.75 are exact in binary, so no error
        // builds up.
        for (var frame = 0; frame < heard.Length / 2; frame++, position = (position + Pitch) % Frames)
        {
            // After the clip's last frame, next wraps to 0, so the blend at the seam runs from the
            // end into the beginning.
            var (at, next, fraction) = ((int)position, ((int)position + 1) % Frames, (float)(position - (int)position));
            for (var ear = 0; ear < 2 && frame >= Settled; ear++)
                Assert.Equal(Maths.Lerp(noise[2 * at + ear], noise[2 * next + ear], fraction) * gain, heard[2 * frame + ear], 4);
        }
    }

    [Fact]
    public void A_bank_stays_loaded_until_everybody_who_loaded_it_lets_it_go()
    {
        using var player = Managers.Start();

        player.Run(() =>
        {
            // The mounter loads the bank for as long as it exists, and the direct load below makes
            // a second holder.
            var mounter = new Entity("Mounter", new AudioBankMounter { banks = [Bank] }).Spawn();
            Manager.LoadEventBank(Bank);
            return mounter;
        });
        player.Frame();
        Assert.NotNull(player.Run(() => Manager.GetSoundForEvent("ENGINE:IDLE")));
        Assert.Equal("Test", Idle.BankName);

        player.Run(() => Manager.UnloadEventBank(Bank));
        // One of the two holders is left, so the sounds must still be found.
        Assert.NotNull(player.Run(() => Manager.GetSoundForEvent("ENGINE:IDLE")));

        player.Run(() => Scenes.Find("Mounter")!.Destroy());
        player.Frame();
        Assert.Null(player.Run(() => Manager.GetSoundForEvent("ENGINE:IDLE")));
    }

    [Fact]
    public void A_bank_that_cannot_be_found_is_reported_and_still_counted()
    {
        using var player = Managers.Start();

        player.Run(() =>
        {
            Manager.LoadEventBank("Nowhere");
            Manager.LoadEventBank("Nowhere");
            Manager.UnloadEventBank("Nowhere");
        });
        Assert.True(player.Logged("Failed to load audio bank Nowhere"));
        // Two loads were counted although both failed, so the first unload leaves one and reports
        // nothing. The second brings the count to zero and is logged.
        Assert.False(player.Logged("AudioManager: Unload bank Nowhere"));

        player.Run(() => Manager.UnloadEventBank("Nowhere"));
        Assert.True(player.Logged("AudioManager: Unload bank Nowhere"));
    }

    [Fact]
    public void Event_names_are_built_in_capitals_from_their_words()
    {
        // The number and the null leave no trace, not even an empty part between colons.
        Assert.Equal("ZODUD:ENGINE:IDLE", AudioManager.MakeEvent("zodud", "engine", 3, "", null, "Idle"));
        Assert.Equal("BUTTONPRESS", AudioManager.MakeEvent("ButtonPress"));
    }
}
