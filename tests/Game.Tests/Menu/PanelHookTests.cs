/*
 * Checks that the master animator's state hooks put the right panel up and the others away, on the
 * bare scene that PanelStage builds. Each test starts that stage, asks for states by name through
 * Switch, which also waits for the slide to settle, and then looks at panels with IsUp or at an
 * animator's flags with PanelBool.
 */
namespace Kelmoria.Game.Tests.Menu;

public sealed class PanelHookTests
{
    [Fact]
    public void After_the_first_second_only_the_battle_panel_is_up()
    {
        using var player = PanelStage.Start();

        Assert.True(player.IsUp(MenuBattlePanel.Name));
        Assert.All(PanelStage.Panels, panel => Assert.False(player.IsUp(panel.Panel), panel.Panel));
    }

    [Theory]
    [InlineData(MainMenuUI.SettingsPanel, "Settings Panel")]
    [InlineData(MainMenuUI.ShopPanel, "Shop Panel")]
    [InlineData(MainMenuUI.TankSelectPanel, "Tank Selection Panel")]
    [InlineData(MainMenuUI.UpgradePanel, "Tank Inspection Panel")]
    public void Each_panel_replaces_the_battle_panel_and_going_back_to_the_menu_brings_it_back(string state, string panel)
    {
        using var player = PanelStage.Start();

        player.Switch(state);
        Assert.True(player.IsUp(panel));
        Assert.False(player.IsUp(MenuBattlePanel.Name));

        player.Switch(MainMenuUI.MenuPanel);
        Assert.False(player.IsUp(panel));
        Assert.True(player.IsUp(MenuBattlePanel.Name));
        // The inspection is asked for as UpgradePanel but raises the HeroScreen bool, while the
        // other states share their name with their bool.
        Assert.False(player.Run(() => MainMenuUI.instance!._MasterAnimator!.GetBool(state == MainMenuUI.UpgradePanel ? MainMenuUI.HeroScreen : state)));

        player.Switch(state);
        Assert.True(player.IsUp(panel), "a panel can be asked for again");
    }

    [Fact]
    public void From_the_tank_selection_to_its_inspection_and_on_to_the_shop_each_panel_puts_the_last_away()
    {
        using var player = PanelStage.Start();

        player.Switch(MainMenuUI.TankSelectPanel).Switch(MainMenuUI.UpgradePanel);
        Assert.False(player.IsUp("Tank Selection Panel"));
        Assert.True(player.IsUp("Tank Inspection Panel"));

        player.Switch(MainMenuUI.ShopPanel);
        Assert.False(player.IsUp("Tank Inspection Panel"));
        // The panel is already down, so its flag is read through PanelBool, which also finds
        // panels that are not up.
        Assert.False(player.PanelBool("Tank Inspection Panel", "Tank"));
        Assert.True(player.IsUp("Shop Panel"));
    }

    [Fact]
    public void Entering_the_menu_clears_the_battle_panels_other_bools_and_an_unknown_name_means_the_menu()
    {
        using var player = PanelStage.Start();
        player.Run(() =>
        {
            var panel = Scenes.Find(MenuBattlePanel.Name)!.Get<Animator>();
            // The flags are raised by hand first, or the check that they end up false would pass
            // without any clearing.
            foreach (var flag in new[] { "Other", "Wait", MainMenuUI.HeroScreen, MainMenuUI.TankSelectPanel }) panel.SetBool(flag, true);
        });

        // Going to the settings first means that the unknown name causes a real entry into the
        // menu.
        player.Switch(MainMenuUI.SettingsPanel).Switch("Inventory");

        Assert.True(player.IsUp(MenuBattlePanel.Name));
        Assert.All(new[] { "Other", "Wait", MainMenuUI.HeroScreen, MainMenuUI.TankSelectPanel },
            flag => Assert.False(player.PanelBool(MenuBattlePanel.Name, flag), flag));
        // curState holds the state that was settled on, while lastState keeps the name as it was
        // asked for.
        Assert.Equal((MainMenuUI.MenuPanel, "Inventory"), player.Run(() => (MainMenuUI.instance!.curState, MainMenuUI.instance.lastState)));
    }
}
