/*
 * Builds a small scene with the real MainMenuUI and state hooks but plain images for panels, and
 * gives tests the means to drive it. Start registers the scene and waits for the menu to settle;
 * Switch then asks for a state, and IsUp and PanelBool read the outcome. All access to the scene
 * goes through the player's Run.
 */
namespace Kelmoria.Game.Tests.Menu;

/// <summary>A menu of bare panels, one for each state of the master animator, for watching which panel is up.</summary>
static class PanelStage
{
    public const string Scene = "Panels";

    /// <summary>
    /// Build hands these to MainMenuUI's fields by position, so the order must stay settings, shop,
    /// tank selection, inspection. Hooks is a function so that each built scene gets new hook
    /// objects.
    /// </summary>
    public static readonly (string Panel, string Flag, string MasterBool, Func<StateHook[]> Hooks)[] Panels =
    [
        ("Settings Panel", "Settings", MainMenuUI.SettingsPanel, () => [new SettingsScreenBehaviour(), new SettingsCloseBehaviour()]),
        ("Shop Panel", "Store", MainMenuUI.ShopPanel, () => [new StoreScreenBehaviour(), new StoreCloseBehaviour()]),
        ("Tank Selection Panel", "TankSelect", MainMenuUI.TankSelectPanel, () => [new TankSelectScreenBehaviour(), new TankSelectionCloseBehaviour()]),
        ("Tank Inspection Panel", "Tank", MainMenuUI.HeroScreen, () => [new HeroScreenBehaviour(), new HeroScreenCloseBehaviour()]),
    ];

    public static Player Start() => Player.Start(new PlayerSetup { Install = () => Scenes.Register(Scene, Build) }).Wait(MenuPlayer.Settle);

    public static bool IsUp(this Player player, string panel) => player.Run(() => Scenes.Find(panel) is not null);

    public static Player Switch(this Player player, string panel)
    {
        player.Run(() => MainMenuUI.instance!.MasterAnimator(panel));
        return player.Wait(MenuPlayer.Settle);
    }

    /// <summary>
    /// Walks every entity under the scene roots, so it can read a panel that IsUp reports as down;
    /// First throws when no entity has the name.
    /// </summary>
    public static bool PanelBool(this Player player, string panel, string flag) =>
        player.Run(() => Scenes.Roots.SelectMany(root => root.Tree()).First(entity => entity.Name == panel).Get<Animator>().GetBool(flag));

    static IEnumerable<Entity> Build()
    {
        var canvas = new MenuCanvas();
        var battle = Bare(MenuBattlePanel.Name, MainMenuUI.MenuPanel);
        canvas.Entity.Add(battle);
        // ToArray runs the adding once and at once: each pass adds a state with its hooks to the
        // master animator and a panel to the canvas.
        var panels = Panels.Select(panel =>
        {
            canvas.Panel(panel.MasterBool, panel.Hooks());
            return canvas.Entity.Add(Bare(panel.Panel, panel.Flag));
        }).ToArray();

        var menu = new MainMenuUI
        {
            _MasterAnimator = canvas.Master,
            _battlePanel = battle,
            _settingsPanel = panels[0],
            _shopPanel = panels[1],
            _tankSelectPanel = panels[2],
            _upgradePanel = panels[3],
        };
        return [new Entity("Controllers", new SaveLoadManager(), new GameController(), menu), canvas.Entity];
    }

    /// <summary>
    /// The flag is the bool on the panel's own animator that slides it, which differs from the
    /// master's bool for some panels, such as "Store" for the shop.
    /// </summary>
    static Entity Bare(string name, string flag)
    {
        var panel = new Entity(name, new Image()).Filling();
        MenuCanvas.Slides(panel, flag, new(0f, -60f));
        return panel;
    }
}
