/*
 * Drives tanks in and out of the battle royale circle with Teleport and compares their health with
 * whole ticks of damage, then checks how the circle is drawn and how it shrinks. Position (0, 0)
 * counts as inside and (-7, 0) as outside. Damage applies only to a tank whose health has
 * _respawnOn cleared, so the damage tests clear it on the host before moving anything.
 */
namespace Kelmoria.Game.Tests.Extras;

public sealed class ZoneTests
{
    static CharacterHealth Health(Player player, int tank) => player.Run(() => player.Tank(tank)._characterHealth!);

    static int Left(Player player, int tank) => player.Run(() => Health(player, tank).currentHealth);

    static BattleRoyaleArea Area(Player player) => player.Run(() => Scenes.Find<BattleRoyaleArea>()!);

    [Fact]
    public void A_tank_that_does_not_respawn_takes_zone_damage_each_second_outside_and_none_back_inside()
    {
        var (crowd, host, guest) = ExtrasField.TwoInYard();
        using var _ = crowd;
        var (hers, his) = (host.OwnTankId(), guest.OwnTankId());
        // Only the host's tank stops respawning; the guest's makes the same moves and must keep
        // full health, which ties the damage to this flag.
        host.Run(() => Health(host, hers)._respawnOn = false);
        var full = Left(host, hers);

        foreach (var (player, tank) in new[] { (host, hers), (guest, his) }) player.Teleport(tank, 0f, 0f);
        crowd.Wait(0.5f);
        foreach (var (player, tank) in new[] { (host, hers), (guest, his) }) player.Teleport(tank, -7f, 0f);
        crowd.Wait(2.5f);
        // A tick is 15 percent of full health in whole numbers, rounded down: 830 gives 124. The
        // first tick falls on leaving and the next ones after 1 s and 2 s, so 2.5 s outside makes
        // three.
        Assert.Equal(full - 3 * (full * 15 / 100), Left(host, hers));
        Assert.Equal(full, Left(guest, his));

        host.Teleport(hers, 0f, 0f);
        crowd.Wait(0.1f);
        var inside = Left(host, hers);
        crowd.Wait(2f);
        Assert.Equal(inside, Left(host, hers));

        host.Teleport(hers, -7f, 0f);
        crowd.Wait(0.1f);
        // A tenth of a second outside already costs one tick, so going back in does not leave a
        // waiting period behind.
        Assert.Equal(inside - full * 15 / 100, Left(host, hers));
    }

    [Fact]
    public void The_zone_s_damage_reaches_every_client_and_a_tank_it_empties_dies_to_the_arena()
    {
        var (crowd, host, guest) = ExtrasField.TwoInYard();
        using var _ = crowd;
        var hers = host.OwnTankId();
        host.Run(() => Health(host, hers)._respawnOn = false);
        var full = Left(host, hers);
        var tick = full * 15 / 100;

        host.Teleport(hers, 0f, 0f);
        crowd.Wait(0.5f);
        host.Teleport(hers, -7f, 0f);
        crowd.Wait(2.5f);
        Assert.Equal(full - 3 * tick, Left(host, hers));
        Assert.Equal(full - 3 * tick, Left(guest, hers));

        // One tick falls each second, so this wait is enough to use up what is left. With full at
        // 1000 and tick at 150, 550 remain, four ticks are needed and the wait is 6 s.
        crowd.Wait(full / tick);
        Assert.False(host.Run(() => Health(host, hers).isAlive));
        Assert.True(host.Logged("Battle royale death "));
        foreach (var player in new[] { host, guest })
        {
            // A death by the zone scores for neither team and puts nothing in the kill feed.
            Assert.Equal((0, 0), player.Run(() => (GamemodeController.instance!.team1Score, GamemodeController.instance.team2Score)));
            Assert.False(player.Logged("killFeedEvent"));
        }
    }

    [Fact]
    public void The_rings_fade_in_round_the_own_tank_s_area_and_close_in_on_every_client()
    {
        var (crowd, host, guest) = ExtrasField.TwoInYard();
        using var _ = crowd;

        foreach (var player in new[] { host, guest })
        {
            Assert.Equal(111f / 255f, player.Run(() => Area(player)._areaRing1!.Colour.A), 3);
            Assert.Equal(192f / 255f, player.Run(() => Area(player)._areaRing2!.Colour.A), 3);
            Assert.Equal(112f / 255f, player.Run(() => Area(player)._areaOuterColor!.Colour.A), 3);
        }
        float Size(Player player) => player.Run(() => Area(player).Entity.LocalScale.X);
        var before = Size(host);
        crowd.Wait(20f);
        Assert.True(Size(host) < before - 0.1f);
        // Only one decimal is compared, which leaves room for a small lag between the two clients.
        Assert.Equal(Size(host), Size(guest), 1);
    }

    [Fact]
    public void Half_way_through_its_fade_in_a_ring_is_half_as_opaque()
    {
        var (crowd, host, _) = ExtrasField.TwoInYard();
        using var __ = crowd;
        var area = Area(host);

        host.Run(area.StartFadeIn);
        crowd.Wait(0.2f);
        // The ring's final opacity is 192 / 255, about 0.75, so half way is about 0.38. The range
        // allows for the frame on which the wait happens to end.
        Assert.InRange(host.Run(() => area._areaRing2!.Colour.A), 0.32f, 0.43f);
        Assert.True(host.Logged("Alphavalue: "));
    }
}
