/*
 * Starts the menu from saves with chosen coins, experience and level, and reads whether the Badge
 * image under the roster entry is enabled.
 */
namespace Kelmoria.Game.Tests.Menu;

public sealed class BadgeTests
{
    static bool TanksBadge(Player player) =>
        player.Run(() => Scenes.Find(RosterScreen.Title)!.FindChild("Badge")!.Get<Image>().Enabled);

    /// <summary>
    /// The first row has the dot; each later row changes one value, to no coins, no experience or
    /// level 15, and that alone takes it away.
    /// </summary>
    [Theory]
    [InlineData(100000, 100000, 1, true)]
    [InlineData(0, 100000, 1, false)]
    [InlineData(100000, 0, 1, false)]
    [InlineData(100000, 100000, 15, false)]
    public void The_tanks_entry_has_a_dot_while_the_battle_tank_can_level_up(int coins, int experience, int level, bool dot)
    {
        using var player = MenuPlayer.Start(save => save.Name("Mira").Coins(coins)
            .Int(TankModel.Vudad + SaveLoadManager.tankExperience, experience).Int(TankModel.Vudad + SaveLoadManager.tankLevel, level));

        Assert.Equal(dot, TanksBadge(player));
    }

    [Fact]
    public void The_dot_goes_once_the_coins_are_spent_elsewhere()
    {
        using var player = MenuPlayer.Start(save => save.Name("Mira").Coins(100000).Int(TankModel.Vudad + SaveLoadManager.tankExperience, 100000));
        Assert.True(TanksBadge(player));

        player.Run(() =>
        {
            // The negative amount spends the whole balance, and the menu's figures are refreshed
            // before the dot is read again.
            SaveLoadManager.instance.SaveSoftCurrency(-100000);
            MainMenuUI.instance!.UpdatePlayerStatsOnUI();
        });

        Assert.False(TanksBadge(player));
    }
}
