/*
 * Exercises damage, death and healing with two clients in one room. A hit is sent to the tank's
 * copies, the copy on the owner's client changes the networked health, and the other client's copy
 * follows through the stream, which is why the tests wait before they read. A new tank is immune
 * until EndImmunity, so tests that need a hit to count call it, or Range.Duel, first.
 */
namespace Kelmoria.Game.Tests.Combat;

public sealed class HealthTests
{
    [Fact]
    public void The_owner_takes_a_hit_and_the_other_copy_follows_its_stream()
    {
        var (crowd, host, guest, shooter, target) = Range.Duel();
        using var _ = crowd;

        host.Hit(target, 135, shooter);
        crowd.Wait(0.5f);

        // 800 − 135 = 665, in both health fields.
        Assert.Equal((665, 665), guest.Run(() => (guest.HealthOf(target).currentHealthNetworked, guest.HealthOf(target).currentHealth)));
        Assert.Equal((665, 665), host.Run(() => (host.HealthOf(target).currentHealthNetworked, host.HealthOf(target).currentHealth)));
        Assert.Equal(1, guest.HealthOf(target).lastHitAbilityId);
        Assert.True(guest.HealthOf(target).inCombat);
    }

    [Fact]
    public void An_immune_tank_a_self_hit_and_a_broken_message_change_nothing_but_a_self_hit_of_the_test_ability_counts()
    {
        var (crowd, host, guest) = Range.TwoPlayers();
        using var _ = crowd;
        int tank = guest.SpawnTank(2, new(6f, 0.5f, 0f));
        crowd.Wait(0.5f);

        // The tank is still immune here, so this hit must leave its health full.
        host.Hit(tank, 100, attacker: 5);
        crowd.Wait(0.3f);
        Assert.Equal(Range.Health, guest.HealthOf(tank).currentHealthNetworked);

        guest.EndImmunity(tank);
        crowd.Wait(0.2f);
        guest.Hit(tank, 100, attacker: tank);
        // Three bytes are too short for a damage message and −500 is a negative amount;
        // DamageMessage.Read gives null for both.
        host.Run(() => Net.FindView(tank)!.Call("RPC_TakeDamage", Target.AllViaServer, new byte[] { 1, 2, 3 }, false));
        host.Run(() => Net.FindView(tank)!.Call("RPC_TakeDamage", Target.AllViaServer, new DamageMessage(-500, 5, 1).Encode(), false));
        crowd.Wait(0.3f);
        Assert.Equal(Range.Health, guest.HealthOf(tank).currentHealthNetworked);

        // A self-hit with this ability does count, 800 − 300 = 500, which also shows that the tank
        // could be hurt during the checks just above.
        guest.Hit(tank, 300, attacker: tank, ability: DamageMessage.NoDamageAbility);
        crowd.Wait(0.3f);
        Assert.Equal(500, guest.HealthOf(tank).currentHealthNetworked);
    }

    [Fact]
    public void A_lethal_hit_kills_once_credits_the_killer_and_the_older_helper_and_asks_for_a_respawn()
    {
        var (crowd, host, guest) = Range.TwoPlayers();
        using var _ = crowd;
        int a = host.SpawnTank(1, new(0f, 0.5f, -3f));
        int b = host.SpawnTank(1, new(0f, 0.5f, 0f));
        int killer = host.SpawnTank(1, new(0f, 0.5f, 3f));
        int victim = guest.SpawnTank(2, new(6f, 0.5f, 0f), health: 300);
        crowd.Wait(0.3f);
        guest.EndImmunity(victim);
        crowd.Wait(0.2f);

        // The first three hits leave 150 of 300, the next one kills, and the last finds a dead
        // tank and must not add a second death.
        host.Hit(victim, 50, a);
        host.Hit(victim, 50, b);
        host.Hit(victim, 50, killer);
        host.Hit(victim, 200, killer);
        host.Hit(victim, 200, killer);
        crowd.Wait(0.5f);

        var health = guest.HealthOf(victim);
        Assert.False(health.isAlive);
        Assert.Equal(CharacterState.Dead, health.characterState);
        Assert.Equal([(guest.Run(() => Range.TankOf(killer)), 1)], guest.AvatarOf(victim).deaths);
        Assert.Equal(1, host.AvatarOf(killer).kills);
        // Both a and b helped, but the assist goes to b, whose hit came later than a's.
        Assert.Equal(1, host.AvatarOf(b).assists);
        Assert.Equal(0, host.AvatarOf(a).assists);
        // The host's copy of the victim counts this, so the call reached the client that does not
        // own the tank.
        Assert.Equal(1, host.AvatarOf(victim).deathsStarted);
        Assert.Equal(CharacterState.Dead, host.HealthOf(victim).characterState);
    }

