/*
 * Builds a hidden dialog around a TrophyRoadDebug, which does the work: its label fields are
 * filled by the readouts as they are made, and its methods are bound to the buttons. The three
 * buttons that change the count go through Slides, which also moves the road button of the menu.
 * DebugMenuPanel puts the dialog on its screen, adds Debug to that screen as a component, and
 * opens the dialog through the same toggle that Close calls here.
 */
namespace Kelmoria.Content;

/// <summary>The makers' trophy-road panel: the road's count, rank and records, and the buttons that move and reset them.</summary>
public sealed class DebugTrophyRoadPanel
{
    public const string Title = "Trophy Road";
    public const string Plus10 = "+10", Minus10 = "-10", Plus100 = "+100", RankOne = "Rank 1", Claim = "Claim 1 3 4";
    public const string Unclaim = "Unclaim", ResetLocal = "Reset Local", ResetSaved = "Reset Saved", ResetAll = "Reset All";
    public const string Load = "Load", Previous = "Previous", Close = "Close";
    /// <summary>
    /// The twelve buttons fall into three full rows of four; a thirteenth would start a fourth row.
    /// </summary>
    const int Across = 4;
    const float ReadoutWidth = 620f;

    public DebugTrophyRoadPanel()
    {
        // Must agree with Entity.Active = false below, since the toggle is shared by opening and
        // closing.
        Debug = new TrophyRoadDebug { hidden = true };
        var debug = Debug;
        // Made ahead of the grid because it is needed twice: as a button in the grid and as the
        // debug component's gemsButton.
        var claim = DebugWidgets.Button(Claim, debug.TEST_AddRewardsToPlayer);
        Entity = Widgets.Dialog(
            Title,
            Widgets.Row(
                Widgets.Column(
                    DebugWidgets.Readout("Trophies", out debug.trophyText, ReadoutWidth),
                    DebugWidgets.Readout("Rank", out debug.rankText, ReadoutWidth)),
                Widgets.Column(
                    DebugWidgets.Readout("Highest", out debug.highestTrophyText, ReadoutWidth),
                    DebugWidgets.Readout("Unlocked", out debug.unlockedText, ReadoutWidth))),
            DebugWidgets.Grid(
                Across,
                DebugWidgets.Button(Plus10, Slides(debug.TEST_IncreaseTrophyCountBy10, TrophyRoadDebug.IncreaseBy10)),
                DebugWidgets.Button(Minus10, Slides(debug.TEST_decreaseTrophyCountBy10, TrophyRoadDebug.DecreaseBy10)),
                DebugWidgets.Button(Plus100, Slides(debug.TEST_IncreaseTrophyCountBy100, TrophyRoadDebug.IncreaseBy100)),
                DebugWidgets.Button(RankOne, debug.TEST_ResetTrophyRoadToRank1),
                claim,
                DebugWidgets.Button(Unclaim, () =>
                {
                    debug.TEST_AddChestRewardToPlayer();
                    debug.TEST_AddCoinsRewardToPlayer();
                    debug.TEST_AddCharacterRewardToPlayer();
                    debug.TEST_AddGemsRewardToPlayer();
                }),
                DebugWidgets.Button(Load, debug.TEST_LoadData),
                DebugWidgets.Button(Previous, debug.TEST_GetPreviousUnclaimed),
                DebugWidgets.Button(ResetLocal, debug.TEST_ResetLocalTrophyRoad),
                DebugWidgets.Button(ResetSaved, debug.TEST_ResetSavedTrophyRoad),
                DebugWidgets.Button(ResetAll, debug.TEST_ResetLocalAndSavedTrophyRoad),
                DebugWidgets.Button(Close, debug.TEST_ToggleTestPanel)));
        Entity.Name = Title + " Panel";
        Entity.Active = false;
        (debug.testPanel, debug.gemsButton) = (Entity, claim);
    }

    public Entity Entity { get; }

    public TrophyRoadDebug Debug { get; }

    // A change of the count moves the menu's road button along with it, a step's band at a time.
    static Action Slides(Action change, int trophies) => () =>
    {
        // The count changes first, then the slide is asked for. Without a TrophyroadBuilder the
        // count still changes and nothing slides. The amount passed in must match what the change
        // does, as nothing here compares them.
        change();
        TrophyroadBuilder.instance?.TrophySliderLerp(trophies);
    };
}
