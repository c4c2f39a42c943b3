/*
 * Lets the scripted fighter play whole offline battles, with a fixed seed and a given tank, and
 * checks that it locks on, fires, reloads and kills. All the cases share one helper, which fights
 * until there is a kill and a reload or the time runs out.
 */
namespace Kelmoria.Game.Tests.Harness;

public sealed class ScriptedPlayerTests
{
    /// <summary>The whole match: three minutes from the start.</summary>
    const float LongestFight = 180f;

    [Theory]
    [InlineData(TankModel.Vudad, 1)]
    [InlineData(TankModel.Deroduv, 2)]
    public void In_an_offline_battle_the_scripted_player_locks_on_fires_reloads_and_kills(TankModel tank, int seed) =>
        LocksOnFiresReloadsAndKills(tank, seed);

    [Fact]
    public void In_an_offline_battle_the_scripted_player_in_the_lobbing_tank_locks_on_fires_reloads_and_kills() =>
        LocksOnFiresReloadsAndKills(TankModel.Razarad, seed: 2);

    static void LocksOnFiresReloadsAndKills(TankModel tank, int seed)
    {
        using var player = OfflineBattle.Enter(seed, tank);

        // Running out of time does not fail here; the asserts below then tell which step was never
        // reached.
        var fighter = player.Fighter.FightUntil(() => player.Fighter is { Kills: > 0, Reloads: > 0 }, LongestFight);

        // Bots carry a NetPlayerManager too, so the player's own tank is the single one that is
        // mine and not an NPC.
        Assert.Equal(tank, player.Run(() => Scenes.FindAll<NetPlayerManager>().Single(own => own.IsMine && !own._NPC).tankModel));
        Assert.True(fighter.LockOns > 0, "The gun locked on.");
        Assert.True(fighter.Shots > 0, "The gun fired.");
        Assert.True(fighter.Reloads > 0, "The gun reloaded.");
        Assert.True(fighter.Kills > 0, $"The player killed nobody in {LongestFight} s, with {fighter.Shots} shots.");
    }
}