    [Fact]
    public void A_lethal_hit_from_a_tank_that_has_gone_kills_as_the_arena_does()
    {
        var (crowd, host, guest) = Range.TwoPlayers();
        using var _ = crowd;
        int victim = guest.SpawnTank(2, new(6f, 0.5f, 0f), health: 100);
        crowd.Wait(0.3f);
        guest.EndImmunity(victim);
        crowd.Wait(0.2f);

        // No tank has the id 4242, so the killer is null in the recorded death while the ability
        // id is kept.
        host.Hit(victim, 150, attacker: 4242);
        crowd.Wait(0.3f);

        Assert.False(guest.HealthOf(victim).isAlive);
        Assert.Equal([(null, 1)], guest.AvatarOf(victim).deaths);
        Assert.Equal(1, guest.AvatarOf(victim).deathsStarted);
    }

    [Fact]
    public void A_wrong_prediction_never_wrecks_a_living_tank_and_the_stream_puts_it_right()
    {
        var (crowd, host, guest) = Range.TwoPlayers();
        using var _ = crowd;
        int tank = guest.SpawnTank(2, new(6f, 0.5f, 0f));
        crowd.Wait(0.3f);
        guest.EndImmunity(tank);
        crowd.Wait(0.2f);

        // The host does not own this tank, so its damage is only a guess: even 5000 against 800
        // must not mark it dead, and the owner's stream later restores the full value.
        host.Run(() => host.HealthOf(tank).TakeOfflineDamage(5000));
        crowd.Wait(0.1f);
        Assert.Equal(CharacterState.Alive, host.HealthOf(tank).characterState);
        Assert.False(host.HealthOf(tank).dropped);

        crowd.Wait(1.5f);
        Assert.Equal(Range.Health, host.HealthOf(tank).currentHealth);
    }

    [Fact]
    public void Five_seconds_out_of_combat_a_tank_heals_a_tenth_on_each_two_second_tick_and_never_past_full()
    {
        var (crowd, host, guest, shooter, tank) = Range.Duel(1000);
        using var _ = crowd;
        host.Hit(tank, 250, shooter);
        crowd.Wait(0.2f);
        Assert.Equal(750, guest.HealthOf(tank).currentHealthNetworked);

        // About 4.7 s after the hit no heal is due. The first tick falls between 5 and 7 s, so the
        // check at 7.2 s sees one heal of 100 and the one at 9.2 s sees two.
        crowd.Wait(4.5f);
        Assert.Equal(750, guest.HealthOf(tank).currentHealthNetworked);
        crowd.Wait(2.5f);
        Assert.Equal(850, guest.HealthOf(tank).currentHealthNetworked);
        crowd.Wait(2f);
        Assert.Equal(950, guest.HealthOf(tank).currentHealthNetworked);
        // Two more ticks would give 1150 without a limit, so 1000 shows the cap.
        crowd.Wait(4f);
        Assert.Equal(1000, guest.HealthOf(tank).currentHealthNetworked);
        Assert.Equal(1000, host.HealthOf(tank).currentHealth);
    }

    [Fact]
    public void A_heal_glows_for_everybody_but_on_a_hidden_tank_only_its_own_player_sees_it()
    {
        var (crowd, host, guest) = Range.TwoPlayers();
        using var _ = crowd;
        int tank = guest.SpawnTank(2, new(6f, 0.5f, 0f), health: 1000, tank: Range.AvatarTank);
        crowd.Wait(0.3f);
        // Half health leaves room for the heals.
        guest.Run(() => { var health = guest.HealthOf(tank); health.currentHealth = health.currentHealthNetworked = 500; });
        int Glows(Player player) => player.Run(() => Scenes.FindAll<AbilitySounds>().Count(glow => glow.Entity.Name.StartsWith("HealthGainEffect", StringComparison.Ordinal)));

        guest.Run(() => guest.HealthOf(tank).GainHealth(100));
        crowd.Wait(0.3f);
        Assert.Equal((1, 1), (Glows(host), Glows(guest)));

        // The first glows must be gone before the second count, or the host would not show 0.
        crowd.Wait(3f);
        guest.Run(() =>
        {
            Range.TankOf(tank).Get<NetPlayerManager>().isInvisible = true;
            guest.HealthOf(tank).GainHealth(100);
        });
        crowd.Wait(0.3f);
        Assert.Equal((0, 1), (Glows(host), Glows(guest)));
        Assert.True(guest.Logged("invisible health"));
        Assert.Equal(guest.HealthOf(tank).currentHealthNetworked, host.HealthOf(tank).currentHealthNetworked);
    }
}
