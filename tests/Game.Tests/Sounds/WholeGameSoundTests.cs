/*
 * Plays one continuous run from the menu through an offline battle and back, checking the sounds
 * at each stage. The stages build on each other, so their order can't change. Two views of the
 * sound are used: player.Sounds lists names in the order they were played, while EngineHeard and
 * MenuTunes look at the emitters active at that moment.
 */
namespace Kelmoria.Game.Tests.Sounds;

public sealed class WholeGameSoundTests
{
    /// <summary>
    /// How long the key is held, and again how long the tank is followed after its release.
    /// </summary>
    const float DriveSeconds = 2f;

    [Fact]
    public void Through_the_menu_and_a_whole_offline_battle_every_sound_asked_for_has_a_clip_and_the_own_engine_follows_the_drive()
    {
        using var player = Player.InMenu(save => save.Name("Mira").Launched().Int(PrivacyPolicy.PrivacyPolicyKey, 1));
        player.ExpectError("RPC_LobbyLocked!").ExpectError("has lef the game").ExpectError("Replaicing left player").ExpectError("Adding Bot player");
        player.Wait(2f);
        Assert.Contains("MAINMENU:MUSIC", player.Sounds);

        player.Tap(Matchmaking.OfflineLabel);
        player.WaitFor(() => GamemodeController.instance is { matchStarted: true }, 40f, "the start of the battle");
        var forest = player.Run(() => AudioManager.Instance!.MusicEmitter.source);
        Assert.True(forest.IsPlaying, "the forest is heard");
        // The menu's music has to have ended by now, not merely be joined by the forest.
        Assert.Empty(player.Run(MenuTunes));

        // Counts silent frames over both legs of the drive, so a gap of a single frame between two
        // engine sounds is enough to fail.
        var unheard = 0;
        void Listen(float seconds)
        {
            for (var frame = 0; frame < seconds * Player.FrameRate; frame++)
            {
                if (!player.Frame().Run(EngineHeard)) unheard++;
            }
        }
        player.Run(() => World.Shared<InputFeed>().PressKey(Key.W));
        Listen(DriveSeconds);
        player.Run(() => World.Shared<InputFeed>().ReleaseKey(Key.W));
        Listen(DriveSeconds);
        Assert.Equal(0, unheard);
        string[] engine = [.. player.Sounds.Where(name => name.StartsWith("ZODUD:ENGINE", StringComparison.Ordinal))];
        // Compares the whole sequence, so a gear that starts twice, is skipped or comes out of
        // order fails. Letting go of the key has to bring the engine back down to idle.
        Assert.Equal(["ZODUD:ENGINE:IGNITION", "ZODUD:ENGINE:IDLE", "ZODUD:ENGINE:ACCELERATE", "ZODUD:ENGINE:HIGHREW", "ZODUD:ENGINE:DECELERATE", "ZODUD:ENGINE:IDLE"],
            engine);
        Assert.Contains("ZODUD:TRACK", player.Sounds);
        var (fromTank, facing) = player.Run(() =>
        {
            var ears = Scenes.FindAll<AudioListener>().Single().Entity;
            var tank = Scenes.FindAll<NetPlayerManager>().Single(tank => tank.IsMine && !tank._NPC).Entity;
            return (Vector3.Distance(ears.Position, tank.Position), Vector3.Dot(ears.Right, Camera.Main!.Entity.Right.Flat.Normalized));
        });
        // The dot product of two unit vectors is 1 when they agree. Above 0.99 they are at most
        // about 8 degrees apart, which keeps left and right in the ears as on the screen.
        Assert.True(fromTank < 2f && facing > 0.99f, $"the ears are {fromTank} from the tank and face {facing} of the camera's way");

        player.WaitFor(() => Scenes.ActiveName == MenuScene.Name, 400f, "the menu after the battle");
        player.Wait(2f);

        // Read only after the return to the menu, so that names asked for during the battle and
        // the results count too.
        Assert.Empty(player.Run(() => AudioManager.Instance!.MissingEvents));
        Assert.Contains(player.Sounds, name => name.EndsWith(":DEATH", StringComparison.Ordinal));
        Assert.Contains("IMPACT:EXPLOSION", player.Sounds);
        Assert.Contains("INGAME:MUSIC:30", player.Sounds);
        Assert.Contains("SCORESCREENJINGLE", player.Sounds);
        Assert.Equal("MAINMENU:MUSIC", player.Sounds[^1]);
        // Exactly one emitter may play the tune: none means silence, two would mean that the
        // return started it on top of itself.
        Assert.Single(player.Run(MenuTunes));
    }

    /// <summary>Whether the own tank's engine sounds now, in whichever gear.</summary>
    static bool EngineHeard() =>
        AudioManager.Instance!.ActiveEmitters.Any(emitter => emitter.AudioSoundEvent.EventName.StartsWith("ZODUD:ENGINE", StringComparison.Ordinal) && !emitter.Finished);

    /// <summary>The menu's music wherever it plays.</summary>
    static AudioEmitter[] MenuTunes() =>
        [.. AudioManager.Instance!.ActiveEmitters.Where(emitter => emitter.AudioSoundEvent.EventName == "MAINMENU:MUSIC" && !emitter.Finished)];
}
