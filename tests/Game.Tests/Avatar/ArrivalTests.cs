/*
 * Takes the yard's saved player into an offline battle and checks the tank that is fielded, then
 * the spawn gate after a first and a second placement. JoinsBattle returns only once the player's
 * own tank is active, so the tests can read it straight away.
 */
namespace Kelmoria.Game.Tests.Avatar;

public sealed class ArrivalTests
{
    [Fact]
    public void The_player_goes_into_battle_with_the_tank_they_may_take_not_the_locked_one_they_have_selected()
    {
        using var player = Player.Start(Yard.Setup()).InOwnRoom().JoinsBattle();

        var (data, position, name) = player.Run(() =>
        {
            var tank = Yard.OwnTank()!;
            return (tank.Data!, tank.Entity.Position, tank.Entity.Name);
        });
        // The saved damage of 152.7 arrives as a power of 152: the fraction is dropped, not
        // rounded.
        Assert.Equal(new AvatarData("Mira", Yard.Level, Yard.Health, 152, 2.52f, false, "Vudad", 0, 1), data);
        Assert.Equal("Vudad(Clone)", name);
        Assert.True(Vector3.Distance(Yard.SpotAt(1, 0), position) < 0.1f, $"The tank stands at {position}.");
        Assert.Equal((TeamID.Team1, 1), player.Run(() => (GamemodeController.instance!.localPlayerTeam, GamemodeController.instance!.team1NetPlayers.Count)));
        Assert.Equal(152, player.Run(() => Yard.OwnTank()!._characterPower));
    }

    [Fact]
    public void After_each_placement_the_spawn_gate_opens_again_so_that_the_next_tank_is_placed_without_waiting()
    {
        using var player = Player.Start(Yard.Setup()).InOwnRoom().JoinsBattle();
        player.Wait(0.1f);
        Assert.True(player.Run(() => GamemodeSetup._instance!.canSpawn));

        // Kept from before the respawn, so that the wait below counts only tanks other than this
        // one, whether or not it is still there.
        var first = player.Run(() => Yard.OwnTank()!.Entity);
        player.Run(() => first.Get<NetPlayerManager>()._netPlayer!.RespawnPlayerAvatar());
        player.WaitFor(() => Scenes.FindAll<NetPlayerManager>().Count(tank => tank.Entity != first) == 1, 3f, "a second tank");
        player.Wait(0.1f);
        Assert.True(player.Run(() => GamemodeSetup._instance!.canSpawn));
    }
}
