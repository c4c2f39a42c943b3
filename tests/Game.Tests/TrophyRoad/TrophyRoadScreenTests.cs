/*
 * Plays the trophy road screen through taps and drags, and checks the outcome both on screen and
 * in TrophyRoadController. Each test starts a menu player from OnTheRoad, then opens the road with
 * its button or raises the count directly. TrophyroadBuilder holds the cards and the viewport that
 * InView measures. Steps are indexed from zero and are 25 trophies wide, so card 9 covers 225 to
 * 249 and is passed at 250.
 */
using Kelmoria.Game.Tests.Menu;

namespace Kelmoria.Game.Tests.TrophyRoad;

public sealed class TrophyRoadScreenTests
{
    /// <summary>A count in the band of the tenth step, 225 to 249, with every earlier step passed and none collected.</summary>
    static Player OnTheRoad(int count = 240) => MenuPlayer.Start(save => save.Name("Kestrel")
        .Int("_userTrophyCount", count).Int("_userTrophyRoadRank", 4).Int("_userUnlockedRank", 4));

    /// <summary>
    /// Compares only the horizontal centre of the card with the viewport's edges, so a card that is
    /// partly cut off can still count. The road must be open first, as the builder, its viewport
    /// and its card pool are all read here.
    /// </summary>
    static bool InView(Player player, int step) => player.Run(() =>
    {
        var view = Scenes.Find<TrophyroadBuilder>()!._viewport!.ScreenRect;
        var card = TrophyroadBuilder.instance!._trophyroadStepElementPool[step].Get<Box>().ScreenRect;
        return card.Centre.X > view.Min.X && card.Centre.X < view.Max.X;
    });

    [Fact]
    public void The_road_opens_at_the_players_step_and_a_passed_step_is_collected_once_and_stays_collected()
    {
        using var player = OnTheRoad();
        player.Sees("240").Find(TrophyRoadButton.Name);
        Assert.True(player.Run(() => player.Find("Collect Marker").IsActive));

        player.TapAndSettle(TrophyRoadButton.Name).Sees(TrophyRoadScreen.Title);
        Assert.True(InView(player, 9), "the road did not scroll to the tenth step");

        // With nine passed steps waiting, the label does not tell which one is collected, so the
        // test counts claims instead of naming a step.
        player.TapAndSettle(TrophyRoadCard.CollectLabel).Sees("Claimed");
        var claimed = player.Run(() => TrophyRoadController.instance!.userClaimedTrophyList.Count(done => done));
        Assert.Equal(1, claimed);
        player.TapAndSettle("Claimed").Sees("REWARD ALREADY CLAIMED");

        player.TapAndSettle(TrophyRoadScreen.Back);
        Assert.True(player.CanPressBattle());
        // The claim has to come back from the saved values, and a count still at one also shows
        // that tapping the claimed card added nothing.
        player.Restart().InMenu().TapAndSettle(TrophyRoadButton.Name).Sees("Claimed");
        Assert.Equal(1, player.Run(() => TrophyRoadController.instance!.userClaimedTrophyList.Count(done => done)));
    }

    [Fact]
    public void Dragging_the_road_back_brings_an_earlier_step_into_view_where_it_is_collected()
    {
        using var player = OnTheRoad();
        player.TapAndSettle(TrophyRoadButton.Name);
        // Without this check the test could pass with no drag made at all.
        Assert.False(InView(player, 2), "the third step was in view from the start");

        var view = player.Run(() => Scenes.Find<TrophyroadBuilder>()!._viewport!.ScreenRect);
        // Each drag goes right across 60% of the viewport, which pulls earlier cards in from the
        // left. The loop ends once card 2 shows, or after four drags, when the assertion below
        // fails.
        for (var drag = 0; drag < 4 && !InView(player, 2); drag++)
            player.Drag(new(view.Min.X + view.Width * 0.2f, view.Centre.Y), new(view.Min.X + view.Width * 0.8f, view.Centre.Y), 0.4f).Wait(MenuPlayer.Settle);
        Assert.True(InView(player, 2), "dragging did not bring the third step into view");

        // Aimed by position, since a label shared by several cards would not single out the third.
        var third = player.Run(() => TrophyroadBuilder.instance!._trophyroadStepElementPool[2].FindChild("Reward Holder")!.Get<Button>().Box.ScreenRect.Centre);
        player.Tap(third).Wait(MenuPlayer.Settle);
        Assert.Equal([2], player.Run(() => TrophyRoadController.instance!.userClaimedTrophyList.Select((done, step) => (done, step)).Where(step => step.done).Select(step => step.step).ToArray()));
    }

    [Fact]
    public void A_step_not_yet_reached_tells_how_many_trophies_it_takes()
    {
        // 60 lies in the band of card 2, 50 to 74. Card 4 covers 100 to 124 and is passed at 125,
        // the number the message has to give.
        using var player = OnTheRoad(count: 60);
        player.TapAndSettle(TrophyRoadButton.Name);

        var locked = player.Run(() => TrophyroadBuilder.instance!._trophyroadStepElementPool[4].FindChild("Reward Holder")!.Get<Button>().Box.ScreenRect.Centre);
        player.Tap(locked).Wait(MenuPlayer.Settle);

        player.Sees("REACH 125 TROPHIES TO GET THIS REWARD");
        Assert.DoesNotContain(true, player.Run(() => TrophyRoadController.instance!.userClaimedTrophyList));
        // The message is still up here, and this one key press has to lead all the way back to the
        // menu.
        player.Press(Key.Escape).Wait(MenuPlayer.Settle);
        Assert.True(player.CanPressBattle());
    }

    [Fact]
    public void A_new_rank_opens_its_window_which_leads_on_to_the_road_or_back_to_the_menu()
    {
        using var player = OnTheRoad();
        // Ranks are 75 trophies wide: 240 is rank 4 and 300 is rank 5, both Bronze II. The
        // promotion flag must be down again once the window shows.
        player.Run(() => TrophyRoadController.instance!.UpdateUserTrophyCountWithValue(60));
        player.Wait(MenuPlayer.Settle).Sees(PromotionWindow.Title).Sees("Bronze II").Sees("300");
        Assert.False(player.Run(() => TrophyRoadController.instance!.promotionAvailable));

        player.TapAndSettle(PromotionWindow.RoadLabel).DoesNotSee(PromotionWindow.Title).Sees(TrophyRoadScreen.Title);

        // 300 + 225 = 525 is rank 8, Bronze III. The promotion comes while the road is open, so
        // its window has to wait until Back is tapped.
        player.Run(() => TrophyRoadController.instance!.UpdateUserTrophyCountWithValue(225));
        player.Wait(MenuPlayer.Settle).DoesNotSee(PromotionWindow.Title);
        player.TapAndSettle(TrophyRoadScreen.Back).Sees(PromotionWindow.Title).Sees("Bronze III").Sees("525");
        player.TapAndSettle(PromotionWindow.MenuLabel).DoesNotSee(PromotionWindow.Title);
        Assert.True(player.CanPressBattle());
    }
}
