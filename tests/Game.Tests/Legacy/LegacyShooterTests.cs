/*
 * Checks the older tank's shooter: the spacing of its shots, the stop when ammunition runs out,
 * and reloading by whole shots or continuously. Armed fields an offline tank and initialises its
 * shooter, and each test then runs the shooting loop while simulated time passes. The reload tests
 * stop the loop and wait through LoopEnds before timing anything, because regeneration is measured
 * from there.
 */
namespace Kelmoria.Game.Tests.Legacy;

public sealed class LegacyShooterTests
{
    /// <summary>
    /// The player is returned with the shooter because the caller has to dispose of it.
    /// </summary>
    static (Player Player, TankShooter Shooter) Armed()
    {
        var player = LegacyYardFixture.Offline().Fields().Wait(2.5f);
        var shooter = player.Run(() => LegacyYardFixture.OwnTank()!.Get<TankShooter>());
        player.Run(shooter.Init);
        return (player, shooter);
    }

    /// <summary>The regeneration starts afresh once the loop has seen the trigger let go, at the end of its cooldown.</summary>
    static void LoopEnds(Player player, TankShooter shooter) => player.WaitFor(() => shooter.shootRoutine is null, 1f, "the end of the loop");

    [Fact]
    public void Three_shots_leave_half_a_second_apart_while_firing_and_a_fourth_is_skipped_for_want_of_ammunition()
    {
        var (player, shooter) = Armed();
        using var _ = player;
        Assert.Equal((3, 3f), player.Run(() => (shooter._maxAmmo, shooter.currentAmmo)));

        // The first shot leaves at once and the others follow at about 0.5 and 1 s, so the count
        // is still one at 0.45 s and two at 0.55 s.
        player.Run(shooter.StartShootLoop);
        Assert.Equal(1, player.Run(() => shooter.ShotsFired));
        player.Wait(0.45f);
        Assert.Equal(1, player.Run(() => shooter.ShotsFired));
        player.Wait(0.1f);
        Assert.Equal(2, player.Run(() => shooter.ShotsFired));
        player.Wait(0.5f);
        Assert.Equal((3, 0f), player.Run(() => (shooter.ShotsFired, shooter.currentAmmo)));
        // A fourth shot would be due by now, but with no ammunition left the count must stay at
        // three.
        player.Wait(0.5f);
        Assert.Equal(3, player.Run(() => shooter.ShotsFired));
        Assert.Equal(50f, player.Run(() => shooter.RealDamage));
    }

    [Fact]
    public void A_shot_reloaded_halfway_before_an_interruption_finishes_in_the_remaining_half_of_its_time()
    {
        var (player, shooter) = Armed();
        using var _ = player;
        player.Run(() =>
        {
            (shooter.ammoRegenDelay, shooter.AmmoRegenSpeed) = (0.5f, 1f);
            shooter.StartShootLoop();
        });
        player.Wait(0.1f).Run(shooter.StopShootLoop);
        Assert.Equal(2f, player.Run(() => shooter.currentAmmo));
        LoopEnds(player, shooter);

        // Half a second of delay, half a second of reloading, and then a shot.
        player.Wait(1.0f).Run(() => shooter.ReduceAmmo());
        // The shot taken by hand lowers the ammunition from 2 to 1 but keeps the reload progress
        // of about one half.
        Assert.Equal(1f, player.Run(() => shooter.currentAmmo));
        Assert.InRange(player.Run(() => shooter._midWayReloadValue), 0.45f, 0.55f);

        player.Run(shooter.StopShootLoop);
        // Half a second of delay and 0.4 s of the remaining 0.5 s are not quite enough; the next
        // 0.15 s completes the shot. A reload begun from zero would take 1.5 s in all.
        player.Wait(0.5f + 0.4f);
        Assert.Equal(1f, player.Run(() => shooter.currentAmmo));
        player.Wait(0.15f);
        Assert.Equal(2f, player.Run(() => shooter.currentAmmo));
    }

    [Fact]
    public void Ammunition_that_grows_continuously_is_full_again_after_the_delay_and_its_regrowth()
    {
        var (player, shooter) = Armed();
        using var _ = player;
        player.Run(() =>
        {
            (shooter.bulletTypeConstant, shooter.ammoRegenDelay, shooter.AmmoRegenSpeed) = (true, 0.5f, 2f);
            shooter.StartShootLoop();
        });
        // Shots at about 0, 0.5 and 1 s use up all three rounds before the loop is stopped.
        player.Wait(1.1f).Run(shooter.StopShootLoop);
        Assert.Equal(0f, player.Run(() => shooter.currentAmmo));
        LoopEnds(player, shooter);

        // After the 0.5 s delay, one second at a speed of 2 regrows about two rounds.
        player.Wait(0.5f + 1f);
        Assert.InRange(player.Run(() => shooter.currentAmmo), 1.8f, 2.2f);
        player.Wait(0.6f);
        // Another 0.6 s at that speed would give about 3.2, so the exact 3 shows that regrowth
        // stops at the maximum.
        Assert.Equal(3f, player.Run(() => shooter.currentAmmo));
    }
}
