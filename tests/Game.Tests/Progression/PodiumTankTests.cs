/*
 * Checks where PodiumTanks stands the three menu tanks and which of their animators it triggers.
 * xUnit builds a new instance for each case, so each one gets its own World, entered in the
 * constructor and left in Dispose.
 */
namespace Kelmoria.Game.Tests.Progression;

public sealed class PodiumTankTests : IDisposable
{
    /// <summary>
    /// Asserts on each log entry, so an exception that is only logged still trips the test.
    /// </summary>
    readonly World world = new(new() { LogSink = entry => Assert.Null(entry.Exception) });
    readonly World.Scope scope;

    public PodiumTankTests() => scope = world.Enter();

    public void Dispose()
    {
        world.Dispose();
        scope.Dispose();
    }

    [Theory]
    [InlineData(TankModel.Razarad, "Razarad", "Vudad", "Deroduv")]
    [InlineData(TankModel.Vudad, "Vudad", "Deroduv", "Razarad")]
    public void The_shown_tank_stands_in_the_middle_and_the_other_two_wait_behind(TankModel shown, string middle, string left, string right)
    {
        var podium = Podium.Build();
        var holder = PodiumTanks.Build(podium);

        holder.SetupTank(shown, unlocked: false);

        Assert.Equal([middle], Standing(podium, 0));
        Assert.Equal([left], Standing(podium, 1));
        Assert.Equal([right], Standing(podium, 2));
        // A value that is no known model leaves the middle spot without an active tank.
        holder.SetupTank((TankModel)7, unlocked: true);
        Assert.Empty(Standing(podium, 0));
    }

    [Fact]
    public void An_upgrade_and_a_level_up_play_on_the_three_parts_of_that_model_only()
    {
        var holder = PodiumTanks.Build(Podium.Build());

        holder.Upgrade(TankModel.Deroduv);
        holder.LevelUp(TankModel.Razarad);

        var fired = holder._allTankAnimations.Select((animator, at) => (at, up: animator.IsTriggered(MenuTankHolder.UpgradeTrigger),
            level: animator.IsTriggered(MenuTankHolder.LevelUpTrigger))).Where(part => part.up || part.level).ToArray();
        // Each model owns three animators in a row: Deroduv 3 to 5, Razarad 6 to 8.
        Assert.Equal([(3, true, false), (4, true, false), (5, true, false), (6, false, true), (7, false, true), (8, false, true)], fired);
    }

    static string[] Standing(Entity podium, int spot) => [.. Podium.Spot(podium, spot).Children.Where(tank => tank.Active).Select(tank => tank.Name)];
}
