/*
 * Checks how AttributionManager starts its client, which milestones it sends and which counters it
 * keeps in Prefs. A release build sends events while a debug build only logs that it skipped them,
 * so tests of what is sent begin with Release. player.Attribution keeps its events across
 * restarts, so later lists still include earlier events. Restart with a time span moves the clock
 * on, which is how the tests reach the days after the install.
 */
namespace Kelmoria.Game.Tests.Reporting;

public sealed class AttributionTests
{
    const string DeveloperKey = "Tq7mWzLc3nVbHx9KdPa2Rf";

    static AttributionManager Attribution => AttributionManager.instance!;

    static Player Release(Action<SaveFile>? save = null) => Managers.Start(save, debugBuild: false);

    [Fact]
    public void The_client_starts_with_the_developer_key_which_is_never_written_down()
    {
        using var player = Managers.Start();
        player.Run(() => Attribution.TrackShare());
        // Starts the client a second time, so two equal starts are expected below.
        player.Restart();

        Assert.Equal([new(DeveloperKey, "com.orlentigames.drumvast", true), new(DeveloperKey, "com.orlentigames.drumvast", true)],
            player.AttributionStarts);
        Assert.True(player.Logged("Activating the attribution client."));
        // The key is searched for in the log, in the local journal and in all saved text. It may
        // only reach the client itself.
        Assert.DoesNotContain(player.LogLines, line => line.Contains(DeveloperKey, StringComparison.Ordinal));
        Assert.DoesNotContain(DeveloperKey, player.Records.Read(LocalAttribution.Journal));
        Assert.DoesNotContain(player.Stored.All.Values, value => value is string text && text.Contains(DeveloperKey, StringComparison.Ordinal));
    }

    [Fact]
    public void The_developer_key_is_a_setting()
    {
        Assert.Equal(DeveloperKey, new ServiceSettings().AttributionKey);

        using var player = Managers.Start();
        // The setting is read when the client starts, so it takes a restart to show, and the last
        // start is the one to look at.
        player.Settings.AttributionKey = "another key";
        player.Restart();

        Assert.Equal("another key", player.AttributionStarts[^1].DeveloperKey);
    }

    /// <summary>
    /// Values are sent as text: a bool reads True and a null store entry leaves the value blank.
    /// The upgrade count starts from nothing, so the first call counts 1, which is already a
    /// threshold.
    /// </summary>
    public static TheoryData<Action<AttributionManager>, string> Milestones => new()
    {
        { manager => manager.TrackTutorialCompleted(42), "af_tutorial_completed(af_tutorial_completion: 42)" },
        { manager => manager.TrackStoreEntered("menu"), "store_entered(store_enter: menu)" },
        { manager => manager.TrackStoreEntered(null), "store_entered(store_enter: )" },
        { manager => manager.TrackShare(), "af_share(af_description: shareEvent)" },
        { manager => manager.TrackLevelReached(3, 1200), "af_level_achieved(af_level: 3, af_score: 1200)" },
        { manager => manager.TrackSocialServiceLogin(true), "af_social_login(af_login: True)" },
        { manager => manager.TrackUpgradeCount(), "af_heroes_upgraded_1(af_upgrade_count: 1)" },
    };

    [Theory]
    [MemberData(nameof(Milestones))]
    public void A_release_build_sends_each_milestone_with_its_values_as_text(Action<AttributionManager> track, string sent)
    {
        using var player = Release();

        player.Run(() => track(Attribution));

        Assert.Equal([sent], player.Attribution.Select(entry => entry.ToString()));
    }

    [Fact]
    public void A_debug_build_only_notes_the_milestones_but_keeps_counting()
    {
        // Four ads are saved, so the next is the fifth and reaches a threshold that a release
        // build would report.
        using var player = Managers.Start(save => save.Int("ads_watched", 4));

        player.Run(() => Attribution.TrackShownAd("finished", "crate"));

        Assert.Empty(player.Attribution);
        Assert.Equal(5, player.Prefs.Int("ads_watched"));
        Assert.True(player.Logged("<color=magenta>Skipped the attribution event af_5_ads_watched in a debug build.</color>"));
    }

    [Fact]
    public void Ads_watched_are_counted_every_time_and_reported_at_the_thresholds()
    {
        using var player = Release(save => save.Int("ads_watched", 4));

        player.Run(() => Attribution.TrackShownAd("finished", "crate"));
        Assert.Equal(["af_5_ads_watched(result: finished, placement: crate)"], player.Attribution.Select(entry => entry.ToString()));
        Assert.Equal(5, player.Prefs.Int("ads_watched"));

        // The sixth ad is counted but is no threshold, so the list still holds only the event for
        // five.
        player.Run(() => Attribution.TrackShownAd("finished", "crate"));
        Assert.Single(player.Attribution);
        Assert.Equal(6, player.Prefs.Int("ads_watched"));
    }

