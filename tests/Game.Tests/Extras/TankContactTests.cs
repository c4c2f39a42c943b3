/*
 * Places trigger areas over the host's tank to check what the tank does on contact: it lists areas
 * on the other team's layer while they overlap it, and it is removed by one tagged as a waiting
 * area. The areas exist on the host alone, which lets the guest's copy show what stays local.
 */
namespace Kelmoria.Game.Tests.Extras;

public sealed class TankContactTests
{
    static Entity Area(Vector3 at, int layer, string tag = "") =>
        new Entity("Area", new SphereCollider { Radius = 1f, IsTrigger = true }) { Position = at, Layer = layer, Tag = tag }.Spawn();

    [Fact]
    public void A_tank_notes_the_other_side_inside_it_until_it_leaves_and_is_gone_on_a_client_where_it_stands_in_a_waiting_area()
    {
        var (crowd, host, guest) = ExtrasField.TwoInYard();
        using var _ = crowd;
        int own = host.OwnTankId();
        var tank = host.Tank(own);
        var at = host.Run(() => tank.Entity.Position);

        var enemy = host.Run(() => Area(at, Layers.OfTeam(!tank.isTeam1)));
        var friend = host.Run(() => Area(at, Layers.OfTeam(tank.isTeam1)));
        crowd.Wait(0.1f);
        Assert.Equal([enemy], host.Run(() => tank._collidingPlayers.ToArray()));

        // Five units away is well outside the area's radius of 1, so the contact ends.
        host.Run(() => enemy.Position = at + new Vector3(0f, 0f, 5f));
        crowd.Wait(0.1f);
        Assert.Empty(host.Run(() => tank._collidingPlayers.ToArray()));
        Assert.True(host.Run(() => friend.Exists() && tank.Exists()));

        host.Run(() => Area(at, Layers.Default, Tags.SpawnWait));
        crowd.Wait(0.1f);
        Assert.False(host.Run(() => tank.Exists()));
        Assert.True(guest.Run(() => Net.FindView(own) is not null), "Only the client where the tank stands in the area loses it.");
    }
}
