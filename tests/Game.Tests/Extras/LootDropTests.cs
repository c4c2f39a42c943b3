/*
 * Checks the coins that a destroyed tank scatters as local objects, and the white blink of a tank
 * that is hit. The coin tests call the loot system directly on a chosen client's copy of a tank,
 * wait for the crowd to advance and then count coins on both clients, since who makes the call and
 * whose tank it is decide where coins appear.
 */
namespace Kelmoria.Game.Tests.Extras;

public sealed class LootDropTests
{
    /// <summary>
    /// A coin without a net view exists on this client alone, so networked coins are not counted.
    /// </summary>
    static Loot[] LocalCoins(Player player) =>
        player.Run(() => Scenes.FindAll<Loot>().Where(coin => coin.Entity.Exists() && coin._netView is null).ToArray());

    [Fact]
    public void Only_an_enemy_tank_scatters_coins_here_and_they_vanish_when_their_time_is_up()
    {
        var (crowd, host, guest) = ExtrasField.TwoInYard();
        using var _ = crowd;
        var (own, enemy) = (host.OwnTankId(), guest.OwnTankId());

        host.Run(() => host.Tank(own).Entity.Get<NetLootSystem>().DropLootLocally());
        crowd.Wait(0.5f);
        Assert.Empty(LocalCoins(host));

        host.Run(() => host.Tank(enemy).Entity.Get<NetLootSystem>().DropLootLocally());
        crowd.Wait(0.5f);
        Assert.Equal(3, LocalCoins(host).Length);
        Assert.Empty(LocalCoins(guest));

        crowd.Wait(11f);
        Assert.Empty(LocalCoins(host));
    }

    [Fact]
    public void A_networked_drop_scatters_the_tank_s_bounty_on_the_master_alone()
    {
        var (crowd, host, guest) = ExtrasField.TwoInYard();
        using var _ = crowd;
        var tank = guest.OwnTankId();

        guest.Run(() =>
        {
            var loot = guest.Tank(tank).Entity.Get<NetLootSystem>();
            loot.playerBounty = guest.Tank(tank).Entity.Add(new PlayerBounty { currentBounty = 2 });
            loot.DropLootNetworked();
        });
        // Both clients make the call for the same tank, the guest as its owner and the host as
        // master. The total is still the bounty of 2, all of it on the host.
        host.Run(() => host.Tank(tank).Entity.Get<NetLootSystem>().DropLootNetworked());
        crowd.Wait(0.6f);
        Assert.Equal(2, LocalCoins(host).Length);
        Assert.Empty(LocalCoins(guest));
    }

    [Fact]
    public void A_hit_s_blink_flashes_the_tank_fully_white_and_fades_it_back()
    {
        var (crowd, host, _) = ExtrasField.TwoInYard();
        using var __ = crowd;
        var tank = host.Tank(host.OwnTankId());
        var highest = 0f;

        host.Run(() => tank.Start(tank.ChangeColorCoroutine()));
        for (var frame = 0; frame < 12; frame++)
        {
            host.Frame();
            // The peak may last a single frame, so the highest value is gathered frame by frame;
            // the last reading then shows that the flash has faded.
            highest = MathF.Max(highest, host.Run(() => tank.characterRenderer[0].Material.FlashAmount));
        }
        Assert.Equal(1f, highest);
        Assert.Equal(0f, host.Run(() => tank.characterRenderer[0].Material.FlashAmount));
    }
}
