namespace Kelmoria.Content;

/// <summary>
/// The makers' tools of the menu, in debug builds only: a DEV button in the top bar beside the player's name opens the debug panel, whose
/// buttons write saved keys, and which leads on to the trophy-road panel and the crate tester.
/// </summary>
public sealed class DebugMenuPanel
{
    public const string Name = "Menu Debug";
    public const string OpenButton = "DEV";
    public const string Title = "Debug";
    public const string Resources = "Resources", LoseTrophies = "Lose Trophies", MaxLevel = "Max Level", Keys = "Keys";
    public const string Reset = "Reset", DeleteSave = "Delete Save", TrophyRoad = "Trophy Road", Crates = "Crates", Close = "Close";
    const int AddedTrophies = 30;
    const int Across = 3;
    const float ReadoutWidth = 960f;
    // In the top bar, right of the player's name, where no panel of the menu puts a button of its own.
    static readonly Vector2 BesideName = new(500f, -22f);
    const float CornerHeight = 60f;

    public DebugMenuPanel()
    {
        var menu = new MenuDebug { addTrophyAmount = AddedTrophies };
        var road = new DebugTrophyRoadPanel();
        var crates = new DebugCrateTester();
        var readout = new SceneTimerReadout();
        Panel = Widgets.Dialog(
            Title,
            DebugWidgets.Readout("Scene Times", out readout.timesText, ReadoutWidth),
            DebugWidgets.Grid(
                Across,
                DebugWidgets.Button(Resources, menu.DebugGetResources),
                DebugWidgets.Button(LoseTrophies, menu.DebugLoseTrophies),
                DebugWidgets.Button(MaxLevel, menu.DebugMaxLevel),
                DebugWidgets.Button(Keys, menu.DebugGetKeys),
                DebugWidgets.Button(Reset, menu.DebugReset),
                DebugWidgets.Button(DeleteSave, menu.DebugDeleteSave),
                DebugWidgets.Button(TrophyRoad, () =>
                {
                    menu.CloseDebug();
                    road.Debug.TEST_ToggleTestPanel();
                }),
                DebugWidgets.Button(Crates, () =>
                {
                    menu.CloseDebug();
                    crates.Entity.Active = true;
                }),
                DebugWidgets.Button(Close, menu.CloseDebug)));
        Panel.Name = Title + " Panel";
        menu._debugButtons = Panel;

        Corner = new Entity(OpenButton + " Button", DebugWidgets.Corner(OpenButton, menu.OpenDebug, Anchor.TopLeft, BesideName, CornerHeight)).Filling();
        menu._openButton = Corner;
        Entity = Widgets.Screen(Name, Order, Panel, road.Entity, crates.Entity);
        Entity.With(menu, readout, road.Debug, crates.Tester);
    }

    /// <summary>In front of the menu and its pop-ups, behind the loading screen.</summary>
    public const int Order = 17;

    public Entity Entity { get; }

    /// <summary>
    /// The DEV button, which the menu's screen holds with its top bar, so that the settings, the tank screens, the crate opening,
    /// the matchmaking and the pop-ups cover it as they cover the rest of the bar.
    /// </summary>
    public Entity Corner { get; }

    public Entity Panel { get; }

    /// <summary>The makers' tools, and in a debug build the scene timer and the road they move if nothing else brought them.</summary>
    public static IEnumerable<Entity> Build(DebugMenuPanel tools)
    {
        yield return tools.Entity;
        if (!App.IsDebugBuild) yield break;
        if (SceneTimer.instance is null) yield return new Entity("Scene Timer", new SceneTimer());
        if (TrophyRoadController.instance is null)
        {
            var (ranks, steps) = TrophyRoadController.Authored();
            yield return new Entity("Trophy Road", new TrophyRoadController { allTrophyRoadRanks = ranks, allTrophyRoadRewards = steps });
        }
    }
}
