namespace Kelmoria.Game;

/// <summary>
/// The HUD's message area: lines of who destroyed whom, which go after a few seconds, and banners of the battle's big
/// moments, which queue up and show one after another.
/// </summary>
public sealed class MessageFeed : Component
{
    /// <summary>How often the oldest banner is started again while it lives; the next one waits until it has gone.</summary>
    public const float BannerRetry = 2.2f;

    public bool _anounsmentOn;
    public bool _isTeam1;
    public Entity? _announcementParent, _killFeedParent;
    public Template? _announcementPrefab, _killFeedPrefab;
    public string _anounsmentText = "";
    public List<string> _joinedPlayers = [];
    public List<Entity> _announcementsList = [];
    public Entity? _localPlayer;
    public NetView? view;

    public static MessageFeed? _instance => Singleton<MessageFeed>.Value;

    /// <summary>What a banner says for each of the battle's moments; anything else says nothing.</summary>
    public static string BannerText(Kelmoria.Game.AnnouncementEvent announcement) => announcement switch
    {
        Kelmoria.Game.AnnouncementEvent.MultiKillTwo => "DOUBLE KILL!",
        Kelmoria.Game.AnnouncementEvent.MultiKillThree => "TRIPLE KILL!",
        Kelmoria.Game.AnnouncementEvent.MegaSkillReady => "MEGA SKILL READY!",
        Kelmoria.Game.AnnouncementEvent.ThirtySecondsRemaining => "30 SECONDS REMAINING!",
        Kelmoria.Game.AnnouncementEvent.MatchOver => "MATCH OVER!",
        Kelmoria.Game.AnnouncementEvent.SuddenDeath => "SUDDEN DEATH!",
        _ => "",
    };

    protected override void OnCreate()
    {
        if (!Singleton<MessageFeed>.Claim(this)) Entity.Destroy();
    }

    protected override void OnEnable()
    {
        GamemodeController.Announcements.Subscribe(this, AnnouncementEvent);
        _anounsmentOn = true;
        Start(ShowAnnouncements());
    }

    protected override void OnDisable()
    {
        GamemodeController.Announcements.Unsubscribe(this);
        _anounsmentOn = false;
    }

    public void AnnouncementEvent(Kelmoria.Game.AnnouncementEvent announcement)
    {
        if (GamemodeController.instance is { matchEnded: true } || _announcementPrefab is null) return;
        var banner = _announcementPrefab.Spawn(_announcementParent ?? Entity);
        _anounsmentText = BannerText(announcement).Replace("\r", "").Replace("\n", "");
        banner.FindBelow<AnouncementElement>()?.SetAnnouncement(_anounsmentText, 0);
        _announcementsList.Add(banner);
    }

    public void KillFeedEvent(string slayer, string loser, int classId)
    {
        Log.Info($"killFeedEvent {slayer} {loser} {classId}");
        if (_killFeedPrefab is null) return;
        _killFeedPrefab.Spawn(_killFeedParent ?? Entity).FindBelow<KillFeedElement>()?.SetKillInfo(slayer, loser, classId);
    }

    /// <summary>Hears of every tank that arrives, and keeps the local player's own tank and side.</summary>
    public void PlayerJoined(Entity tank)
    {
        view = tank.Find<NetView>();
        if (view is not { IsMine: true } || tank.Find<NetPlayerManager>() is not { _NPC: false } avatar) return;
        _localPlayer = tank;
        _isTeam1 = avatar.isTeam1;
    }

    public void JoinEvent(string joiner) => _ = _joinedPlayers.Contains(joiner);

    IEnumerator<Wait> ShowAnnouncements()
    {
        while (_anounsmentOn)
        {
            if (_announcementsList.Count == 0)
            {
                yield return Wait.Step;
                continue;
            }
            _announcementsList[0].FindBelow<AnouncementElement>()?.ShowAnnouncement();
            yield return Wait.Seconds(BannerRetry);
            _announcementsList.RemoveAll(banner => !banner.Exists());
        }
    }
}
