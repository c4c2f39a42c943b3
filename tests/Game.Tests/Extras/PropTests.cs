/*
 * Follows a breakable crate stack from the hit that breaks it to the coins it leaves, on a host
 * that is the room's master and on a guest. Break sends the damage call through the prop's net
 * view, and the waits after it let the call cross the simulated line and the coins appear.
 * Pick-ups are then read in two ways, from each coin's flag and from the client's log, and the two
 * must agree.
 */
namespace Kelmoria.Game.Tests.Extras;

public sealed class PropTests
{
    /// <summary>
    /// The view id under which both clients find the yard's crate stack.
    /// </summary>
    const int Prop = 20;
    const string Collected = "Increasing loot amount by 10";

    static Loot[] Coins(Player player) => player.Run(() => Scenes.FindAll<Loot>().Where(coin => coin.Entity.Exists()).ToArray());

    /// <summary>
    /// Gives null once the view is gone, which is how the tests see that the prop has been removed.
    /// </summary>
    static BreakableObjectBehaviour? PropOf(Player player) => player.Run(() => Net.FindView(Prop)?.Entity.Find<BreakableObjectBehaviour>());

    static void Break(Player player) => player.Run(() => Net.FindView(Prop)!.Call(nameof(BreakableObjectBehaviour.RPC_BrObjectTakeDamage), Target.AllViaServer, new byte[8]));

    static int Count(Player player, string line) => player.LogLines.Count(text => text.Contains(line, StringComparison.Ordinal));

    [Fact]
    public void A_broken_crate_stack_smokes_everywhere_and_leaves_coins_that_each_tank_picks_up_once_on_its_own_client()
    {
        var (crowd, host, guest) = ExtrasField.TwoInYard();
        using var _ = crowd;

        // Both clients send a break at nearly the same time, yet one set of 2 to 4 coins and one
        // piece of debris must come of it.
        Break(guest);
        Break(host);
        crowd.Wait(0.2f);
        foreach (var player in new[] { host, guest })
        {
            var prop = PropOf(player)!;
            Assert.True(player.Run(() => prop._isBroken && prop._smokeParticleEffect!.Active && !prop._breakableGameobject!.Active && !prop._collider!.Enabled));
            Assert.Contains(BreakableObjectBehaviour.BreakSound, player.Sounds);
        }
        crowd.Wait(1.3f);
        Assert.Null(PropOf(host));
        Assert.Null(PropOf(guest));
        var dropped = Coins(host).Length;
        Assert.InRange(dropped, 2, 4);
        Assert.Equal(dropped, Coins(guest).Length);
        Assert.Single(host.Run(() => Scenes.FindAll<Rigidbody>().Where(body => body.Entity.Name.StartsWith(BreakableProps.DebrisPath, StringComparison.Ordinal))));

        // The view id names the same coin on both clients, while the position is read from the
        // guest's copy because the guest's tank drives to it.
        var coin = guest.Run(() => Coins(guest)[0]._netView!.Id);
        var at = guest.Run(() => Net.FindView(coin)!.Entity.Position);
        guest.Teleport(guest.OwnTankId(), at.X, at.Z);
        crowd.Wait(0.5f);
        // Coins can lie close together, so the tank may take several at once; the log must hold
        // one line for each.
        var picked = Coins(guest).Count(loot => loot.pickedUp);
        Assert.InRange(picked, 1, dropped);
        Assert.Equal(picked, Count(guest, Collected));
        Assert.Contains(LootBase.PickupSound, guest.Sounds);
        Assert.DoesNotContain(Coins(host), loot => loot.pickedUp);
        Assert.Equal(0, Count(host, Collected));

        crowd.Wait(2f);
        // The tank has stood on the spot for 2 s more, and no coin has been credited a second
        // time.
        Assert.Equal(picked, Count(guest, Collected));
        Assert.Equal(dropped, Coins(host).Length);

        // A coin other than the guest's target is chosen for the host. Once the master's tank has
        // reached it, the coin is gone from both clients, whereas the guest's pick-up left the
        // host's coins in place.
        var rest = host.Run(() => Coins(host).First(loot => loot._netView!.Id != coin)._netView!.Id);
        var there = host.Run(() => Net.FindView(rest)!.Entity.Position);
        host.Teleport(host.OwnTankId(), there.X, there.Z);
        crowd.Wait(1f);
        Assert.Null(guest.Run(() => Net.FindView(rest)));
        Assert.Null(host.Run(() => Net.FindView(rest)));
    }

    [Fact]
    public void Unpicked_coins_blink_for_their_last_three_seconds_and_the_master_takes_them_away()
    {
        var (crowd, host, guest) = ExtrasField.TwoInYard();
        using var _ = crowd;

        Break(host);
        crowd.Wait(1.5f);
        var animator = host.Run(() => Coins(host)[0].animator!);
        // Counted from the break, the coin still lies at 7.8 s, blinks at 8.6 s and is gone at
        // 11.8 s. The animator is held from the start so that the same coin is read each time.
        crowd.Wait(6.3f);
        Assert.Equal("Lying", host.Run(() => animator.StateName));
        crowd.Wait(0.8f);
        Assert.Equal("Disappear", host.Run(() => animator.StateName));
        crowd.Wait(3.2f);
        Assert.Empty(Coins(host));
        Assert.Empty(Coins(guest));
    }

    [Fact]
    public void A_group_piece_ignores_a_break_and_a_broken_prop_breaks_no_second_time()
    {
        var (crowd, host, _) = ExtrasField.TwoInYard();
        using var __ = crowd;
        host.Run(() => PropOf(host)!.isChildOfGroup = true);
        Break(host);
        crowd.Wait(0.3f);
        Assert.False(host.Run(() => PropOf(host)!._isBroken));

        host.Run(() => PropOf(host)!.isChildOfGroup = false);
        Break(host);
        // The second break follows without a wait. One sound in the whole log covers both this
        // pair and the earlier break that the group piece ignored.
        Break(host);
        crowd.Wait(1.5f);
        Assert.InRange(Coins(host).Length, 2, 4);
        Assert.Single(host.Sounds, sound => sound == BreakableObjectBehaviour.BreakSound);
    }

    [Fact]
    public void A_coin_cannot_be_picked_up_in_its_first_second_and_is_as_soon_as_it_can()
    {
        var (crowd, host, _) = ExtrasField.TwoInYard();
        using var __ = crowd;
        var at = ExtrasYard.Props[0].At;

        Break(host);
        // The wait lets the stack break first, so that the tank is put down among the coins and
        // not into the standing crates.
        crowd.Wait(0.25f);
        host.Teleport(host.OwnTankId(), at.X, at.Z);
        crowd.Wait(0.5f);
        Assert.DoesNotContain(Coins(host), loot => loot.pickedUp);
        Assert.Equal(0, Count(host, Collected));

        // The tank has not moved since 0.25 s. At 0.75 s it has picked up nothing and at 1.35 s it
        // has, so a coin must notice a tank that was already there when its first second ended.
        crowd.Wait(0.6f);
        Assert.Contains(Coins(host), loot => loot.pickedUp);
        Assert.Equal(Coins(host).Count(loot => loot.pickedUp), Count(host, Collected));
    }
}
