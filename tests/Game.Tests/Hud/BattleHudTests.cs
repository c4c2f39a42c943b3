/*
 * Plays an offline battle up to its start, then raises one kill line by hand, with an enemy as
 * slayer and a tank of the player's side as victim. The line's two text colours are then compared
 * with its own two side colours.
 */
using Kelmoria.Game.Tests.Match;

namespace Kelmoria.Game.Tests.Hud;

public sealed class BattleHudTests
{
    [Fact]
    public void In_an_offline_battle_a_kill_line_shows_each_name_in_its_sides_colour()
    {
        using var player = Player.Start(MatchFixture.Setup("Mira", seed: 3)).Wait(1f).ToBattle(offline: true);
        player.WaitFor(() => BattleEventManager.instance is { _event1On: true }, 20f, "the start");
        var match = player.Match();
        string enemy = player.Run(() => match.team2PlayerObjects.Select(tank => AvatarData.From(tank!.Find<NetView>()?.Data)!.DisplayName).First());
        // Falls back to the first tank of team 1 when the local player's tank gives no name, so
        // team 1 is taken as the own side here.
        string own = player.Run(() => AvatarData.From(match._localPlayerTransform?.Find<NetView>()?.Data)?.DisplayName
            ?? match.team1PlayerObjects.Select(tank => AvatarData.From(tank!.Find<NetView>()?.Data)!.DisplayName).First());

        player.Run(() => MessageFeed._instance!.KillFeedEvent(enemy, own, 0));
        player.Wait(0.5f);

        var line = player.Run(() => Scenes.FindAll<KillFeedElement>().Single());
        Assert.Equal(player.Run(() => line.otherSideColour), player.Run(() => line._killFeedSlayerText!.Colour));
        Assert.Equal(player.Run(() => line.ownSideColour), player.Run(() => line._killFeedVictimText!.Colour));
        // If both sides had the same colour, the two checks above would prove nothing.
        Assert.NotEqual(player.Run(() => line.ownSideColour), player.Run(() => line.otherSideColour));
        player.Sees(enemy);
    }
}
