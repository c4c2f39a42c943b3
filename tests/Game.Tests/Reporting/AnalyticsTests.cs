/*
 * Checks which events AnalyticsManager hands to the analytics client and which lines it logs. Each
 * test starts a player with the managers, makes its log calls inside player.Run, then reads
 * player.Analytics for the events and the log for the debug lines. The Events table covers events
 * that go out on every call, while the count tests use AssertSends, because there the number
 * decides whether anything is sent.
 */
namespace Kelmoria.Game.Tests.Reporting;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Looked up at each use, since every test starts its own player and with it another manager.
    /// Use it inside player.Run.
    /// </summary>
    static AnalyticsManager Analytics => AnalyticsManager.instance!;

    /// <summary>
    /// Each case holds a label, the call, the event as name(key: value, ...) and the text after the
    /// debug prefix. Both texts are compared letter by letter, so any change of wording in the
    /// manager has to be made here too. The two can differ for one value: isMaster is sent as 1 but
    /// logged as True.
    /// </summary>
    public static TheoryData<string, Action<AnalyticsManager>, string, string> Events => new()
    {
        { "first open", manager => manager.LogFirstOpen(), "first_open", "Kelmoria Tank Arean opened first time" },
        { "consent", manager => manager.LogPrivacyPolicyAccepted(2.5f, 1), "first_privacy_policy(time: 2.5, firstLaunch: 1)",
            "Privacy policy accepted: time 2.5, firstLaunch 1" },
        { "shop", manager => manager.LogShopFirstEntered(), "first_click_shop", "Shop first entered" },
        { "first aim", manager => manager.LogMatchFirstAimIn10Secs(), "match_first_aim_10secs", "Aims the tank within 10 seconds" },
        { "first minutes", manager => manager.LogMatchFirstPassed150Secs(), "match_first_150seconds", "First match passed 150 seconds" },
        { "match", manager => manager.LogMatchComplete("Deroduv"), "match_completed(tank: Deroduv)", "Match completed with Deroduv" },
        { "latency", manager => manager.LogLatency(80.5f, 120f, 41f, "eu", true),
            "latency(average: 80.5, max: 120, min: 41, region: eu, isMaster: 1)", "Latency: avg 80.5, max 120 min 41, region eu, isMaster True" },
        { "level", manager => manager.LogAvatarLevelUp("Vudad", 4), "levelup(tank: Vudad, level: 4)", "Vudad lvl up, newLevel 4" },
        { "hull", manager => manager.LogUpgradeHull("Razarad", 3), "upgrade_hull(tank: Razarad, rank: 3)",
            "Upgrade hull rank up: Razarad, newLevel 3" },
        { "track", manager => manager.LogTrackUnlock("Vudad"), "unlock_track(tank: Vudad)", "track unlock for Vudad" },
        { "crate", manager => manager.LogCrateBought("RareCrate"), "shop_crate_RareCrate", "Shop crate RareCrate" },
        { "coins", manager => manager.LogCoinsBought(7), "shop_coins_7", "Coins tier 7 bought" },
        { "deal", manager => manager.LogDailyRewardClaimed("2hull"), "shop_daily_2hull_free", "Daily claimed 2hull" },
        { "input", manager => manager.LogFirstTimeInputInMatch("aim"), "input_first_match(joystick type: aim)",
            "First Joystick Input In Match: type aim" },
        { "disconnect", manager => manager.LogDisconnect("Battle", "Timeout"), "disconnect(scene: Battle, reason: Timeout)",
            "Disconnected: scene Battle, reason Timeout" },
        { "matchmaking", manager => manager.LogMatchmakingJoined("team", 12.25f), "mm_joined(mode: team, menuTime: 12.25)",
            "MM Joined: mode team, timeInMenu 12.25" },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void Each_event_goes_out_under_its_name_with_its_values_and_a_debug_line(
        string occasion, Action<AnalyticsManager> log, string sent, string debugText)
    {
        using var player = Managers.Start();

        player.Run(() => log(Analytics));

        // Comparing the whole list also shows that the call sends no second event.
        Assert.Equal([sent], player.Analytics.Select(entry => entry.ToString()));
        // The label only serves as the failure message, to tell which case went wrong.
        Assert.True(player.Logged($"<color=green><b>Analytics debug: </b></color>{debugText}"), occasion);
    }

    [Fact]
    public void Numbers_go_out_as_whole_numbers_or_doubles()
    {
        using var player = Managers.Start();

        player.Run(() => Analytics.LogLatency(80.5f, 120f, 41f, "eu", false));

        var values = player.Analytics.Single().Values;
        // In the order average, max, min, region, isMaster: the floats are widened to double, and
        // the bool becomes a long, 0 for false.
        Assert.Equal([typeof(double), typeof(double), typeof(double), typeof(string), typeof(long)], values.Values.Select(value => value.GetType()));
        Assert.Equal(0L, values["isMaster"]);
    }

    /// <summary>
    /// The count is part of the event name, with "match" for 1 and "matches" above. A null means
    /// that nothing is sent, as for 4 and 51.
    /// </summary>
    [Theory]
    [InlineData(1, "daily_1match")]
    [InlineData(4, null)]
    [InlineData(20, "daily_20matches")]
    [InlineData(50, "daily_50matches")]
    [InlineData(51, null)]
    public void Only_some_daily_match_counts_are_reported(int matches, string? sent) =>
        AssertSends(sent, manager => manager.LogDailyMatch(matches));

    /// <summary>
    /// These thresholds differ from the daily ones: 20 is reported there but not here.
    /// </summary>
    [Theory]
    [InlineData(1, "session_first_1match")]
    [InlineData(2, null)]
    [InlineData(10, "session_first_10matches")]
    [InlineData(20, null)]
    public void Only_some_first_session_match_counts_are_reported(int matches, string? sent) =>
        AssertSends(sent, manager => manager.LogSessionFirstMatch(matches));

    /// <summary>
    /// 5 is the last count reported and 6 the first that is not.
    /// </summary>
    [Theory]
    [InlineData(1, "session_1session")]
    [InlineData(5, "session_5sessions")]
    [InlineData(6, null)]
    public void Only_the_first_five_sessions_of_a_day_are_reported(int sessions, string? sent) =>
        AssertSends(sent, manager => manager.LogDailySession(sessions));

    [Fact]
    public void A_release_build_writes_no_debug_lines_but_sends_every_event()
    {
        using var player = Managers.Start(debugBuild: false);

        player.Run(() => Analytics.LogCoinsBought(3));

        Assert.Equal(["shop_coins_3"], player.Analytics.Select(entry => entry.Name));
        // The log is empty altogether, so even the line about the active client is missing in a
        // release build.
        Assert.Empty(player.LogLines);
    }

    [Fact]
    public void A_client_that_lacks_something_is_reported_and_still_gets_the_events()
    {
        using var player = Managers.Start();
        // Set before the restart, so that the client starts again with the dependency lacking and
        // the error is already expected.
        player.AnalyticsLacks("a configuration file").ExpectError("lacks");

        player.Restart();
        player.Run(() => Analytics.LogSettingsFirstEntered());

        // The lack is only reported; the event logged after it still arrives.
        Assert.True(player.Logged("The analytics client lacks a dependency: a configuration file"));
        Assert.Equal(["first_click_settings"], player.Analytics.Select(entry => entry.Name));
    }

    [Fact]
    public void One_manager_reports_for_every_scene()
    {
        using var player = Managers.Start();
        var first = player.Run(() => Analytics);

        player.Run(() => Scenes.Load(Managers.NextScene));
        player.Wait(0.1f);

        // The manager survives the scene change, no second one appears beside it, and the client
        // is activated just once.
        Assert.Same(first, player.Run(() => Analytics));
        Assert.Single(player.Run(() => Scenes.FindAll<AnalyticsManager>().ToArray()));
        Assert.Single(player.LogLines, line => line == "The analytics client is active.");
    }

    /// <summary>
    /// Runs one call on a fresh player and compares the names sent; null expects none. The values
    /// of the event are not checked here.
    /// </summary>
    static void AssertSends(string? sent, Action<AnalyticsManager> log)
    {
        using var player = Managers.Start();

        player.Run(() => log(Analytics));

        Assert.Equal(sent is null ? [] : [sent], player.Analytics.Select(entry => entry.Name));
    }
}
