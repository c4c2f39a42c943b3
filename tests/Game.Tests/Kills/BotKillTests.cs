/*
 * Checks kills in battles that NPCManager fills with bots: by the player, against the player, and
 * after the master role has moved to another client. Bots and Enemies pick tanks from the scene of
 * the client that runs them, and hits are then sent between tanks by view id. Messages,
 * announcements and respawns take time, so each check comes after a wait that is part of what it
 * proves.
 */
using Kelmoria.Game.Tests.Avatar;

namespace Kelmoria.Game.Tests.Kills;

public sealed class BotKillTests
{
    /// <summary>
    /// The tests count on a single hit of this size to destroy a tank, whatever health it has left.
    /// </summary>
    const int Lethal = 100_000;

    /// <summary>The player's own battle, filled with bots by the master, the player's sounds heard.</summary>
    static Player WithBots()
    {
        var player = Player.Start(Yard.Setup()).InOwnRoom();
        player.Run(() =>
        {
            SoundBanks.Manager().Spawn();
            var filling = new NPCManager { resourcePrefabEnemy = [Templates.Find(NetPrefabs.BotTank(TankModel.Vudad))!] };
            new Entity("Bots", filling).Spawn();
        });
        player.JoinsBattle();
        // The player fills one place and bots the rest: with teams of three that is 3 * 2 - 1 = 5.
        // The extra wait lets spawn immunity run out before the first hit.
        return player.WaitFor(() => Bots().Count() == GamemodeController.TeamSize * 2 - 1, 10f, "the bots' tanks").Wait(Fight.PastImmunity);
    }

    /// <summary>
    /// The query is lazy, so enumerate it inside the Run or WaitFor delegate of the client whose
    /// scene it should read.
    /// </summary>
    static IEnumerable<NetPlayerManager> Bots() => Scenes.FindAll<NetPlayerManager>().Where(tank => tank._NPC && tank.Entity.IsActive);

    /// <summary>
    /// Needs the player's own tank to exist, as its team decides who is an enemy. The array is a
    /// snapshot and keeps pointing at tanks that later die.
    /// </summary>
    static NetPlayerManager[] Enemies() => [.. Bots().Where(bot => bot.teamID != Yard.OwnTank()!.teamID)];

    [Fact]
    public void Two_kills_three_seconds_apart_announce_a_double_kill_and_the_dead_bots_come_back()
    {
        using var player = WithBots();
        var enemies = player.Run(Enemies);
        Assert.Equal(3, enemies.Length);
        int own = player.OwnTankId();
        var announced = new List<AnnouncementEvent>();
        player.Run(() => Yard.OwnTank()!.Announced.Subscribe(Yard.OwnTank()!, announced.Add));
        // A respawned bot is a new tank, so its name is what links it to the dead one. Both lists
        // are sorted because the order of the scene search doesn't matter here.
        var names = player.Run(() => enemies.Select(bot => bot._playerName).Order().ToArray());

        player.Hits(own, player.Run(() => enemies[0]._netView!.Id), Lethal);
        player.Wait(3f);
        player.Hits(own, player.Run(() => enemies[1]._netView!.Id), Lethal);
        player.Wait(4f);

        Assert.Equal(2, player.Run(() => Yard.OwnTank()!.personalKillCount));
        // The whole list is compared, so an announcement for the first kill alone would fail this
        // too.
        Assert.Equal([AnnouncementEvent.MultiKillTwo], announced);
        Assert.Single(player.Sounds, "INGAME:ANNOUNCEMENT:DOUBLEKILL");
        // The sum is used because the test doesn't fix which team the player is on.
        Assert.Equal(2, player.Score().Item1 + player.Score().Item2);

        // After this wait the two deaths lie 15 and 12 seconds back, which must be enough for both
        // wrecks to go and both bots to return.
        player.Wait(8f);
        Assert.All(enemies.Take(2), bot => Assert.False(player.Run(() => bot.Entity.Exists()), "The wreck is gone."));
        var back = player.Run(() => Enemies().Select(bot => bot._playerName).Order().ToArray());
        Assert.Equal(names, back);
        Assert.All(player.Run(Enemies), bot => Assert.True(player.Run(() => bot._characterHealth!.isAlive)));
    }

    [Fact]
    public void Bots_that_destroy_the_masters_own_tank_have_the_kill_and_the_assist_in_their_results_and_the_side_one_point()
    {
        using var player = WithBots();
        var enemies = player.Run(Enemies);
        int own = player.OwnTankId();
        var (helper, killer) = player.Run(() => (enemies[0], enemies[1]));

        // The small hit comes first and must not kill: it only earns the helper its assist.
        player.Hits(player.Run(() => helper._netView!.Id), own, 10);
        player.Wait(0.5f);
        player.Hits(player.Run(() => killer._netView!.Id), own, Lethal);
        player.Wait(1f);

        Assert.False(player.Run(() => Yard.OwnTank()!._characterHealth!.isAlive), "The player's tank is destroyed.");
        // A bot's result is kept twice, on its tank and in the npc points of its net player, and
        // both must show it.
        Assert.Equal((1, 1), player.Run(() => (killer.personalKillCount, killer._netPlayer!._npcObjectivePoints)));
        Assert.Equal((1, 1), player.Run(() => (helper.personalAssistCount, helper._netPlayer!._npcAssistPoints)));
        Assert.Equal(1, player.Score().Item1 + player.Score().Item2);
    }

    [Fact]
    public void After_the_master_role_moves_the_new_master_respawns_a_killed_bot_and_drives_it()
    {
        using var crowd = new Crowd(seed: 6);
        var players = Fight.InBattle(crowd, 2, host => host.Run(() => new Entity("Bots", new NPCManager
        {
            resourcePrefabEnemy = [Templates.Find(NetPrefabs.BotTank(TankModel.Vudad))!],
        }).Spawn()));
        var (host, guest) = (players[0], players[1]);
        // Two players now fill places, so up to two fewer bots than the full six of a three-a-side
        // battle are enough.
        guest.WaitFor(() => Bots().Count() >= GamemodeController.TeamSize * 2 - 2, 10f, "the bots' tanks");
        foreach (var player in players) player.Run(() => GamemodeController.instance!.botsCanMove = true);
        crowd.Wait(Fight.PastImmunity);
        var guestPlayer = guest.Run(() => Net.LocalPlayer.Number);
        // The guest's number is looked up in the host's own player list, so no player object
        // crosses from one client to the other.
        host.Run(() => Net.SetMaster(Net.Players.Single(player => player.Number == guestPlayer)));
        crowd.Wait(1f);

        // The switch only gives the bot a name, so that the id and the name are read from the same
        // tank.
        var (victim, name) = guest.Run(() => Enemies()[0] switch { var bot => (bot._netView!.Id, bot._playerName) });
        guest.Hits(guest.OwnTankId(), victim, Lethal);
        crowd.Wait(1f);
        Assert.True(guest.Run(() => Yard.OwnTank()!.personalKillCount) == 1, "The kill counts for the player.");

        crowd.Wait(10f);
        foreach (var player in players)
        {
            var back = player.Run(() => Bots().Where(bot => bot._playerName == name).ToArray());
            Assert.True(back.Length == 1, $"One tank of {name} stands in the battle.");
            // A different view id shows that the bot was replaced and not merely revived.
            Assert.True(player.Run(() => back[0]._netView!.Id != victim && back[0]._characterHealth!.isAlive), "It is a new tank.");
        }
        Assert.True(guest.Run(() => Bots().Single(bot => bot._playerName == name).IsMine), "The new master drives the bot.");
    }
}
