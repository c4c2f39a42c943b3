using Kelmoria.Game.Tests.Avatar;
using Kelmoria.Game.Tests.Kills;

namespace Kelmoria.Game.Tests.Soak;

/// <summary>Deaths and respawns around a change of master, on a slow line, in the yard's battle filled with bots.</summary>
public sealed class RespawnHandOverTests : IDisposable
{
    const int Lethal = 100_000;

    readonly Crowd crowd = new(seed: 6);
    readonly Player host, guest;

    public RespawnHandOverTests()
    {
        var players = Fight.InBattle(crowd, 2);
        (host, guest) = (players[0], players[1]);
        // The master fills the places that the two players leave.
        host.Run(() => new Entity("Bots", new NPCManager { resourcePrefabEnemy = [Templates.Find(NetPrefabs.BotTank(TankModel.Vudad))!] }).Spawn());
        guest.WaitFor(() => Tanks().Count() == GamemodeController.TeamSize * 2, 10f, "every tank");
        crowd.Wait(Fight.PastImmunity);
    }

    static IEnumerable<NetPlayerManager> Tanks() => Scenes.FindAll<NetPlayerManager>().Where(tank => tank.Entity.Exists());

    /// <summary>The living tanks of each side, as this client sees them.</summary>
    static (int, int) Sides(Player player) => player.Run(() =>
        (Tanks().Count(tank => tank.teamID == TeamID.Team1 && !tank.characterDead), Tanks().Count(tank => tank.teamID == TeamID.Team2 && !tank.characterDead)));

    void HandTheRoleToTheGuest()
    {
        var number = guest.Run(() => Net.LocalPlayer.Number);
        host.Run(() => Net.SetMaster(Net.Players.Single(player => player.Number == number)));
        guest.WaitFor(() => Net.IsMaster, 3f, "the role");
    }

    [Fact]
    public void A_player_who_comes_back_after_the_role_moved_keeps_its_side_and_no_side_grows_past_three()
    {
        HandTheRoleToTheGuest();
        var (side, view) = guest.Run(() => (Yard.OwnTank()!.teamID, Scenes.FindAll<NetPlayerRecource>().Single(one => !one.isNPC && one.m_view!.IsMine).m_view!.Id));
        var killer = host.Run(() => Tanks().First(tank => tank.teamID != side)._netView!.Id);

        host.Hits(killer, guest.OwnTankId(), Lethal);
        crowd.Wait(14f);

        Assert.True(guest.Run(() => Yard.OwnTank() is { characterDead: false }), "The guest has a tank again.");
        foreach (var player in new[] { host, guest })
        {
            Assert.Equal((int)side, player.Run(() => Net.FindView(view)!.Entity.Get<NetPlayerRecource>().myTeam));
            Assert.Equal((3, 3), Sides(player));
        }
    }

    [Fact]
    public void A_bot_whose_tank_was_due_just_as_the_role_moved_comes_back_from_the_new_master()
    {
        var bot = host.Run(() => Tanks().First(tank => tank._NPC && tank.teamID != Yard.OwnTank()!.teamID));
        var (victim, view) = host.Run(() => (bot._netView!.Id, Scenes.FindAll<NetPlayerRecource>().Single(one => one.myAvatar == bot.Entity).m_view!.Id));
        host.Hits(host.OwnTankId(), victim, Lethal);

        // The wreck is cleared and the master's wait for the next tank begins; the role moves before that wait is over.
        host.WaitFor(() => !bot.Entity.Exists(), 12f, "the wreck cleared");
        HandTheRoleToTheGuest();
        crowd.Wait(4f);

        foreach (var player in new[] { host, guest }) Assert.Equal((3, 3), Sides(player));
        Assert.True(guest.Run(() => Net.FindView(view)!.Entity.Get<NetPlayerRecource>().myAvatar is { } tank && tank.Exists()
            && tank.Get<NetView>().Id != victim),
            "The new master knows the bot's new tank.");
    }

    [Fact]
    public void A_bot_killed_after_the_role_moved_comes_back_as_itself_though_another_bot_shares_its_name()
    {
        HandTheRoleToTheGuest();
        guest.Run(() =>
        {
            foreach (var participant in Scenes.FindAll<NetPlayerRecource>().Where(participant => participant.isNPC)) participant.npcNickName = "Twin";
            foreach (var tank in Tanks().Where(tank => tank._NPC)) tank._playerName = "Twin";
        });
        // The spawner knows which tank is whose. The victim is the last of the guest's enemies among the bots, so that the first
        // participant of the name is another.
        var side = guest.Run(() => (int)Yard.OwnTank()!.teamID);
        var (victim, view) = host.Run(() =>
        {
            var participant = Scenes.FindAll<NetPlayerRecource>().Last(participant => participant.isNPC && participant.myTeam != side);
            return (participant.myAvatar!.Get<NetView>().Id, participant.m_view!.Id);
        });

        var before = guest.Run(() => Tanks().Select(tank => tank._netView!.Id).ToArray());
        guest.Hits(guest.OwnTankId(), victim, Lethal);
        crowd.Wait(14f);

        foreach (var player in new[] { host, guest }) Assert.Equal((3, 3), Sides(player));
        var spawned = guest.Run(() => Tanks().Where(tank => !before.Contains(tank._netView!.Id)).Select(tank => tank._netPlayer?.m_view?.Id).ToArray());
        Assert.Equal([view], spawned);
    }

    [Fact]
    public void A_bot_tank_spawned_just_before_the_role_moved_whose_word_came_after_is_claimed_and_not_spawned_again()
    {
        var side = host.Run(() => Yard.OwnTank()!.teamID);
        var (view, fresh) = host.Run(() =>
        {
            var participant = Scenes.FindAll<NetPlayerRecource>().First(one => one.isNPC && one.myTeam != (int)side);
            var old = participant.myAvatar!.Get<NetPlayerManager>();
            var data = old.Data!;
            Net.Destroy(old._netView!);
            // The bot's next tank, as its master spawns it.
            participant.myAvatar = Net.Spawn(NetPlayerRecource.TemplateFolder + participant.avatarResourceName, Vector3.Zero, Quaternion.Identity, data.ToValues());
            return (participant.m_view!.Id, participant.myAvatar!.Get<NetView>().Id);
        });
        HandTheRoleToTheGuest();
        // The word of the tank reaches the server after the role has moved on.
        host.Run(() => Net.FindView(view)!.Call(nameof(NetPlayerRecource.RPC_AvatarSpawned), Target.Others, fresh));
        crowd.Wait(4f);

        foreach (var player in new[] { host, guest }) Assert.Equal((3, 3), Sides(player));
        Assert.Equal(fresh, guest.Run(() => Net.FindView(view)!.Entity.Get<NetPlayerRecource>().myAvatar?.Get<NetView>().Id));
    }

    public void Dispose() => crowd.Dispose();
}
