using System.Globalization;

namespace Kelmoria.Game;

// The end of the match: the announcement, the banner of the side that won, the end scores and the game-over state.
public sealed partial class GamemodeController
{
    const float BannerDelay = 2f;
    const float TextDelay = 0.5f;
    const float GameOverDelay = 4f;

    /// <summary>Set when the master's end met equal scores; the master's next point then ends the match.</summary>
    bool endAwaitsPoint;

    /// <summary>Set once the master's end has settled the result here; later points no longer change the score.</summary>
    bool endIsRunning;

    /// <summary>Whether the master's end met equal scores, so that the match runs on until the master's next point.</summary>
    public bool EndAwaitsPoint => endAwaitsPoint;

    /// <summary>
    /// On every client when the end event arrives, with the score the master held when it raised it. The master keeps the
    /// clock and the end, so its score settles the result on every client: a point still on its way to one client, or to the
    /// master, would otherwise give two clients two different winners.
    /// </summary>
    public void CheckEndResults(int masterTeam1Score, int masterTeam2Score)
    {
        if (matchEnded || endIsRunning) return;

        team1Score = Math.Max(0, masterTeam1Score);
        team2Score = Math.Max(0, masterTeam2Score);
        scoreboard?.UpdateScoreBoard();
        if (team1Score == team2Score)
        {
            // The next point that reaches the master decides, and the master's next end says which it was.
            endAwaitsPoint = suddenDeath = true;
            return;
        }

        endAwaitsPoint = false;
        endIsRunning = true;
        // Every participant reports from the client that acts for it: each player its own, the master its bots.
        foreach (var participant in Scenes.FindAll<NetPlayerRecource>()) participant.ReportResult();
        winningTeam = team1Score > team2Score ? TeamID.Team1 : TeamID.Team2;
        Start(MatchEndCoroutine());
    }

    /// <summary>Gives the bars over the tanks their side's colours, as this client sees the sides.</summary>
    public void SetTeamHealthbars()
    {
        ClearNullObjectsFromLists();
        var (own, enemy) = _ownTeamIndex == 1 ? (team1PlayerCharacters, team2PlayerCharacters) : (team2PlayerCharacters, team1PlayerCharacters);
        foreach (var tank in own) Paint(tank!, ownTeamHealthColor, ownTeamDamageColor);
        foreach (var tank in enemy) Paint(tank!, enemyTeamHealthColor, enemyTeamDamageColor);

        static void Paint(NetPlayerManager tank, Colour health, Colour damage)
        {
            tank._playerHealthBar?.Colour = health;
            tank._playerDamageBar?.Colour = damage;
        }
    }

    /// <summary>Dresses the other side's tanks in the enemy's colours.</summary>
    public void UpdateTeamTankColors()
    {
        ClearNullObjectsFromLists();
        foreach (var tank in localPlayerTeam == TeamID.Team1 ? team2PlayerCharacters : team1PlayerCharacters) tank!.ChangeMaterialToEnemy();
    }

    public void Team1Victory() => Victory(TeamID.Team1, "****!TEAM 1 WINS!****");

    public void Team2Victory() => Victory(TeamID.Team2, "****!TEAM 2 WINS!****");

    IEnumerator<Wait> MatchEndCoroutine()
    {
        Announce(AnnouncementEvent.MatchOver);
        yield return Wait.Step;

        matchEnded = true;
        scoreboard?.SetScoreboardVisivility(false);
        UIController.instance?.ShowInputPanel(false);
        yield return Wait.Seconds(BannerDelay);

        bool won = localPlayerTeam == winningTeam;
        backgroundTint?.Active = true;
        (won ? victoryBanner : defeatBanner)?.Active = true;
        (won ? victoryBannerEffect : defeatBannerEffect)?.Active = true;
        AudioManager.Instance?.Play(won ? "INGAME:ANNOUNCEMENT:VICTORY" : "INGAME:ANNOUNCEMENT:DEFEAT");
        AudioManager.Instance?.Play(won ? "INGAME:JINGLE:VICTORY" : "INGAME:JINGLE:DEFEAT");
        yield return Wait.Seconds(TextDelay);

        (won ? _victoryText : _defeatText)?.Entity.Active = true;
        var (ownScore, enemyScore) = won ? (_ownTeamEndScore1, _enemyTeamEndScore1) : (_ownTeamEndScore2, _enemyTeamEndScore2);
        Show(ownScore, GetTeamScore(ownTeam: true));
        Show(enemyScore, GetTeamScore(ownTeam: false));
        Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"The match ended for team {(int)localPlayerTeam}, whose tank is in team {OwnTankTeam()}: "
            + $"{(won ? "victory" : "defeat")}, {GetTeamScore(ownTeam: true)} to {GetTeamScore(ownTeam: false)}"));
        yield return Wait.Seconds(GameOverDelay);

        if (winningTeam == TeamID.Team2) Team2Victory();
        else Team1Victory();

        static void Show(Label? label, int score)
        {
            if (label is null) return;
            label.Text = score.ToString(CultureInfo.InvariantCulture);
            label.Entity.Active = true;
        }
    }

    /// <summary>The team of the local player's tank, or "none" between a death and the next tank.</summary>
    string OwnTankTeam() => _localPlayer.OrNull() is { } tank ? (tank.isTeam1 ? "1" : "2") : "none";

    void Victory(TeamID team, string line)
    {
        Log.Info(line);
        ResultController.instance?.SetWinner((int)team);
        matchEnded = true;
        World.Shared<EndSubscribers>().Handlers?.Invoke();
    }
}
