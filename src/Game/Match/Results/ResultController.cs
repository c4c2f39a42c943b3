namespace Kelmoria.Game;

/// <summary>
/// The end of a battle on this client: it gathers every participant's match statistics into six places, three for each side
/// with the local player in the second, decides each one's share of the match and the star player, credits the local player's
/// trophies, experience and records, and shows the result screen.
/// </summary>
public sealed partial class ResultController : Component
{
    public const int Slots = 6;

    /// <summary>The place of the local player; the teammates have 0 and 2, the other side 3, 4 and 5.</summary>
    public const int LocalSlot = 1;

    /// <summary>How long each result waits for the others once the winner is known.</summary>
    public const float ResultWait = 4f;

    public ScoreSystem? _score;

    /// <summary>The view of the local player's own tank.</summary>
    public NetView? _localView;

    public ResultState resultState = ResultState.Undesited;
    public TrophyAcqisitionScriptbleObject[] _trophyTables = [];
    public TankModel currentPlayerTankModel;
    public string localPlayerName = "";
    public bool _isTeam1;

    public int[] _objectivePoints = new int[Slots], _assists = new int[Slots], _damage = new int[Slots];
    public TankModel[] _tankModelArray = new TankModel[Slots];
    public string[] _names = new string[Slots];

    /// <summary>Which places hold a result, and which of them only a stand-in for a result that never came.</summary>
    public bool[] _slotTaken = new bool[Slots], _placeholder = new bool[Slots];

    public int _localPoints, _localAssists, _localDamage;
    public int _totalPoints, _totalAssists, _totalDamage;

    /// <summary>How many of the results that have arrived are placed; the first of <see cref="Arrived"/> not yet placed is next.</summary>
    public int _resultsRecived;

    public bool _victory;
    public int _winExperience, _starPlayerExperience, _objectiveExperience, _combatExperience;
    public int _startExperience, _startTrophies, startTankTrophies;
    public TrophyAcqisitionScriptbleObject? _trophyTable;
    public int _winTrophies, _starPlayerTrophies, _battlePassTrophies, _likeTrophies, _totalTrophies;
    public float _bestPerformance;
    public float _localPerformance, _localFracObjectivepoints, _localFracAssists, _localFracDamage;
    public int _isMVP;
    public bool _hasMVP;
    public bool _hasNewKillsRecord, _hasNewAssistsRecord, _hasNewDamageRecord;
    public float _currentValue, _maxValue = 5f;

    /// <summary>The short message that the HUD lays over the result screen.</summary>
    public Template? floatingMessage;

    public static ResultController? instance => Singleton<ResultController>.Value;

    public bool t11 => _slotTaken[0];
    public bool t12 => _slotTaken[1];
    public bool t13 => _slotTaken[2];
    public bool t21 => _slotTaken[3];
    public bool t22 => _slotTaken[4];
    public bool t23 => _slotTaken[5];

    /// <summary>The results that have reached this client, in the order they came, one for each participant.</summary>
    public IReadOnlyList<MatchResult> Arrived => arrived;

    readonly List<MatchResult> arrived = [];
    bool credited;

    /// <summary>Every tank announces itself; only the local player's own is kept.</summary>
    public void PlayerJoined(Entity tank)
    {
        if (tank.Find<NetPlayerManager>() is not { IsMine: true, _NPC: false } own) return;
        _resultCanvas?.Active = false;
        _localView = own._netView;
        _score = ScoreSystem.instance;
        _isTeam1 = own.isTeam1;
        localPlayerName = own._playerName;
    }

    /// <summary>The match is decided: 1 for the first team, 2 for the second. Any other value decides nothing.</summary>
    public void SetWinner(int winner)
    {
        if (winner is not (1 or 2))
        {
            rankText?.Text = winner.ToString(System.Globalization.CultureInfo.InvariantCulture) + "th";
            return;
        }

        bool ownTeam = winner == (_isTeam1 ? 1 : 2);
        rankText?.Text = ownTeam ? "Victory" : "Defeat";
        _winExperience = ownTeam ? WinExperience : 0;
        _victory = ownTeam;
        resultState = ownTeam ? ResultState.Victory : ResultState.Defeat;
        var (won, lost) = (_winningTeamBackground, _losingTeamBackground);
        _ownTeamBackground?.Sprite = ownTeam ? won : lost;
        _enemyTeamBackground?.Sprite = ownTeam ? lost : won;
        if (_isTeam1) _scoreScreenBackground?.Sprite = ownTeam ? won : lost;
    }

    /// <summary>Kept for the crate bar of the result screen, which shows nothing yet.</summary>
    public void LootboxInit(int current, int max)
    {
        if (_localView is not { IsMine: true }) return;
        (_currentValue, _maxValue) = (current, max);
    }

    protected override void OnCreate()
    {
        if (!Singleton<ResultController>.Claim(this))
        {
            Entity.Destroy();
            return;
        }
        if (_trophyTables.Length == 0) _trophyTables = TrophyBands.Load();
        resultState = ResultState.Undesited;
        newRecordSymbol?.Active = false;
    }

    protected override void OnFirstFrame()
    {
        HideAll();
        // While the results are up the HUD stops watching the ping, and lays its short messages over them.
        if (UIController.instance is { } hud)
        {
            hud._scoreScreen ??= _resultCanvas;
            hud.resultCanvas ??= _resultCanvas;
            if (floatingMessage is not null) hud.floatingTextObject = floatingMessage;
        }
    }
}
