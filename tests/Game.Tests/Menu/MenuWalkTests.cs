namespace Kelmoria.Game.Tests.Menu;

public sealed class MenuWalkTests
{
    const int Steps = 160;

    /// <summary>Buttons that leave the menu for a battle or end the program take the walk out of the menu altogether.</summary>
    static readonly string[] LeavesTheMenu = [Matchmaking.BattleLabel, Matchmaking.OfflineLabel, "Yes"];

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void Random_taps_double_taps_and_Escape_never_fail_never_spend_below_zero_and_always_lead_back_to_battle(int seed)
    {
        // A player's walk, in the build that players get: without the makers' panels.
        using var player = MenuPlayer.Start(seed: seed, save: save => save.Coins(30).Gems(5), debugBuild: false);
        var random = new Random(seed);

        for (var step = 0; step < Steps; step++)
        {
            switch (random.Next(4))
            {
                case 0:
                    player.Press(Key.Escape);
                    break;
                case 1:
                    var anywhere = new Vector2(random.NextSingle(), random.NextSingle()) * Player.DesignScreen;
                    if (!Leaves(player, anywhere)) player.Tap(anywhere);
                    break;
                default:
                    if (Pick(player, random) is { } point)
                    {
                        player.Tap(point);
                        if (random.Next(3) == 0) player.Tap(point);
                    }
                    break;
            }

            player.Wait(random.NextSingle() * MenuPlayer.Settle);
            Assert.True(player.Coins >= 0 && player.Gems >= 0, $"the wallet went below zero at step {step}");
        }

        for (var escape = 0; escape < 4 && !player.Wait(MenuPlayer.Settle).CanPressBattle(); escape++) player.Press(Key.Escape);
        Assert.True(player.Wait(MenuPlayer.Settle).CanPressBattle(), "the battle button cannot be reached");
        Assert.Equal(MenuScene.Name, player.Scene);
    }

    static bool Leaves(Player player, Vector2 point) => player.Run(() =>
        Ui.HitTest(point) is { } hit && Scenes.FindAll<Button>().Any(button => LeavesTheMenu.Contains(button.Entity.Name) && hit.IsWithin(button.Entity)));

    // The middle of a button that a tap would reach now, other than one that leaves the menu.
    static Vector2? Pick(Player player, Random random)
    {
        var reachable = player.Run(() => Scenes.FindAll<Button>()
            .Where(button => button.Responds && !LeavesTheMenu.Contains(button.Entity.Name))
            .Select(button => button.Box.ScreenRect.Centre)
            .Where(point => Canvas.PixelRect.Contains(point) && Ui.HitTest(point) is not null)
            .ToArray());
        return reachable.Length == 0 ? null : reachable[random.Next(reachable.Length)];
    }
}
