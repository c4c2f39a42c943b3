using Kelmoria.Game.Tests.Journey;
using Kelmoria.Game.Tests.Menu;
using Kelmoria.Game.Tests.Results;

namespace Kelmoria.Game.Tests.Store;

public sealed class DailyBattlesTests
{
    const float Settle = 1.5f;

    /// <summary>
    /// A player with nine of the day's battles behind them plays the tenth, claims its crate from the quests panel, opens it
    /// and finds its button spent, that day and after a restart; the next day's count starts again.
    /// </summary>
    [Fact]
    public void The_tenth_battle_of_the_day_earns_a_crate_that_its_button_hands_out_once()
    {
        // A battle takes a quarter of a minute to play here, so the nine before it stand in the saved day.
        var setup = OfflineBattle.Setup(seed: 4, TankModel.Vudad);
        using var player = Player.Start(setup with { Save = save => setup.Save!(save.Int(SaveLoadManager.dailyBattles, 9)) }).Expecting().InMenu();
        player.Sees("9/10").Tap(QuestPanel.DailyBattles).Wait(Settle).DoesNotSee("Tap to open");

        // Nobody looks at the battle itself, which spares its drawing until the results are in.
        player.IntoOfflineBattle().Paints = false;
        player.WaitFor(() => Prefs.GetInt(SaveLoadManager.dailyBattles) == 10, ResultRoad.BattleSeconds, "the end of the battle").Paints = true;
        player.SitsOutTheRest();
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
