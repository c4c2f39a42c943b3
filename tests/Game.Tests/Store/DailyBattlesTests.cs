using Kelmoria.Game.Tests.Journey;
using Kelmoria.Game.Tests.Menu;
using Kelmoria.Game.Tests.Results;

namespace Kelmoria.Game.Tests.Store;

public sealed class DailyBattlesTests
{
    const float Settle = 1.5f;

    const int DailyBattles = 10;

    /// <summary>
    /// A player plays the day's ten battles, claims their crate from the quests panel, opens it and finds its button spent,
    /// that day and after a restart; the next day's count starts again.
    /// </summary>
    [Fact]
    public void Ten_battles_in_a_day_earn_a_crate_that_its_button_hands_out_once()
    {
        using var player = Player.Start(OfflineBattle.Setup(seed: 4, TankModel.Vudad)).Expecting().InMenu();
        player.Sees("0/10");

        // The player sits each battle out while the bots fight it, and nobody looks at it, which spares its drawing until
        // the results are in.
        for (var battle = 1; battle <= DailyBattles; battle++)
        {
            if (battle == DailyBattles) player.Tap(QuestPanel.DailyBattles).Wait(Settle).DoesNotSee("Tap to open");
            player.IntoOfflineBattle().Paints = false;
            player.WaitFor(() => Prefs.GetInt(SaveLoadManager.dailyBattles) == battle, ResultRoad.BattleSeconds, $"the end of battle {battle}").Paints = true;
            player.SitsOutTheRest();
            if (battle < DailyBattles) player.Sees($"{battle}/10");
        }

        var before = Parts(player) + player.Coins;
        player.Sees("10/10 press to claim").Tap(QuestPanel.DailyBattles).Wait(Settle).Sees("Tap to open");
        player.Tap(CratePanel.OpenButton);
        for (var tap = 0; tap < 6 && !player.CanSee("Crate Rewards"); tap++) player.Wait(Settle).Tap(CratePanel.OpenButton);
        player.Wait(Settle).Tap(CratePanel.CloseButton).Wait(Settle);

        Assert.True(Parts(player) + player.Coins > before, "the crate gave nothing");
        var after = (Parts(player), player.Coins);
        player.Sees("Claimed").Tap(QuestPanel.DailyBattles).Wait(Settle).DoesNotSee("Tap to open");
        Assert.Equal(after, (Parts(player), player.Coins));

        player.Restart().InMenu().Sees("Claimed");
        player.Restart(TimeSpan.FromDays(1)).InMenu().Sees("0/10").DoesNotSee("Claimed");
    }

    static int Parts(Player player) => player.Run(() =>
        SaveLoadManager.instance.LoadTurretParts() + SaveLoadManager.instance.LoadHullParts() + SaveLoadManager.instance.LoadTrackParts());
}
