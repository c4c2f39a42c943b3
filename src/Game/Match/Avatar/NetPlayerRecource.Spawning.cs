/*
 * Spawns a tank for a participant and puts it on the map, on the owner for a human and on the
 * master for a bot. SpawnWait runs the chain: it waits for the match, repeats team requests until
 * the master answers, spawns the tank at the origin and queues at the spawn gate. The team's spawn
 * check then reports its points through an event, which leads to Place. The gate, canSpawn, is
 * shared by the participants on this client and opens again after placement. A tutorial human
 * leaves the chain before the gate.
 */
namespace Kelmoria.Game;

// The participant's tanks: spawned with the nine values, placed on the team's spawn point, and spawned again after a death.
public sealed partial class NetPlayerRecource
{
    public const string TemplateFolder = "NetPrefabs/";

    const float SpawnDelay = 0.5f;
    const float AskEvery = 0.5f;
    const float FirstPlacementSettle = 0.8f;
    const int BotLevel = 1;

    /// <summary>Places the current tank on the participant's spot among the given points.</summary>
    public void SpawnPlayerAtSpawnPoint(IReadOnlyList<Entity> points)
    {
        if (points.Count == 0) return;
        // A spot outside the list falls back to the first point: with three points, spot 3 becomes
        // 0, and the changed number is kept.
        if (spawnSpotNum < 0 || spawnSpotNum >= points.Count) spawnSpotNum = 0;
        Start(isNPC ? AIPlayerSpawn(points[spawnSpotNum]) : PlayerSpawn(points[spawnSpotNum]));
        if (IsMine) Place(points[spawnSpotNum]);
    }

    /// <summary>After a death, on the owner: a new tank with the same team and spot.</summary>
    public void RespawnPlayerAvatar()
    {
        // Only a finished match stops the owner's respawn; without a match controller it goes on,
        // and SpawnWait waits for one.
        if (!IsMine || GamemodeController.instance is { matchEnded: true }) return;
        if (!tutorial) RebuildSpawnPoints();
        if (isNPC && NPCManager.instance is { } bots && characterPrefab < bots.resourcePrefabEnemy.Length)
            avatarResourceName = bots.resourcePrefabEnemy[characterPrefab].Name;
        else if (!isNPC && NetworkRoom._instance is { } room)
            (characterName, avatarResourceName) = (room._playerCharacter, room._playerCharacterResource);
        spawnPending = true;
        Start(SpawnWait());
    }

    public void SpawnPlayerAtTutorialPoint(Entity point)
    {
        if (IsMine) Place(point);
    }

    IEnumerator<Wait> SpawnWait()
    {
        spawnPending = true;
        yield return Wait.Until(() => GamemodeController.instance is not null);
        yield return Wait.Seconds(SpawnDelay);
        // A client that is neither the human's owner nor, for a bot, the master spawns nothing and
        // just clears the pending mark.
        if (!isNPC && IsMine) yield return Wait.For(HumanSpawn());
        else if (isNPC && Net.IsMaster) yield return Wait.For(BotSpawn());
        spawnPending = false;
    }

    IEnumerator<Wait> HumanSpawn()
    {
        var data = AvatarSpawnData.TutorialHuman;
        if (tutorial) myTeam = 1;
        else
        {
            data = AvatarSpawnData.ForHuman(characterName);
            if (botTutorial)
            {
                GamemodeSetup._instance?.UpdateTeam();
                myTeam = 1;
            }
            while (myTeam == 0) yield return Wait.For(AskForTeam());
        }

        // The team goes in only now, since the data was built before the master's answer.
        SpawnAvatar(data with { Team = tutorial ? 1 : myTeam });
        // The tank was spawned at the origin, so it stays hidden until Place activates it.
        if (myAvatar is not null) myAvatar.Active = false;
        if (_isFirstSpawn) SyncData(data);
        if (tutorial) yield break;
        yield return Wait.For(TakeSpawnGate());
    }

    IEnumerator<Wait> BotSpawn()
    {
        if (npcNickName == NoName) npcNickName = NPCManager.instance?.GetUniqueAIPlayerName() ?? NoName;
        var data = AvatarSpawnData.TutorialBot;
        if (!tutorial) data = _isFirstSpawn ? FirstBotData() : AvatarSpawnData.ForBot(npcNickName, avatarResourceName, _health, _power);
        // In the bot tutorial the local player must be entered in team 1 before the bot asks for
        // its side.
        if (botTutorial) yield return Wait.Until(() => GamemodeController.instance?.localPlayerTeam == TeamID.Team1);
        while (myTeam == 0) yield return Wait.For(AskForTeam());
        if (botTutorial) data = data with { DisplayName = npcNickName = myTeam == 1 ? "Ally Bot" : "Enemy Bot" };

        // A client that lost the master's role while the bot waited for its team would spawn a tank that nobody accepts.
        if (!Net.IsMaster && !Net.OfflineMode) yield break;
        SpawnAvatar(data with { Team = myTeam });
        if (_isFirstSpawn) SyncData(data);
        yield return Wait.For(TakeSpawnGate());
    }

