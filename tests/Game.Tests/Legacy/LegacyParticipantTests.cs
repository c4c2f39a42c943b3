/*
 * Checks how the older participant brings its tank into play: the values it spawns with, the delay
 * before the tank becomes active, and the point where it is placed. The first two tests field a
 * participant and follow its tank over time, while the last calls the spawn checks of GameSetup
 * directly and reads the list of points they build.
 */
namespace Kelmoria.Game.Tests.Legacy;

public sealed class LegacyParticipantTests
{
    /// <summary>
    /// Read this inside Run, so that it gives the setup of the player under test.
    /// </summary>
    static GameSetup Setup => GameSetup.m_GS!;

    [Fact]
    public void The_older_participant_spawns_its_tank_with_eight_values_and_places_it_on_a_free_point_after_the_first_check()
    {
        using var player = LegacyYardFixture.Offline().Fields();
        var tank = player.Run(LegacyYardFixture.OwnTank)!;
        Assert.False(player.Run(() => tank.IsActive));
        var data = player.Run(() => tank.Find<NetView>()!.Data!);
        // The values are compared by position, so their order counts as well as their content.
        Assert.Equal<object>(["Mira", 0, 0, 0, 1f, false, LegacyTemplates.CharacterName, 0], data);

        // The tank is still inactive at 1.9 s and must be active by 2.3 s, which brackets the
        // first check.
        player.Wait(1.9f);
        Assert.False(player.Run(() => tank.IsActive));
        player.Wait(0.4f);
        Assert.True(player.Run(() => tank.IsActive));
        var at = player.Run(() => tank.Position);
        // Any of the four points will do, as the test does not fix which one is chosen.
        Assert.Contains(Enumerable.Range(0, 4).Select(LegacyYard.SpotAt), spot => Vector3.Distance(spot, at) < 0.01f);
        Assert.True(player.Run(() => Setup.setupComplete));
    }

    [Fact]
    public void A_tutorial_participant_gets_the_stand_in_values_and_waits_at_the_tutorial_point()
    {
        using var player = LegacyYardFixture.Offline(tutorial: true);
        // The point must be set before Fields, which brings in the participant that will use it.
        player.Run(() => Setup.tutorialSpawnPoint = new Entity("Tutorial Point") { Position = new(5f, 0f, 5f) }.Spawn());
        player.Fields();
        var tank = player.Run(LegacyYardFixture.OwnTank)!;
        Assert.Equal<object>(["You", 1, 580, 38, 1.38f, false, "Warrior", 0], player.Run(() => tank.Find<NetView>()!.Data!));

        player.Wait(1.1f);
        Assert.True(player.Run(() => tank.IsActive));
        Assert.Equal(new Vector3(5f, 0f, 5f), player.Run(() => tank.Position));

        // Half a second after the tank appears, the spawn light plays six units above it.
        var light = player.Run(() => ParticleManager.instance!.playerSpawnParticles!);
        Assert.False(player.Run(() => light.IsPlaying));
        player.Wait(0.5f);
        Assert.True(player.Run(() => light.IsPlaying));
        Assert.Equal(new Vector3(5f, 6f, 5f), player.Run(() => light.Entity.Position));
    }

    [Fact]
    public void With_every_tank_point_unusable_the_check_still_offers_all_of_them_and_a_rescan_lists_a_free_point_again()
    {
        using var player = LegacyYardFixture.Offline();
        player.Run(() =>
        {
            foreach (var point in Setup._possiblePlayerSpawnpoints) point._canBeUsed = false;
            Setup.CheckForValidPlayerSpawn();
        });
        // Although no point is usable, all four are listed and spawning is allowed, so a player is
        // not left without a place.
        Assert.Equal(4, player.Run(() => Setup._playerSpawnPoints.Count));
        Assert.True(player.Run(() => Setup.canSpawn));

        // The bot check adds every free point on each pass without looking, so the list grows with the passes.
        player.Run(() => Setup.StartAIValidSpawnCheck());
        // Four points give eight entries here, so code that reads the list must expect the same
        // point more than once.
        Assert.Equal(8, player.Run(() => Setup._playerSpawnPoints.Count));
        Assert.True(player.Run(() => Setup.setupComplete));
    }
}
