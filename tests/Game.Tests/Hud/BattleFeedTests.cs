/*
 * Follows kills through the HUD of both clients: the feed line, the victim's countdown, the board
 * of kills, the double kill banner and the bar over a wreck. Both tests wait out the immunity
 * first and then kill with a single hit far above any health. The waits add up from the kill
 * onwards, and the countdown digits and banner checks depend on those sums.
 */
namespace Kelmoria.Game.Tests.Hud;

public sealed class BattleFeedTests
{
    [Fact]
    public void A_kill_shows_one_line_of_killer_and_victim_on_both_clients_the_victim_sees_the_countdown_to_the_next_tank_and_the_board_of_kills()
    {
        using var crowd = new Crowd(seed: 5);
        var (host, guest) = HudBattleFixture.InBattle(crowd);
        int killer = host.OwnTankId(), victim = guest.OwnTankId();
        var (killerName, victimName) = (host.NameOf(killer), host.NameOf(victim));
        crowd.Wait(HudBattleFixture.PastImmunity);

        host.Hits(killer, victim, 100_000);
        crowd.Wait(0.5f);

        foreach (var player in new[] { host, guest })
        {
            // Single with a condition fails on two matching lines as well as on none, so a kill
            // reported twice would be caught.
            Assert.Single(player.FeedLines(), line => line == (killerName, victimName));
            player.Sees(killerName).Sees(victimName);
        }
        // The colour depends on whether the victim is on the viewer's side, so it is worked out
        // from the host's own team.
        bool sameSide = host.Run(() => Net.FindView(victim)!.Entity.Get<NetPlayerManager>().teamID == GamemodeController.instance!.localPlayerTeam);
        var line = host.Run(() => Scenes.FindAll<KillFeedElement>().Single());
        Assert.Equal(host.Run(() => sameSide ? line.ownSideColour : line.otherSideColour), host.Run(() => line._killFeedVictimText!.Colour));
        // Half a second after the kill 9 shows, and about 5.4 s after it 4 shows, which fits ten
        // seconds counted down in whole seconds, rounded down.
        guest.Sees(UIController.DestroyedText).Sees(UIController.BackInText + "9");

        guest.Tap(HudScoreboard.ButtonName).Wait(0.5f);
        var top = guest.Run(() => InGameScoreboard.instance!._firstRow);
        Assert.Equal((killerName, "1"), guest.Run(() => (top.name!.Text, top.score!.Text)));
        // The panel is looked up while it is open and kept, so that it can still be asked for its
        // state after the second tap closes it.
        var panel = guest.Find(HudScoreboard.PanelName);
        guest.Tap(HudScoreboard.ButtonName);
        Assert.False(guest.Run(() => panel.IsActive));
        host.DoesNotSee(UIController.DestroyedText);

        crowd.Wait(4.4f);
        Assert.DoesNotContain((killerName, victimName), host.FeedLines());
        guest.Sees(UIController.BackInText + "4");
        guest.WaitFor(() => HudBattleFixture.OwnTank() is not null, 6f, "the next tank");
        guest.Frame().DoesNotSee(UIController.DestroyedText);
        Assert.False(guest.Run(() => UIController.instance!._inputPanelCanvas!.Enabled), "The controls come back a moment after the tank.");
        // The controls stay off when the tank returns and must be back within about two seconds.
        guest.Wait(2.1f);
        Assert.True(guest.Run(() => UIController.instance!._inputPanelCanvas!.Enabled));
    }

    [Fact]
    public void Two_kills_within_five_seconds_announce_a_double_kill_to_the_killer_with_its_banner_sound_and_a_wreck_loses_its_bar()
    {
        using var crowd = new Crowd(seed: 6);
        var (host, guest) = HudBattleFixture.InBattle(crowd);
        int killer = host.OwnTankId(), victim = guest.OwnTankId();
        crowd.Wait(HudBattleFixture.PastImmunity);

        host.Hits(killer, victim, 100_000);
        crowd.Wait(0.5f);
        int bot = host.EnemyBotId();
        // The bot is moved next to the killer so that its bar shows; otherwise the later check
        // that a wreck has none would prove nothing.
        host.Beside(bot, killer);
        crowd.Wait(1.5f);
        Assert.True(host.Run(() => Net.FindView(bot)!.Entity.Get<NetPlayerManager>()._worldSpaceCanvas!.Active), "An enemy close by shows its bar.");
        // This second kill comes about 2 s after the first, well within the five seconds for a
        // double kill.
        host.Hits(killer, bot, 100_000);
        crowd.Wait(1.5f);
        Assert.False(host.Run(() => Net.FindView(bot)!.Entity.Get<NetPlayerManager>()._worldSpaceCanvas!.Active), "A wreck shows no bar.");
        // The banner is not up yet 1.5 s after the second kill; it has to appear within the
        // following 3 s.
        host.DoesNotSee(MessageFeed.BannerText(AnnouncementEvent.MultiKillTwo));

        host.WaitFor(() => host.CanSee(MessageFeed.BannerText(AnnouncementEvent.MultiKillTwo)), 3f, "the double kill");
        Assert.Contains("INGAME:ANNOUNCEMENT:DOUBLEKILL", host.Sounds);
        Assert.Contains("BANNER:BROWN", host.Sounds);
        guest.DoesNotSee(MessageFeed.BannerText(AnnouncementEvent.MultiKillTwo));
    }
}
