/*
 * Checks what a kill does on several clients at once: score, healing, assists, the wreck and the
 * victim's return. Each test builds its battle with Fight.InBattle, sends hits by view id, lets
 * the crowd's shared time run so that the delayed messages arrive, and then reads each client
 * through Run. A view id finds the same tank on every client in the battle, but the entity it
 * yields is that client's own copy.
 */
using Kelmoria.Game.Tests.Avatar;

namespace Kelmoria.Game.Tests.Kills;

public sealed class KillTests
{
    [Fact]
    public void A_kill_scores_one_point_everywhere_heals_the_killer_and_the_victim_dies_once_and_comes_back_at_its_spot()
    {
        using var crowd = new Crowd(seed: 3);
        var (host, guest) = Fight.InBattle(crowd, 2) switch { var p => (p[0], p[1]) };
        int killer = host.OwnTankId(), victim = guest.OwnTankId();
        // The spot is noted before the kill, because this view no longer exists once the wreck is
        // cleared.
        var spot = guest.Run(() => Net.FindView(victim)!.Entity.Position);
        // The counters must subscribe before the lethal hit, one on each client's copy of the
        // victim.
        var deathsSeen = new[] { host.CountsDeaths(victim), guest.CountsDeaths(victim) };

        // Wounding the killer first makes the heal visible: 300 lost and 200 regained leave it
        // exactly 100 below Yard.Health.
        guest.Hits(victim, killer, 300);
        crowd.Wait(0.5f);
        host.Hits(killer, victim, Yard.Health);
        crowd.Wait(1f);

        Assert.Equal((1, 0), host.Score());
        Assert.Equal((1, 0), guest.Score());
        Assert.Equal([1, 1], deathsSeen.Select(count => count()));
        Assert.Equal(Yard.Health - 300 + 200, host.Run(() => Fight.Health(killer).currentHealthNetworked));
        Assert.Equal(1, host.Run(() => Yard.OwnTank()!.personalKillCount));

        // With the second already waited this makes 9.5 s since the lethal hit, half a second past
        // the clearing of the wreck, which leaves room for the line's delay.
        crowd.Wait(8.5f);
        Assert.True(guest.Run(() => Net.FindView(victim) is null), "The wreck is cleared 9 s after the death.");
        Assert.True(host.Run(() => Net.FindView(victim) is null), "The other client clears its wreck too.");
        var back = guest.WaitFor(() => Yard.OwnTank() is { Entity.IsActive: true }, 3f, "the victim's next tank").Run(() => Yard.OwnTank()!);
        guest.Wait(0.2f);
        Assert.True(guest.Run(() => Vector3.Distance(back.Entity.Position, spot) < 0.1f), "The tank is back at its own spot.");
        Assert.True(guest.Run(() => back._characterHealth!.invulnerable), "A new tank is immune at first.");
        // The kill count belongs to the tank and not to the player, so a new tank starts at zero.
        Assert.Equal(0, guest.Run(() => back.personalKillCount));

        crowd.Wait(Fight.PastImmunity);
        Assert.False(guest.Run(() => back._characterHealth!.invulnerable));
        // The score is read again to show that neither the respawn nor the end of immunity adds a
        // point.
        Assert.Equal((1, 0), host.Score());
        Assert.Equal((1, 0), guest.Score());
    }

