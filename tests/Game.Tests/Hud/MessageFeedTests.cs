/*
 * Checks what the message feed shows and for how long, by raising kill lines and banners on a HUD
 * without a match. Kill lines go straight to the feed, while banners go through
 * GamemodeController.Announce or a tank's PlayerBounty, so the conditions under which those two
 * stay silent are tested as well. The waits add up from the moment of raising, so changing one
 * shifts the later checks.
 */
namespace Kelmoria.Game.Tests.Hud;

public sealed class MessageFeedTests
{
    [Fact]
    public void A_kill_line_shows_both_names_exactly_as_typed_and_goes_after_five_seconds()
    {
        // The tags must appear as plain letters and not turn the name bold.
        const string slayer = "<b>Zed</b>";
        using var player = HudFixture.Offline();
        var feed = player.Feed();

        player.Run(() => feed.KillFeedEvent(slayer, "Mira", 0));
        player.Wait(0.5f).Sees(slayer).Sees("Mira");

        // 0.5 + 4.4 = 4.9 s, just before the line's five seconds are over; the next wait brings it
        // to 5.1 s.
        player.Wait(4.4f).Sees(slayer);
        player.Wait(0.2f).DoesNotSee(slayer).DoesNotSee("Mira");
    }

    [Fact]
    public void Banners_raised_together_show_one_after_the_other_each_sounding_once()
    {
        using var player = HudFixture.Offline();
        // Both are raised in the same step, so the second has to queue behind the first.
        player.Run(() =>
        {
            GamemodeController.Announce(AnnouncementEvent.MultiKillTwo);
            GamemodeController.Announce(AnnouncementEvent.SuddenDeath);
        });

        player.Wait(0.5f).Sees("DOUBLE KILL!").DoesNotSee("SUDDEN DEATH!");
        // Now 7.0 s after the start, still inside the first banner's 0.3 s in and 7 s shown.
        player.Wait(6.5f).Sees("DOUBLE KILL!").DoesNotSee("SUDDEN DEATH!");
        Assert.Single(player.Sounds, "BANNER:BROWN");

        // 0.3 s in, 7 s shown, 0.3 s out, then the next start of the queue, up to 2.2 s later.
        player.WaitFor(() => player.CanSee("SUDDEN DEATH!"), 3f, "the second banner");
        player.DoesNotSee("DOUBLE KILL!");
        Assert.Equal(2, player.Sounds.Count(sound => sound == "BANNER:BROWN"));
    }

    /// <summary>
    /// The last row is a value that has no banner, which gives an empty text and no exception.
    /// </summary>
    [Theory]
    [InlineData(AnnouncementEvent.MultiKillThree, "TRIPLE KILL!")]
    [InlineData(AnnouncementEvent.ThirtySecondsRemaining, "30 SECONDS REMAINING!")]
    [InlineData(AnnouncementEvent.MatchOver, "MATCH OVER!")]
    [InlineData((AnnouncementEvent)6, "")]
    public void Each_moment_has_its_banner_text(AnnouncementEvent announcement, string text) =>
        Assert.Equal(text, MessageFeed.BannerText(announcement));

    [Fact]
    public void Nothing_is_announced_once_the_match_has_ended()
    {
        using var player = HudFixture.Offline();
        player.Run(() =>
        {
            new Entity("Gamemode", new GamemodeController { matchEnded = true }).Spawn();
        });
        // Gives the spawned controller a frame to take effect before the announcement is made.
        player.Frame();
        player.Run(() => GamemodeController.Announce(AnnouncementEvent.MultiKillTwo));

        player.Wait(1f).DoesNotSee("DOUBLE KILL!");
        // The queue must be empty too, otherwise the banner would only be waiting to show later.
        Assert.Empty(player.Run(() => MessageFeed._instance!._announcementsList.ToArray()));
    }

    /// <summary>
    /// An ordinary bot still gets its banner; being a minion or being in the tutorial is what
    /// silences it.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, true)]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, false, false)]
    [InlineData(false, false, true, false)]
    public void A_tanks_bounty_shows_its_banners_except_in_the_tutorial_and_for_a_minion_bot(bool bot, bool minion, bool tutorial, bool shown)
    {
        using var player = HudFixture.Offline();
        player.Run(() => new Entity("Tank", new PlayerBounty { _NPC = bot, _minion = minion, _tutorial = tutorial }).Spawn()
            .Get<PlayerBounty>().SendAnnouncement(AnnouncementEvent.MultiKillThree));

        player.Wait(0.5f);
        Assert.Equal(shown, player.CanSee("TRIPLE KILL!"));
    }
}
