/*
 * Puts a host and a guest in one yard and watches the host's own tank through its internal fields.
 * The first test moves trigger spheres on and off the tank; the second calls the last-survivor
 * routine on it twice, with respawning untouched and then off. State is read and changed inside
 * Run of the player whose game is meant, and crowd.Wait lets time pass so that contacts and
 * network messages take effect before the asserts.
 */
namespace Kelmoria.Game.Tests.Extras;

public sealed class TankStandingTests
{
    /// <summary>
    /// The sphere is a trigger with a radius of 1, so it overlaps the tank without pushing it; the
    /// layer gives its side and the tag gives its purpose.
    /// </summary>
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
        // Both spheres sit on the tank, yet only the one on the opposing team's layer may be
        // listed.
        Assert.Equal([enemy], host.Run(() => tank._collidingPlayers.ToArray()));

        // Five units is well clear of a sphere of radius 1, so the contact ends although the
        // entity still exists.
        host.Run(() => enemy.Position = at + new Vector3(0f, 0f, 5f));
        crowd.Wait(0.1f);
        Assert.Empty(host.Run(() => tank._collidingPlayers.ToArray()));
        Assert.True(host.Run(() => friend.Exists() && tank.Exists()));

        host.Run(() => Area(at, Layers.Default, Tags.SpawnWait));
        crowd.Wait(0.1f);
        Assert.False(host.Run(() => tank.Exists()));
        Assert.True(guest.Run(() => Net.FindView(own) is not null), "Only the client where the tank stands in the area loses it.");
    }

    [Fact]
    public void Where_tanks_stay_dead_the_last_one_standing_leaves_the_board_drops_its_gun_and_stands_still_beyond_harm()
    {
        var (crowd, host, guest) = ExtrasField.TwoInYard();
        using var _ = crowd;
        int own = host.OwnTankId();
        var tank = host.Tank(own);
        int other = guest.OwnTankId();
        var rival = host.Tank(other);

        // The yard has no HUD; a board of kills of its own counts both tanks.
        var board = host.Run(() =>
        {
            var board = new Entity("Board", new InGameScoreboard()).Spawn().Get<InGameScoreboard>();
            board.PlayerJoined(tank._netView!);
            board.PlayerJoined(rival._netView!);
            return board;
        });

        // With _respawnOn not yet cleared the call must change nothing: the tank stays on the
        // board and can move. This is the baseline for the same call below.
        host.Run(tank.PlayerBattleroyalWin);
        Assert.True(host.Run(() => board.views.Contains(tank._netView!) && tank._characterMovement!._allowMovement));

        host.Run(() =>
        {
            tank._respawnOn = false;
            tank.PlayerBattleroyalWin();
        });
        crowd.Wait(0.2f);
        Assert.False(host.Run(() => board.views.Contains(tank._netView!)));
        Assert.True(host.Run(() => tank._rigidbody!.Constraints == RigidbodyConstraints.FreezeAll));
        Assert.False(host.Run(() => tank._characterMovement!._allowMovement || tank._characterMovement._allowRotation));
        Assert.True(guest.Run(() => Net.FindView(own)!.Entity.Get<CharacterHealth>().invulnerable), "Every client holds the tank beyond harm.");

        // A death that nothing reports takes a tank off the board of kills as well.
        host.Run(() => rival.PlayerDeath(null, 0));
        Assert.False(host.Run(() => board.views.Contains(rival._netView!)));
    }
}
