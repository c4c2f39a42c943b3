namespace Kelmoria.Game.Tests.Store;

public sealed class DailyResetTests
{
    const string Scene = "Daily Reset";

    static void Install()
    {
        Managers.Install();
        Scenes.Register(Scene, () =>
        {
            var daily = new DailyEvent();
            return [Managers.Build(), new Entity("Menu", new TimeManager(), new MainMenuUI { _dailyEvent = daily }, daily)];
        });
    }

    static Player Enter(Player player)
    {
        player.Run(() => Scenes.Load(Scene));
        return player.Wait(2f);
    }

    static (bool Granted, string Stamp, int Battles) State(Player player) => player.Run(() =>
        (Scenes.Find<DailyEvent>()!.DailyDeal, SaveLoadManager.instance.LoadNextDayStamp(), SaveLoadManager.instance.LoadDailyBattles()));

    [Fact]
    public void The_first_run_grants_the_day_later_checks_that_day_deny_it_and_the_next_day_grants_it_and_resets_the_counters()
    {
        using var player = Enter(Player.Start(new PlayerSetup
        {
            Install = Install,
            Save = save => save.Int(SaveLoadManager.dailyBattles, 4),
        }));

        // The first run saves tomorrow's stamp and grants the day without clearing the day's battles.
        var first = State(player);
        Assert.True(first.Granted);
        Assert.Equal(4, first.Battles);
        var tomorrow = long.Parse(first.Stamp, System.Globalization.CultureInfo.InvariantCulture);
        var now = player.Run(() => TimeManager.instance!._timestamp);
        Assert.InRange(tomorrow - now, 1, 86400);
        Assert.Equal(now.ToString(System.Globalization.CultureInfo.InvariantCulture), player.Run(() => Prefs.GetString("CurrentTimestamp")));

        // Asking again the same day denies it and keeps the stamp and the counters.
        player.Run(() => Scenes.Find<DailyEvent>()!.GetTimeInfo());
        player.Wait(2f);
        Assert.Equal((false, first.Stamp, 4), State(player));

        // A day later the stamp moves on by a day, the counters start again and the deals are renewed.
        player.Run(() => SaveLoadManager.instance.SaveFreeCoinsDailyState(0));
        Enter(player.Restart(TimeSpan.FromDays(1)));
        var next = State(player);
        Assert.True(next.Granted);
        Assert.Equal(0, next.Battles);
        Assert.Equal(tomorrow + 86400, long.Parse(next.Stamp, System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(player.Run(() => SaveLoadManager.instance.LoadFreeCoinsDailyState()));
    }

    [Fact]
    public void Without_an_answer_from_the_time_server_the_day_is_neither_granted_nor_stamped()
    {
        using var player = Player.Start(new PlayerSetup { Install = Install });
        player.TimeServerDown = true;
        Enter(player).Wait(30f);
        Assert.Equal((false, "empty", 0), State(player));

        // Once the server is back the waiting check goes on by itself.
        player.TimeServerDown = false;
        player.Wait(15f);
        Assert.True(State(player).Granted);
    }
}
