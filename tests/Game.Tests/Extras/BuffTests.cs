/*
 * Checks timed buffs on a tank and the rings that show them, with two clients in one room. Each
 * test starts a buff or ring on the host's own tank, lets the shared crowd time pass and reads the
 * tank's values before, during and after. The helpers look the tank up by its view id on the
 * client they are given, so the same id can be asked of host and guest.
 */
namespace Kelmoria.Game.Tests.Extras;

public sealed class BuffTests
{
    static PlayerStatusManager Status(Player player, int tank) => player.Run(() => player.Tank(tank).Entity.Get<PlayerStatusManager>());

    static float Cap(Player player, int tank) => player.Run(() => player.Tank(tank)._characterMovement!.maximumVelocity);

    /// <summary>
    /// Rings whose entity no longer exists are left out, so the length is the number still showing.
    /// </summary>
    static TimerRing[] Rings(Player player, int tank) =>
        player.Run(() => player.Tank(tank).timerCircleVisual!.AllBelow<TimerRing>().Where(ring => ring.Entity.Exists()).ToArray());

    [Fact]
    public void Overlapping_speed_buffs_add_up_show_their_rings_under_the_own_tank_and_each_wears_off_in_turn()
    {
        var (crowd, host, guest) = ExtrasField.TwoInYard();
        using var _ = crowd;
        var tank = host.OwnTankId();
        // The cap is read before any buff, as the value to which the tank must return.
        var speed = Cap(host, tank);

        host.Run(() => Status(host, tank).StatusChange(BuffStatustype.Speed, 1f, 2f));
        crowd.Wait(1f);
        host.Run(() => Status(host, tank).StatusChange(BuffStatustype.Speed, 1f, 2f));
        // The first buff covers 0 to 2 s and the second 1 to 3 s. The readings fall at 1.1 s with
        // both, at 2.1 s with the second alone and at 3.1 s with neither, each 0.1 s clear of a
        // change.
        crowd.Wait(0.1f);
        Assert.Equal(speed + 2f, Cap(host, tank), 3);
        Assert.Equal(2, Rings(host, tank).Length);
        Assert.All(Rings(host, tank), ring => Assert.Equal("NewTargetShapes_Speed", ring.sprite));
        Assert.Empty(Rings(guest, tank));

        crowd.Wait(1f);
        Assert.Equal(speed + 1f, Cap(host, tank), 3);
        crowd.Wait(1f);
        Assert.Equal(speed, Cap(host, tank), 3);
        Assert.Empty(Rings(host, tank));
    }

    [Fact]
    public void A_ring_empties_over_its_duration_less_its_head_start()
    {
        var (crowd, host, _) = ExtrasField.TwoInYard();
        using var __ = crowd;
        var tank = host.OwnTankId();

        host.Run(() => host.Tank(tank).StartTimer(4f, false, 0));
        crowd.Wait(1.95f);
        // Half is left at 1.95 s, so the ring lasts 3.9 s: the 4 s asked for less a head start of
        // 0.1 s. The checks at 3.8 s and 4 s lie on either side of that end.
        Assert.Equal(0.5f, Rings(host, tank).Single().fillAmount, 1);
        Assert.True(host.Run(() => host.Tank(tank)._timerOn));
        crowd.Wait(1.85f);
        Assert.Single(Rings(host, tank));
        crowd.Wait(0.2f);
        Assert.Empty(Rings(host, tank));
    }

    [Fact]
    public void A_regeneration_buff_heals_faster_and_through_a_fight_until_it_wears_off()
    {
        var (crowd, host, _) = ExtrasField.TwoInYard();
        using var __ = crowd;
        var tank = host.OwnTankId();
        CharacterHealth Health() => host.Run(() => host.Tank(tank)._characterHealth!);
        // Both values are kept from before the buffs, since the buffs change these same fields and
        // must later give back exactly what they took.
        var (tick, share) = host.Run(() => (Health().healthRegenTickWaitTime, Health().healthPercentageAmountGainedPerTick));

        host.Run(() =>
        {
            Status(host, tank).StatusChange(BuffStatustype.RegenTick, 1f, 3f);
            Status(host, tank).StatusChange(BuffStatustype.RegenAmount, 0.1f, 3f);
            Status(host, tank).StatusChange(BuffStatustype.Power, 50f, 3f);
        });
        Assert.Equal(tick - 1f, host.Run(() => Health().healthRegenTickWaitTime), 3);
        Assert.Equal(share + 0.1f, host.Run(() => Health().healthPercentageAmountGainedPerTick), 3);
        // The combat timer is off while the buffs last and on again afterwards, which is how
        // healing goes on through a fight.
        Assert.False(host.Run(() => Health().combatTimerOn));
        Assert.Equal(host.Run(() => Status(host, tank)._startPower) + 50f, host.Run(() => Status(host, tank)._currentPower));

        crowd.Wait(3.2f);
        Assert.Equal(tick, host.Run(() => Health().healthRegenTickWaitTime), 3);
        Assert.Equal(share, host.Run(() => Health().healthPercentageAmountGainedPerTick), 3);
        Assert.True(host.Run(() => Health().combatTimerOn));
        Assert.Equal(host.Run(() => Status(host, tank)._startPower), host.Run(() => Status(host, tank)._currentPower));
    }

    [Fact]
    public void Ending_invisibility_takes_its_ring_away_and_leaves_the_others()
    {
        var (crowd, host, _) = ExtrasField.TwoInYard();
        using var __ = crowd;
        var tank = host.OwnTankId();

        host.Run(() =>
        {
            host.Tank(tank).isInvisible = true;
            // Both rings are given 4 s and the last check comes at 0.8 s, so a ring missing by
            // then was removed by the call and did not run out.
            host.Tank(tank).StartTimer(4f, true, BuffRings.Invisibility);
            host.Tank(tank).StartTimer(4f, true, BuffRings.Power);
        });
        crowd.Wait(0.5f);
        Assert.Equal(2, Rings(host, tank).Length);

        host.Run(() => host.Tank(tank).EndInvisibilty());
        crowd.Wait(0.3f);
        Assert.Equal("NewTargetShapes_Power", Rings(host, tank).Single().sprite);
        Assert.False(host.Run(() => host.Tank(tank).isInvisible));
    }
}
