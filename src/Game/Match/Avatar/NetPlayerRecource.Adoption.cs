namespace Kelmoria.Game;

// Every client knows each participant's current tank, and watches its bots: only the master spawns a bot's tank, and the role
// may change hands, more than once, between a bot's death and its next tank. Whoever holds the role then spawns it.
public sealed partial class NetPlayerRecource
{
    /// <summary>How often a bot's tank is looked for, and how many looks in a row must miss it before the master spawns one.</summary>
    const float WatchEvery = 0.25f;
    const int MissesBeforeSpawn = 2;

    /// <summary>A spawn of this participant's tank is under way here: it waits, asks for its team or waits for the spawn gate.</summary>
    bool spawnPending;

    /// <summary>A tank of this participant was spawned or announced here: it has had its first life.</summary>
    bool hadAvatar;

    /// <summary>The client that spawned the participant's tank tells the others which it is; bots' names may repeat.</summary>
    [Remote(Sender.Owner)]
    public void RPC_AvatarSpawned(int view)
    {
        // Only a tank that belongs to whoever acts for the participant can be its tank.
        if (Net.FindView(view) is not { } tank || tank.Entity.Find<NetPlayerManager>() is null || tank.Owner != m_view?.Owner) return;
        myAvatar = tank.Entity;
        hadAvatar = true;
    }

    /// <summary>The participant whose current tank this is, as its spawner announced it.</summary>
    public static NetPlayerRecource? OfAvatar(Entity tank) =>
        Scenes.FindAll<NetPlayerRecource>().FirstOrDefault(participant => participant.myAvatar == tank && participant.Entity.Exists());

    /// <summary>
    /// On every client, for a bot of the battle: while this client is master, a bot without a tank and with no spawn under way
    /// here gets one. Its first, if the bot's maker lost the role before the tank was due, which would hold up the start for
    /// good; its next, if the master that would have respawned it lost the role during the wait.
    /// </summary>
    IEnumerator<Wait> WatchTank()
    {
        int misses = 0;
        while (GamemodeController.instance is not { matchEnded: true })
        {
            yield return Wait.Seconds(WatchEvery);
            bool firstDue = _isFirstSpawn && npcNickName == NoName;
            if (!Net.IsMaster || GamemodeController.instance is not { matchEnded: false } || spawnPending || myAvatar.Exists() || !(hadAvatar || firstDue))
            {
                misses = 0;
                continue;
            }
            if (++misses < MissesBeforeSpawn) continue;
            misses = 0;
            if (ClaimUnannouncedTank()) continue;
            if (hadAvatar) Start(AdoptedRespawn());
            else if (!TeamHasAllItsTanks()) Start(AdoptedSpawn());
        }
    }

    /// <summary>
    /// A master that spawns a bot's tank just as it loses the role sends its word of the tank from a client that no longer acts
    /// for the bot, and nobody takes it. The tank itself is there all the same: the new master knows it as the only tank of the
    /// bot's name and side that no participant claims, and tells the others, where a second tank would overfill the side.
    /// </summary>
    bool ClaimUnannouncedTank()
    {
        if (npcNickName == NoName || myTeam == 0) return false;
        var unclaimed = Scenes.FindAll<NetPlayerManager>().Where(tank => tank.Entity.Exists() && tank.Data is { IsBot: true } data
            && data.DisplayName == npcNickName && data.Team == myTeam && OfAvatar(tank.Entity) is null).Take(2).ToArray();
        if (unclaimed is not [var tank] || tank.Entity.Find<NetView>() is not { } view || view.Owner != m_view?.Owner) return false;
        (myAvatar, hadAvatar, tank._netPlayer) = (tank.Entity, true, this);
        Log.Info("Claiming a bot's tank that its spawner could no longer announce");
        m_view?.Call(nameof(RPC_AvatarSpawned), Target.Others, view.Id);
        return true;
    }

    IEnumerator<Wait> AdoptedSpawn()
    {
        spawnPending = true;
        RebuildSpawnPoints();
        ChooseBotTank();
        Log.Info("Spawning the first tank of a bot whose maker lost the master's role");
        yield return Wait.For(BotSpawn());
        spawnPending = false;
    }

    /// <summary>
    /// The next tank at once: the watch has waited already, and a role that keeps changing hands may be gone again by the
    /// end of the usual wait.
    /// </summary>
    IEnumerator<Wait> AdoptedRespawn()
    {
        spawnPending = true;
        Log.Info("Respawning a bot whose last master lost the role before its tank came back");
        // Its first tank may have been spawned elsewhere; this one takes the stats that the participant shared.
        _isFirstSpawn = false;
        RebuildSpawnPoints();
        if (NPCManager.instance is { } bots && characterPrefab < bots.resourcePrefabEnemy.Length)
            avatarResourceName = bots.resourcePrefabEnemy[characterPrefab].Name;
        yield return Wait.For(BotSpawn());
        spawnPending = false;
    }

    /// <summary>Whether the bot's team already fields all its tanks, as when its maker had the role back and spawned it after all.</summary>
    bool TeamHasAllItsTanks() =>
        myTeam != 0 && Scenes.FindAll<NetPlayerManager>().Count(tank => tank.Entity.Exists() && (int)tank.teamID == myTeam) >= GamemodeController.TeamSize;
}