    AvatarData FirstBotData()
    {
        var bots = NPCManager.instance;
        var tank = bots?.GetCharacterName(avatarResourceName) ?? avatarResourceName;
        (_level, _health, _power) = (BotLevel, bots?.GetAiPlayerHealth(tank, BotLevel) ?? 0, bots?.GetAIPlayerPower(tank, BotLevel) ?? 0);
        return AvatarSpawnData.ForBot(npcNickName, tank, _health, _power);
    }

    /// <summary>
    /// The wait comes before the request, so the caller's loop can send another one before it sees
    /// the answer; the master ignores repeats once the team is chosen.
    /// </summary>
    IEnumerator<Wait> AskForTeam()
    {
        yield return Wait.Seconds(AskEvery);
        m_view?.Call(nameof(RPC_GetTeam), Target.Master);
    }

    void SpawnAvatar(AvatarData data)
    {
        myAvatar = Net.Spawn(TemplateFolder + avatarResourceName, Vector3.Zero, Quaternion.Identity, data.ToValues());
        if (myAvatar?.Find<NetPlayerManager>() is { } tank) tank._netPlayer = this;
        hadAvatar |= myAvatar is not null;
        if (myAvatar?.Find<NetView>() is { } view) m_view?.Call(nameof(RPC_AvatarSpawned), Target.Others, view.Id);
    }

    void SyncData(AvatarData data) =>
        m_view?.Call(nameof(RPC_SyncData), Target.AllBuffered, data.DisplayName, data.TankName, avatarResourceName, data.Health, data.Power);

    /// <summary>Waits for the spawn gate, takes it and has the team's spawn check place the tank.</summary>
    IEnumerator<Wait> TakeSpawnGate()
    {
        var setup = GamemodeSetup._instance;
        if (setup is null) yield break;
        // The participant comes here at each respawn too; dropping the earlier subscription keeps
        // one check from placing the tank twice.
        setup.SpawnChecked.Unsubscribe(this);
        setup.SpawnChecked.Subscribe(this, PlaceWhenChecked);
        yield return Wait.EndOfFrame;
        while (!setup.canSpawn) yield return Wait.EndOfFrame;

        if (myTeam == 2) setup.StartValidTeam2SpawnCheck(this);
        else if (myTeam == 1) setup.StartValidTeam1SpawnCheck(this);
        else Log.Error($"WARNING --- Not valid team value:{myTeam}");
        setup.canSpawn = false;
        // In the bot tutorial the human's team was set locally, so this is the request that makes
        // the master reserve a place; otherwise a master that has chosen the team ignores it.
        if (!isNPC) m_view?.Call(nameof(RPC_GetTeam), Target.Master);
    }

    void PlaceWhenChecked((NetPlayerRecource Participant, Entity[] Points) check)
    {
        // The event also reaches participants waiting for their own check, so one meant for
        // another is dropped.
        if (check.Participant == this) SpawnPlayerAtSpawnPoint(check.Points);
    }

    IEnumerator<Wait> PlayerSpawn(Entity point)
    {
        if (IsMine) Place(point);
        yield return Wait.For(OpenSpawnGate());
        // A respawn is done here; a first spawn keeps its mark for another 0.8 seconds.
        if (!_isFirstSpawn) yield break;
        yield return Wait.Seconds(FirstPlacementSettle);
        _isFirstSpawn = false;
    }

    IEnumerator<Wait> AIPlayerSpawn(Entity point)
    {
        yield return Wait.EndOfFrame;
        if (IsMine && isNPC) Place(point);
        yield return Wait.For(OpenSpawnGate());
        _isFirstSpawn = false;
    }

    // The spawn check closes the gate once its placement is under way; it opens again once this frame is over.
    static IEnumerator<Wait> OpenSpawnGate()
    {
        yield return Wait.EndOfFrame;
        GamemodeSetup._instance?.canSpawn = true;
    }

    void Place(Entity point)
    {
        if (!myAvatar.Exists()) return;
        (myAvatar.Position, myAvatar.Rotation) = (point.Position, point.Rotation);
        myAvatar.Active = true;
    }
}