    [Fact]
    public void A_tank_comes_apart_in_its_side_s_colours_and_comes_back_hidden_in_its_side_s_column_until_it_may_drive()
    {
        using var crowd = new Crowd(seed: 5);
        var (host, guest) = Fight.InBattle(crowd, 2) switch { var p => (p[0], p[1]) };
        int killer = host.OwnTankId(), victim = guest.OwnTankId();
        // The colour checks below mean something only if the two tanks are on opposite sides.
        Assert.NotEqual(host.Run(() => Yard.OwnTank()!.teamID), guest.Run(() => Yard.OwnTank()!.teamID));

        host.Hits(killer, victim, Yard.Health);
        crowd.Wait(1f);
        // Each client throws the wreck's parts itself: in their red where the tank was the other side's, as it was built where not.
        Assert.Equal([Palette.Theirs], host.Run(() => WreckPaints()));
        Assert.DoesNotContain(Palette.Theirs, guest.Run(() => WreckPaints()));
        // An empty list would also pass the check above, so this makes sure the guest has thrown
        // wreck parts at all.
        Assert.NotEmpty(guest.Run(() => WreckPaints()));

        // The id must differ from the victim's, or the destroyed tank could be taken for the new
        // one.
        guest.WaitFor(() => Yard.OwnTank() is { Entity.IsActive: true } tank && tank._netView!.Id != victim, 10f, "the victim's next tank");
        int back = guest.OwnTankId();
        // This moment falls while the tank is still hidden; a second later, at about 1.7 s, it
        // must be visible and able to drive.
        crowd.Wait(0.7f);
        // Both clients look at the same tank: its owner sees it arrive in blue, the opponent in
        // red.
        foreach (var (player, column) in new[] { (guest, "blue"), (host, "red") })
        {
            var looks = player.Run(() => Net.FindView(back)!.Entity.Get<PlayerVisualHandler>());
            Assert.True(player.Run(() => (column == "blue" ? looks.spawnParticlesBlue : looks.spawnParticlesRed)!.IsActive), $"a {column} column");
            Assert.False(player.Run(() => (column == "blue" ? looks.spawnParticlesRed : looks.spawnParticlesBlue)!.IsActive));
            Assert.False(player.Run(() => looks.hullVisualRenderer.Any(renderer => renderer.Enabled)), "The tank is hidden in its column.");
        }
        Assert.False(guest.Run(() => Yard.OwnTank()!.Entity.Get<CharacterMovement>()._allowMovement), "It cannot drive yet.");

        crowd.Wait(1f);
        Assert.True(guest.Run(() => Yard.OwnTank()!.Entity.Get<CharacterMovement>()._allowMovement));
        Assert.True(host.Run(() => Net.FindView(back)!.Entity.Get<PlayerVisualHandler>().hullVisualRenderer.All(renderer => renderer.Enabled)));
    }

    /// <summary>
    /// Gives each paint on the flying parts once, from the scene of the client that runs it, so
    /// call it inside Run.
    /// </summary>
    static Colour[] WreckPaints() =>
        [.. Scenes.FindAll<WeaponDrop>().SelectMany(part => part.tankRenderers).Select(renderer => renderer.Material.Paint).Distinct()];

    [Fact]
    public void Among_six_clients_the_assist_goes_to_the_tank_that_hit_the_victim_before_the_killer()
    {
        using var crowd = new Crowd(seed: 4);
        var players = Fight.InBattle(crowd, 6);
        var sides = players.ToLookup(player => player.Run(() => Yard.OwnTank()!.teamID));
        var victim = sides[TeamID.Team2].First();
        // Needs at least two players on Team1, since the second becomes the helper.
        var (killer, helper) = sides[TeamID.Team1].ToArray() switch { var p => (p[0], p[1]) };
        // Each client gets its own tally, and gets it before the hits so that it can count them.
        var tallies = players.ToDictionary(player => player, player => player.Tally());
        int victimId = victim.OwnTankId();
        var deathsSeen = players.Select(player => player.CountsDeaths(victimId)).ToArray();

        // The helper's 100 must leave the victim alive; the killer's hit of full health then
        // surely covers what remains.
        helper.Hits(helper.OwnTankId(), victimId, 100);
        crowd.Wait(0.5f);
        killer.Hits(killer.OwnTankId(), victimId, Yard.Health);
        crowd.Wait(1f);

        Assert.Equal((1, 0), (killer.Run(() => tallies[killer]._objectivePointsCount), killer.Run(() => tallies[killer]._assistCount)));
        Assert.Equal((0, 1), (helper.Run(() => tallies[helper]._objectivePointsCount), helper.Run(() => tallies[helper]._assistCount)));
        // The others include the victim and its side, so nobody but the killer and the helper may
        // be credited.
        Assert.All(players.Except([killer, helper]), other =>
            Assert.Equal((0, 0), (other.Run(() => tallies[other]._objectivePointsCount), other.Run(() => tallies[other]._assistCount))));
        Assert.All(deathsSeen, count => Assert.Equal(1, count()));
        var killerTeam = killer.Run(() => Yard.OwnTank()!.teamID);
        Assert.All(players, player => Assert.Equal(1, killerTeam == TeamID.Team1 ? player.Score().Team1 : player.Score().Team2));
    }
}
