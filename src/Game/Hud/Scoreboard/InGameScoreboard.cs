namespace Kelmoria.Game;

/// <summary>
/// The battle's board of everybody's score, by nickname: the top three, and the local player's own place below them when
/// they are further down. It also counts the tanks in play and knows the players' levels.
/// </summary>
public sealed partial class InGameScoreboard : Component
{
    /// <summary>The rank that a player publishes in the normal mode.</summary>
    public const int NormalRank = 9;

    public const string RankProperty = "Rank";

    /// <summary>Kept in the board's order after each redraw.</summary>
    public Dictionary<string, int> Scores { get; private set; } = [];

    public Dictionary<string, int> Levels { get; } = [];

    public int _playersLeft;
    public int _firstPlace, _secondPlace, _thirdPlace, _localPlace;
    public string _firstPlaceName = "", _secondPlaceName = "", _thirdPlaceName = "", _localPlaceName = "";
    public int _localrank;

    /// <summary>The local player's tank view; until it is known the board keeps scores without drawing them.</summary>
    public NetView? boardView;

    public bool _isEventOn, _isShowdown;
    public string EventStatus = "";
    public Label? _playerCountText;
    public ScoreRow _firstRow = new(), _secondRow = new(), _thirdRow = new(), _localRow = new();
    public List<NetView> views = [];
    public List<Entity> _playerObjects = [];
    public string nickname = "";

    public static InGameScoreboard? instance => Singleton<InGameScoreboard>.Value;

    protected override void OnCreate() => Singleton<InGameScoreboard>.Claim(this);

    public void PlayerObjectJoined(Entity tank)
    {
        _playerObjects.Add(tank);
        Recount();
    }

    public void PlayerObjectLeft(Entity tank)
    {
        _playerObjects.Remove(tank);
        Recount();
    }

    public void PlayerJoined(NetView tankView)
    {
        if (!tankView.IsSceneOwned)
        {
            if (tankView.IsMine)
            {
                boardView = tankView;
                _localPlaceName = tankView.Owner?.Nickname ?? "";
            }
            if (tankView.Owner is { } owner) Levels[owner.Nickname] = AvatarData.From(tankView.Data)?.Level ?? 0;
        }
        views.Add(tankView);
    }

    public void PlayerLeft(NetView tankView)
    {
        if (!tankView.IsSceneOwned && tankView.Owner is { } owner) Levels.Remove(owner.Nickname);
        views.Remove(tankView);
    }

    public void AddScore(string nickname, int score)
    {
        Scores[nickname] = score;
        if (boardView is not null) UpdateScoreboard();
    }

    /// <summary>Takes somebody who has left off the board.</summary>
    public void RemoveScore(string nickname)
    {
        Scores.Remove(nickname);
        if (boardView is not null) UpdateScoreboard();
    }

    /// <summary>The players' mean level, rounded down; 0 when nobody's level is known.</summary>
    public int GetMedianLevel()
    {
        int median = Levels.Values.Sum() / Math.Max(Levels.Count, 1);
        Log.Info($"Medial level is:{median}");
        return median;
    }

    public int GetLocalRank() => _localrank;

    public void BotCounter(int add, int npc) { }

    [Remote(Sender.Anyone)]
    void RPC_PlayerLeft(string name) => RemoveScore(name);

    void Recount()
    {
        _playerObjects.RemoveAll(tank => !tank.Exists());
        _playersLeft = _playerObjects.Count;
        _playerCountText?.Text = EventStatus + _playersLeft.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
