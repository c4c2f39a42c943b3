/*
 * Follows the engine sounds of one tank on two clients. The host's sounds are recorded in the
 * order they play while the test drives the gear calls, and the whole sequence is compared at the
 * end. The guest calls the same method on its copy of the tank and must stay silent.
 */
namespace Kelmoria.Game.Tests.TankVisuals;

public sealed class TankSoundTests
{
    /// <summary>
    /// Keeps the playing order of all engine sounds so far, so the last entry is the newest.
    /// </summary>
    static string[] Engine(Player player) => [.. player.Sounds.Where(name => name.StartsWith("ZODUD:ENGINE", StringComparison.Ordinal))];

    [Fact]
    public void The_own_engine_starts_revs_up_to_drive_and_down_to_idle_in_turn_and_another_client_hears_no_engine()
    {
        var (crowd, host, guest) = Yard.TwoPlayers();
        using var _ = crowd;
        int tank = Yard.SpawnTank(host);
        crowd.Wait(0.3f);
        Assert.Equal(["ZODUD:ENGINE:IGNITION"], Engine(host));
        Assert.Contains("ZODUD:SPAWN", host.Sounds);
        crowd.Wait(1.2f);
        Assert.Equal("ZODUD:ENGINE:IDLE", Engine(host)[^1]);

        var (mine, theirs) = (host.SoundsOf(tank), guest.SoundsOf(tank));
        host.Run(() =>
        {
            mine.EngineFromLowToHighGear();
            mine.PlayTrackAudio();
        });
        crowd.Wait(0.2f);
        // Stopping halfway through the rev-up: the rev-down waits for it to finish.
        host.Run(() =>
        {
            mine.EngineFromHighToLowGear();
            mine.StopTrackAudio();
        });
        guest.Run(theirs.EngineFromLowToHighGear);
        crowd.Wait(2.5f);

        // HIGHREW between ACCELERATE and DECELERATE shows that the early stop was queued and did
        // not cut the rev-up short.
        Assert.Equal(
            ["ZODUD:ENGINE:IGNITION", "ZODUD:ENGINE:IDLE", "ZODUD:ENGINE:ACCELERATE", "ZODUD:ENGINE:HIGHREW", "ZODUD:ENGINE:DECELERATE", "ZODUD:ENGINE:IDLE"],
            Engine(host));
        Assert.Contains("ZODUD:TRACK", host.Sounds);
        Assert.Empty(Engine(guest));
        // Six engine sounds have played by now, so the finished ones must have been removed from
        // the tank.
        Assert.True(host.Run(() => mine.Entity.Children.Count(child => child.Name == "Engine Sound") == 1), "one engine sound is left");
    }
}
