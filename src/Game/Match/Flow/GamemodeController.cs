namespace Kelmoria.Game;

/// <summary>
/// The battle's holder of the team match: who is on which team, the two scores, whether the match has started, runs sudden
/// death or has ended, and the event that says it is over. Every client keeps its own copy.
/// </summary>
public sealed partial class GamemodeController : Component
{
    const float SecondsPerMinute = 60f;

    public TeamID localPlayerTeam;
    public int _ownTeamIndex;
    public bool masterPlayerHasTeamIndex;
    public bool controllerIsReady;
    public bool matchStarted;
    public bool botsCanMove;
    public bool suddenDeath;
    public bool matchEnded;
    public TeamID winningTeam;
    public int team1Score, team2Score;

    public List<NetPlayerRecource?> team1NetPlayers = [], team2NetPlayers = [];
    public List<NetPlayerManager?> team1PlayerCharacters = [], team2PlayerCharacters = [];
    public List<Entity?> team1PlayerObjects = [], team2PlayerObjects = [];

    public NetPlayerManager? _localPlayer;
    public Entity? _localPlayerTransform;

    /// <summary>The match length, given in minutes and held in seconds from creation on.</summary>
    public float gameTimeLenght = 3f;

    public float countdownTimerLenght = 3f;
    public Colour ownTeamHealthColor, ownTeamDamageColor, enemyTeamHealthColor, enemyTeamDamageColor;

    public ScoreboardGUIHandler? scoreboard;
    public Label? matchStartText;
    public Entity? backgroundTint, victoryBanner, defeatBanner, victoryBannerEffect, defeatBannerEffect;
    public Label? _victoryText, _defeatText;
    public Label? _ownTeamEndScore1, _enemyTeamEndScore1, _ownTeamEndScore2, _enemyTeamEndScore2;
    public Entity? _playerCamera;

    /// <summary>The aim reticle's parts, which the tank's aiming moves.</summary>
    public Entity? quadReticleCircle, quadReticleCross, quadReticleChild;
    public Routine? scoreboardTimer;

    public static GamemodeController? instance => Singleton<GamemodeController>.Value;

    /// <summary>Raised on every client with the game-over state. Subscribers come and go as they are enabled and disabled.</summary>
    public static event RumbleMatchEnd? MatchEnd
    {
        add => World.Shared<EndSubscribers>().Handlers += value;
        remove => World.Shared<EndSubscribers>().Handlers -= value;
    }

    /// <summary>The number of tanks a side fields.</summary>
    public static int TeamSize => (NPCManager.instance?.maxPlayerCount ?? NPCManager.DefaultMaxPlayerCount) / 2;

    public void AddScoreToTeam(TeamID team)
    {
        // The master's end has settled the score; a kill that crossed it on its way here counts for nothing.
        if (endIsRunning) return;

        if (team == TeamID.Team1) team1Score++;
        else team2Score++;

        AudioManager.Instance?.Play(team == localPlayerTeam ? "INGAME:POINT:OWN" : "INGAME:POINT:ENEMY");
        scoreboard?.UpdateScoreBoard();
        suddenDeath = false;
    }

    /// <summary>Whether a team request from this participant would find no place left.</summary>
    public bool AreTeamsFull(NetPlayerRecource participant)
    {
        ClearNullObjectsFromLists();
        if (team1NetPlayers.Contains(participant) || team2NetPlayers.Contains(participant)) return false;
        return team1NetPlayers.Count == TeamSize && team2NetPlayers.Count == TeamSize;
    }

    /// <summary>Drops whoever is gone, or is going at the end of this frame, as a leaver's objects are.</summary>
    public void ClearNullObjectsFromLists()
    {
        team1NetPlayers.RemoveAll(IsGoing);
        team2NetPlayers.RemoveAll(IsGoing);
        team1PlayerCharacters.RemoveAll(item => !item.Exists());
        team2PlayerCharacters.RemoveAll(item => !item.Exists());
        team1PlayerObjects.RemoveAll(item => !item.Exists());
        team2PlayerObjects.RemoveAll(item => !item.Exists());
    }

    public void LocalPlayerJoined(NetPlayerManager player)
    {
        _localPlayer = player;
        _localPlayerTransform = player.Entity;
    }

    /// <summary>On the master, when a player has left the battle: a bot takes the place, unless the match is already over.</summary>
    public void PlayerLeft()
    {
        Log.Error("Replaicing left player");
        team1NetPlayers.RemoveAll(IsGoing);
        team2NetPlayers.RemoveAll(IsGoing);
        // Once the match is over no place is left to fill: a bot that came now would only stand beside the results.
        if (!matchEnded) NPCManager.instance?.PlayerLeftGame();
        SetTeamHealthbars();
    }

    static bool IsGoing(Component? item) => !item.Exists() || item.Entity.IsDoomed;

    /// <summary>True when the scores differ; on a tie, starts sudden death.</summary>
    public bool GetCurrentScore()
    {
        if (team1Score != team2Score) return true;
        suddenDeath = true;
        Announce(AnnouncementEvent.SuddenDeath);
        return false;
    }

    public int GetTeamScore(bool ownTeam)
    {
        bool localIsTeam1 = localPlayerTeam == TeamID.Team1;
        return ownTeam == localIsTeam1 ? team1Score : team2Score;
    }

    /// <summary>Raises a banner of the battle on this client.</summary>
    public static void Announce(AnnouncementEvent announcement) => Announcements.Raise(announcement);

    /// <summary>Hears every banner that the match raises on this client.</summary>
    public static Signal<AnnouncementEvent> Announcements => World.Shared<AnnouncementHub>().Raised;

    protected override void OnCreate()
    {
        if (!Singleton<GamemodeController>.Claim(this))
        {
            Entity.Destroy();
            return;
        }

        foreach (var label in new[] { _victoryText, _defeatText, _ownTeamEndScore1, _enemyTeamEndScore1, _ownTeamEndScore2, _enemyTeamEndScore2 })
            label?.Entity.Active = false;
        foreach (var shown in new[] { victoryBannerEffect, defeatBannerEffect, backgroundTint, victoryBanner, defeatBanner })
            shown?.Active = false;
        botsCanMove = false;
        gameTimeLenght *= SecondsPerMinute;
        matchStartText?.Text = "";
    }

    protected override void OnFirstFrame() => Start(InitGamemode());

    IEnumerator<Wait> InitGamemode()
    {
        controllerIsReady = false;
        yield return Wait.Until(() => localPlayerTeam != TeamID.Neutral);

        _playerCamera = CameraManager.instance?.thirdPersonCameraGO;
        controllerIsReady = true;
        yield return Wait.Until(() =>
        {
            ClearNullObjectsFromLists();
            return team1PlayerCharacters.Count > 2 && team2PlayerCharacters.Count > 2 && masterPlayerHasTeamIndex;
        });
        UpdateTeamTankColors();
    }

    sealed class EndSubscribers
    {
        public RumbleMatchEnd? Handlers;
    }

    sealed class AnnouncementHub
    {
        public readonly Signal<AnnouncementEvent> Raised = new();
    }
}
