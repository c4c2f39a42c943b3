/*
 * Shows that each player has a world to itself, even with two running in one process. The first
 * test changes coins, analytics and frame rate for one player and compares both. The second plays
 * the same opening twice and expects the same random rolls.
 */
namespace Kelmoria.Game.Tests.Worlds;

public sealed class SideBySideTests
{
    [Fact]
    public void Two_installations_in_one_test_share_nothing()
    {
        using var mira = Managers.Start(save => save.Name("Mira"));
        using var tomas = Managers.Start();

        mira.Run(() =>
        {
            SaveLoadManager.instance.SaveSoftCurrency(250);
            AnalyticsManager.instance!.LogShopFirstEntered();
            App.TargetFrameRate = 30;
        });
        // 120 frames against 30, so that the frame counters compared below must differ.
        mira.Wait(2f);
        tomas.Wait(0.5f);

        Assert.Equal((250, 0), (mira.Coins, tomas.Coins));
        Assert.Equal(("Mira", "Zadar Uzidoru"), (mira.Run(() => PlayerInfo.instance.m_playerName), tomas.Run(() => PlayerInfo.instance.m_playerName)));
        Assert.Single(mira.Analytics);
        Assert.Empty(tomas.Analytics);
        Assert.Equal((30, 60), (mira.Run(() => App.TargetFrameRate), tomas.Run(() => App.TargetFrameRate)));
        Assert.NotSame(mira.Run(() => SaveLoadManager.instance), tomas.Run(() => SaveLoadManager.instance));
        Assert.NotEqual(mira.Run(() => Clock.Frame), tomas.Run(() => Clock.Frame));

        // Closes and reopens only this world, whose coins come back from its own store, while the
        // other keeps running.
        mira.Restart();
        Assert.Equal((250, 0), (mira.Coins, tomas.Coins));
        Assert.Equal(1, tomas.Prefs.Int(SavedKeys.FirstLaunch));
    }

    [Fact]
    public void The_same_seed_and_the_same_play_give_the_same_game()
    {
        static int[] Rolls()
        {
            using var player = Managers.Start();
            // A random draw made at start-up or in these 60 frames shifts the rolls below, so a
            // difference there shows up too.
            player.Wait(1f);
            return player.Run(() => Enumerable.Range(0, 8).Select(_ => Rng.Range(0, 10000)).ToArray());
        }

        Assert.Equal(Rolls(), Rolls());
    }
}