    /// <summary>
    /// TrackMatchCount adds nothing to the saved count. With 5 saved it reports 5, and both numbers
    /// stay as they were.
    /// </summary>
    [Theory]
    [InlineData(4, null)]
    [InlineData(5, "af_5_matches_played")]
    public void Played_matches_are_only_read_and_reported_at_the_thresholds(int matches, string? sent)
    {
        using var player = Release(save => save.Int("matches_played", matches));

        player.Run(() => Attribution.TrackMatchCount());

        Assert.Equal(sent is null ? [] : [sent], player.Attribution.Select(entry => entry.Name));
        Assert.Equal(matches, player.Prefs.Int("matches_played"));
    }

    [Fact]
    public void Play_time_adds_up_and_reports_each_hour_threshold_it_passes()
    {
        using var player = Release(save => save.Int("playtime", 3500));

        // 3500 + 200 = 3700 seconds, just past the first hour at 3600.
        player.Run(() => Attribution.TrackPlayTime(200f));
        Assert.Equal(["af_playtime_1h(af_playtime: 1)"], player.Attribution.Select(entry => entry.ToString()));
        Assert.Equal(3700, player.Prefs.Int("playtime"));

        // 3700 + 18000 = 21700 seconds, a little over six hours. One call passes two thresholds
        // and reports both, without repeating the first hour.
        player.Run(() => Attribution.TrackPlayTime(5 * 3600f));
        Assert.Equal(["af_playtime_1h", "af_playtime_2h", "af_playtime_5h"], player.Attribution.Select(entry => entry.Name));
        Assert.Equal(21700, player.Prefs.Int("playtime"));
    }

    [Fact]
    public void Hours_played_are_reported_once_on_the_third_day_and_once_on_the_seventh()
    {
        using var player = Release(save => save.Int("playtime", 2 * 3600 + 10));
        var installed = player.Prefs.String(ApplicationSetup.InstallDateKey);

        // One day after the install is too early for a report. The restarts add up: 1 + 2 = 3
        // days, then 3 + 4 = 7.
        player.Restart(TimeSpan.FromDays(1));
        player.Run(() => Attribution.TrackD3D7(2));
        Assert.Empty(player.Attribution);

        player.Restart(TimeSpan.FromDays(2));
        player.Run(() =>
        {
            Attribution.TrackD3D7(3);
            // The second call on the same day sends nothing, since d3_playtime_tracked is set by
            // then.
            Attribution.TrackD3D7(3);
        });
        // The event says 2 hours, which agrees with the 7210 seconds saved, although 3 is passed
        // in.
        Assert.Equal(["af_d3_playtime_2h(af_d3_hours: 2)"], player.Attribution.Select(entry => entry.ToString()));

        player.Restart(TimeSpan.FromDays(4));
        // Adding no time still runs the check for the day, so the seventh-day report goes out from
        // here.
        player.Run(() => Attribution.TrackPlayTime(0f));
        Assert.Equal(["af_d3_playtime_2h", "af_d7_playtime_2h"], player.Attribution.Select(entry => entry.Name));
        Assert.Equal((1, 1), (player.Prefs.Int("d3_playtime_tracked"), player.Prefs.Int("d7_playtime_tracked")));
        // The install date must outlast the restarts, or the days would be counted afresh each
        // time.
        Assert.Equal(installed, player.Prefs.String(ApplicationSetup.InstallDateKey));
    }

    [Fact]
    public void No_hour_reached_is_no_report_whatever_the_day()
    {
        using var player = Release();

        player.Restart(TimeSpan.FromDays(8));
        player.Run(() => Attribution.TrackD3D7(0));

        Assert.Empty(player.Attribution);
        // The flag is set only along with a report, so a check without one does not use it up.
        Assert.False(player.Prefs.Has("d3_playtime_tracked"));
    }

    [Fact]
    public void An_install_date_that_cannot_be_read_counts_from_today()
    {
        // Text that is no date is taken as today, so even ten days later neither day is reached.
        using var player = Release(save => save.String(ApplicationSetup.InstallDateKey, "the day the lights went out"));

        player.Restart(TimeSpan.FromDays(10));
        player.Run(() => Attribution.TrackD3D7(5));

        Assert.Empty(player.Attribution);
    }
}
