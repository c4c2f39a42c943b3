/*
 * Drives a player from the menu into the offline battle and reads the scene timer at each stage,
 * to show that the session time runs on across the change of scene while the scene clock starts
 * again.
 */
using Kelmoria.Game.Tests.Menu;

namespace Kelmoria.Game.Tests.Diagnostics;

public sealed class SceneTimerTests
{
    [Fact]
    public void The_timer_counts_the_menus_time_then_the_wait_from_the_battle_press_to_the_battle_and_starts_the_scene_clock_again()
    {
        using var player = MenuPlayer.Start(save => save.Name("Mira"));
        var timer = player.Run(() => SceneTimer.instance!);
        float menu = player.Run(timer.GetCurSceneTime);
        player.Wait(2f);
        Assert.Equal(menu + 2f, player.Run(timer.GetCurSceneTime), 0.05f);

        player.Tap(Matchmaking.OfflineLabel).WaitFor(() => Scenes.ActiveName == BattleScene.Name, 30f, "the battle");
        player.Wait(1f);
        float joined = player.Run(() => timer.lastMatchJoinTimer);
        Assert.True(joined > 0f, "The wait for the battle was measured.");
        Assert.Equal(joined, player.Wait(1f).Run(() => timer.lastMatchJoinTimer));
        // The scene clock has run through two waits of 1 s by now; had it kept the menu's time, it
        // would stand above 2.1 s.
        Assert.InRange(player.Run(timer.GetCurSceneTime), 0.9f, 2.1f);
        Assert.True(player.Run(() => timer.playSessionTime) > menu + 2f + joined);
        Assert.Equal((MenuScene.Name, BattleScene.Name), player.Run(() => (timer.lastSceneName, timer.curSceneName)));
    }
}
