namespace Kelmoria.Game;

/// <summary>
/// The local player's tally of the match now being played: kills, assists, damage, and the experience of the last result.
/// It outlasts the battle, and keeps the daily quests between visits to the menu.
/// </summary>
public sealed class ScoreSystem : Component
{
    const string LastRank = "LastRank";
    static readonly string[] MetaKeys = ["MetaBounty", "NextLootbox", "Lootbox"];

    public int _objectivePointsCount;
    public int _assistCount;
    public int _damageCount;
    public int _experience;
    public bool _isFirstTimeJoin = true;
    public bool dailySetupDone;
    public NetView? _netView;
    public Entity? _localPlayer;
    public PlayerBounty? _currentPlayerManager;

    public static ScoreSystem? instance => Singleton<ScoreSystem>.Value;

    /// <summary>The daily quest objects, kept while the menu that shows them is gone.</summary>
    public static Entity?[]? dailyQuests
    {
        get => World.Shared<Quests>().Objects;
        set => World.Shared<Quests>().Objects = value;
    }

    bool IsLocalPlayers => _netView is { IsMine: true } view && AvatarData.From(view.Data) is { IsBot: false };

    /// <summary>Every tank reports here as it starts; only the local player's own is kept.</summary>
    public void PlayerJoined(Entity tank)
    {
        var view = tank.Find<NetView>();
        if (view is not { IsMine: true } || AvatarData.From(view.Data) is not { IsBot: false }) return;

        _netView = view;
        _localPlayer = tank;
        _currentPlayerManager = tank.Find<PlayerBounty>();
        if (!_isFirstTimeJoin) return;
        _isFirstTimeJoin = false;
        ResetScore();
    }

    public void AddObjectivePoint()
    {
        if (IsLocalPlayers) _objectivePointsCount++;
    }

    public void AddAssistPoint()
    {
        if (IsLocalPlayers) _assistCount++;
    }

    public void AddDamageCount(int damage)
    {
        if (IsLocalPlayers) _damageCount += damage;
    }

    public void AddExperience(int experience)
    {
        if (IsLocalPlayers) _experience = experience;
    }

    public void ResetScore() => (_objectivePointsCount, _assistCount, _damageCount) = (0, 0, 0);

    public void SetDailyQuests(Entity?[] quests)
    {
        Log.Info("Setting daily quests");
        dailyQuests = [.. quests];
        dailySetupDone = true;
    }

    /// <summary>The result screen's first visit lays down the keys it counts on.</summary>
    public void ResultScreen()
    {
        if (Prefs.Has(MetaKeys[0])) return;
        foreach (string key in MetaKeys) Prefs.SetInt(key, 0);
    }

    protected override void OnCreate()
    {
        if (!Lifetime.KeepFirst(this)) return;
        Prefs.SetInt(LastRank, 0);
        Scenes.Loaded.Subscribe(this, _ => ForgetGoneTank());
    }

    /// <summary>The tank of a battle that is over would keep the whole of that battle in memory while the menu runs.</summary>
    void ForgetGoneTank()
    {
        if (!_localPlayer.Exists()) (_netView, _localPlayer, _currentPlayerManager) = (null, null, null);
    }

    sealed class Quests
    {
        public Entity?[]? Objects;
    }
}
