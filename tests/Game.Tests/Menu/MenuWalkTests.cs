namespace Kelmoria.Game.Tests.Menu;

public sealed class MenuWalkTests
{
    const int Steps = 240;

    /// <summary>Buttons that leave the menu for a battle or end the program take the walk out of the menu altogether.</summary>
    static readonly string[] LeavesTheMenu = [Matchmaking.BattleLabel, Matchmaking.OfflineLabel, "Yes"];

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void Random_taps_double_taps_and_Escape_never_fail_never_spend_below_zero_and_always_lead_back_to_battle(int seed)
    {
        // A player's walk, in the build that players get: without the makers' panels.
        // Enough gems for one crate, a crate waiting in its slot and the day's ten battles behind, so that every part of
        // the economy has something to do.
        using var player = MenuPlayer.Start(seed: seed, debugBuild: false, save: save => save.Coins(30).Gems(20)
            .Int(SaveLoadManager.crateSlotCrate + 1, (int)CrateType.CommonCrate).Int(SaveLoadManager.dailyBattles, 10));
        var random = new Random(seed);
        var visited = new HashSet<string>();
        var pressed = new HashSet<string>();

        for (var step = 0; step < Steps; step++)
        {
            switch (random.Next(4))
            {
                case 0:
                    player.Press(Key.Escape);
                    break;
                case 1:
                    var anywhere = new Vector2(random.NextSingle(), random.NextSingle()) * Player.DesignScreen;
                    if (!Leaves(player, anywhere)) player.Tap(Noting(player, visited, anywhere));
                    break;
                default:
                    if (Pick(player, random, pressed) is { } point)
                    {
                        player.Tap(Noting(player, visited, point));
                        if (random.Next(3) == 0) player.Tap(point);
                    }
                    break;
            }

            player.Wait(random.NextSingle() * MenuPlayer.Settle);
            Assert.True(player.Coins >= 0 && player.Gems >= 0, $"the wallet went below zero at step {step}");
            visited.UnionWith(player.Run(() => Screens.Where(screen => Scenes.Roots.SelectMany(root => root.Tree()).Any(entity => entity.Name == screen && entity.IsActive)).ToArray()));
        }

        Assert.Superset(new HashSet<string>([.. Screens, QuestPanel.Name]), visited);

        // Escape taps on through a crate's rewards; its summary is left by its own button.
        for (var escape = 0; escape < 4 && !player.Wait(MenuPlayer.Settle).CanPressBattle(); escape++)
        {
            if (player.CanSee("Crate Rewards")) player.Tap(CratePanel.CloseButton);
            else player.Press(Key.Escape);
        }

        Assert.True(player.Wait(MenuPlayer.Settle).CanPressBattle(), $"the battle button cannot be reached from {string.Join(", ", player.ShownTexts)}");
        Assert.Equal(MenuScene.Name, player.Scene);
    }

    /// <summary>The screens of the economy that the walk must have seen.</summary>
    static readonly string[] Screens = [StoreScreen.Name, CratePanel.Name, TrophyRoadScreenBehaviour.PanelName];

    // Notes a tap that lands on the quests panel, which is always on the menu and so counts only when it is pressed.
    static Vector2 Noting(Player player, HashSet<string> visited, Vector2 point)
    {
        if (player.Run(() => Ui.HitTest(point) is { } hit && Scenes.FindAll<GoalList>().Any(list => hit.IsWithin(list.Entity)))) visited.Add(QuestPanel.Name);
        return point;
    }

    static bool Leaves(Player player, Vector2 point) => player.Run(() =>
        Ui.HitTest(point) is { } hit && Scenes.FindAll<Button>().Any(button => LeavesTheMenu.Contains(button.Entity.Name) && hit.IsWithin(button.Entity)));

    // The middle of a button that a tap would reach now, other than one that leaves the menu; every other time one that
    // the walk has not pressed before, while there is such a button, so that the walk goes on into screens it has not seen.
    static Vector2? Pick(Player player, Random random, HashSet<string> pressed)
    {
        var reachable = player.Run(() => Scenes.FindAll<Button>()
            .Where(button => button.Responds && !LeavesTheMenu.Contains(button.Entity.Name))
            .Select(button => (button.Entity.Name, Point: button.Box.ScreenRect.Centre))
            .Where(button => Canvas.PixelRect.Contains(button.Point) && Ui.HitTest(button.Point) is not null)
            .ToArray());
        var fresh = reachable.Where(button => !pressed.Contains(button.Name)).ToArray();
        var choice = fresh.Length > 0 && random.Next(2) == 0 ? fresh : reachable;
        if (choice.Length == 0) return null;
        var (name, point) = choice[random.Next(choice.Length)];
        pressed.Add(name);
        return point;
    }
}
