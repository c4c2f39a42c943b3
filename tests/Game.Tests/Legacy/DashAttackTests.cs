/*
 * Checks the dash attack of the older tanks, once between two clients and once offline for its
 * timing. The tests invoke the input delegates as a button press would, let simulated time pass,
 * and then read the attacker's position, the strike collider, canAttack and the hit counters.
 * Tanks are used only after a wait, since they do not stand in the yard as soon as they are
 * fielded.
 */
namespace Kelmoria.Game.Tests.Legacy;

public sealed class DashAttackTests
{
    [Fact]
    public void A_dash_lunges_the_tank_forward_hits_the_other_players_tank_on_both_clients_and_rests_for_its_cooldown()
    {
        using var crowd = new Crowd(seed: 3);
        var (master, other) = LegacyYardFixture.Online(crowd);
        master.Fields();
        other.Fields();
        crowd.Wait(3f);

        var attacker = master.Run(LegacyYardFixture.OwnTank)!;
        var victim = other.Run(LegacyYardFixture.OwnTank)!;
        // Entities belong to one client, so the view id is what lets the master find its own copy
        // of the victim.
        int victimView = other.Run(() => victim.Find<NetView>()!.Id);

        // The attacker faces the victim from close by; only the owner's copy answers the button. The older tanks stream no
        // position, so each client is shown where the other's tank stands.
        var target = other.Run(() => victim.Position);
        var start = target - new Vector3(2.5f, 0f, 0f);
        int attackerView = master.Run(() => attacker.Find<NetView>()!.Id);
        master.Run(() =>
        {
            attacker.Position = start;
            // The dash follows the last movement vector; the victim stands 2.5 units away along
            // positive X, so this points the attacker at it.
            attacker.Get<CharacterMovement>()._lastMovementVector = Vector3.Right;
            Net.FindView(victimView)!.Entity.Position = target;
        });
        other.Run(() => Net.FindView(attackerView)!.Entity.Position = start);
        crowd.Frame();

        master.Run(() =>
        {
            InputManager.basicAttackButtonDownDelegate?.Invoke();
            InputManager.basicAttackButtonUpDelegate?.Invoke();
        });
        var dash = master.Run(() => attacker.Get<PlayerAttack>());
        Assert.False(master.Run(() => dash.canAttack));
        crowd.Wait(0.1f);
        Assert.True(master.Run(() => attacker.Position.X) > start.X + 0.3f, "The tank lunged forward.");

        crowd.Wait(0.5f);
        Assert.Equal((1, 5), other.Run(() => (victim.Get<MeleeHitTaker>().hitsTaken, victim.Get<MeleeHitTaker>().damageTaken)));
        // The master's copy of the victim must count the same single hit, while the attacker's own
        // strike must leave the attacker untouched.
        var copy = master.Run(() => Net.FindView(victimView)!.Entity.Get<MeleeHitTaker>());
        Assert.Equal(1, master.Run(() => copy.hitsTaken));
        Assert.Equal(0, master.Run(() => attacker.Get<MeleeHitTaker>().hitsTaken));
    }

    [Fact]
    public void A_dash_cannot_start_again_until_its_active_time_and_cooldown_have_passed()
    {
        using var player = LegacyYardFixture.Offline().Fields().Wait(2.5f);
        var dash = player.Run(() => LegacyYardFixture.OwnTank()!.Get<PlayerAttack>());
        var strike = player.Run(() => LegacyYardFixture.OwnTank()!.FindChild(LegacyTemplates.StrikeName)!.Get<SphereCollider>());

        player.Run(() => InputManager.attackButtonPressed?.Invoke());
        Assert.True(player.Run(() => strike.Enabled));
        player.Wait(0.25f);
        Assert.False(player.Run(() => strike.Enabled));

        // Pressed 0.25 s after the first dash, when the strike is already off but the cooldown
        // still runs, so nothing may start.
        player.Run(() => InputManager.attackButtonPressed?.Invoke());
        Assert.False(player.Run(() => strike.Enabled));
        // The dash is still refused at 0.55 s and ready at 0.65 s, so the active time and cooldown
        // together end between the two.
        player.Wait(0.3f);
        Assert.False(player.Run(() => dash.canAttack));
        player.Wait(0.1f);
        Assert.True(player.Run(() => dash.canAttack));
        player.Run(() => InputManager.attackButtonPressed?.Invoke());
        Assert.True(player.Run(() => strike.Enabled));
    }
}
