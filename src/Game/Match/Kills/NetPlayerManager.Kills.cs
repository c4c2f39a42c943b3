namespace Kelmoria.Game;

// Credit for a kill or an assist, the heal a killer earns, and the double and triple kills of one life.
public sealed partial class NetPlayerManager
{
    const int HumanKillHeal = 200, BotKillHeal = 100;
    const int LoggedKillRegen = 100;
    const float MultikillCheck = 0.1f;
    const int DoubleKill = 2, TripleKill = 3;

    /// <summary>The tank's health, beside this root.</summary>
    public CharacterHealth? _characterHealth => Entity.Find<CharacterHealth>();

    /// <summary>Raised on this client with each banner the tank announces; the kill feed shows it.</summary>
    public Signal<AnnouncementEvent> Announced { get; } = new();

    /// <summary>While the local player's own tank is a wreck, bots' banners are not shown.</summary>
    static bool LocalPlayerIsDead =>
        GamemodeController.instance?._localPlayerTransform?.Find<NetPlayerManager>() is { characterDead: true };

    bool IsOwnHuman => IsMine && !_NPC;
    bool IsBotOnMaster => _NPC && (Net.IsMaster || !Net.InRoom);

    /// <summary>This tank killed another: a point for its team everywhere, and on the client that acts for it the kill itself.</summary>
    [Remote(Sender.Anyone)]
    public void KilledOtherPlayer()
    {
        GamemodeController.instance?.AddScoreToTeam(isTeam1 ? TeamID.Team1 : TeamID.Team2);
        CreditKill();
    }

    /// <summary>
    /// The kill itself, without the team's point, on the client that acts for this tank. The client whose own tank a bot of
    /// its own destroyed calls it directly, since the call to the others leaves it out.
    /// </summary>
    public void CreditKill()
    {
        if (IsOwnHuman)
        {
            AudioManager.Instance?.Play("INGAME:POINT:KILL");
            ScoreSystem.instance?.AddObjectivePoint();
            personalKillCount++;
            Log.Info($"Regen on kill: {LoggedKillRegen}");
            _characterHealth?.GainHealth(HumanKillHeal);
        }
        else if (IsBotOnMaster)
        {
            personalKillCount++;
            Participant?.AddNPCObjectivePoints();
            _characterHealth?.GainHealth(BotKillHeal);
        }
    }

    [Remote(Sender.Anyone)]
    public void AssistedOtherPlayer()
    {
        if (IsOwnHuman) ScoreSystem.instance?.AddAssistPoint();
        else if (IsBotOnMaster)
        {
            personalAssistCount++;
            Participant?.AddNPCAssistPoints();
        }
    }

    [Remote(Sender.OwnerOrMaster)]
    public void RPC_IncreaseKillcount(int killcount)
    {
        if (personalKillCount != killcount) personalKillCount = killcount;
    }

    /// <summary>Damage dealt by this bot, for its match statistics.</summary>
    public void AddNPCDamageCount(int damage) => Participant?.AddNPCDamage(damage);

    public void SendAnnouncement(AnnouncementEvent announcement)
    {
        if (!_NPC)
        {
            Announced.Raise(announcement);
            Log.Warning("Personal killcount tier 1 send");
        }
        else if (!LocalPlayerIsDead) Announced.Raise(announcement);
    }

    /// <summary>Watches the kill count of this life: two or three kills within one window are a multikill.</summary>
    IEnumerator<Wait> MultikillCoroutine()
    {
        while (_characterHealth is not { isAlive: false })
        {
            multikillCounter = personalKillCount;
            yield return Wait.Seconds(MultikillCheck);
            if (personalKillCount == multikillCounter) continue;

            yield return Wait.Seconds(multikilltimer);
            var made = personalKillCount - multikillCounter;
            if (made == DoubleKill)
            {
                SendAnnouncement(AnnouncementEvent.MultiKillTwo);
                AudioManager.Instance?.Play("INGAME:ANNOUNCEMENT:DOUBLEKILL");
            }
            else if (made == TripleKill)
            {
                SendAnnouncement(AnnouncementEvent.MultiKillThree);
                AudioManager.Instance?.Play("INGAME:ANNOUNCEMENT:TRIPLEKILL");
            }
        }
    }
}
