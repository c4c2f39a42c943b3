/*
 * Keeps the bot manager's counts, names and spawn flags in step with the match. PlayerAdded and
 * PlayerDied maintain playerObjectlist and set currentEnemyCount from it, and AIPlayersOn reads
 * that count before it starts SpawnAIPlayers. Names already given out are held in npcnamesList,
 * which OriginalNameCoroutine both checks and extends.
 */
namespace Kelmoria.Game;

// Switches and bookkeeping of the bot manager that the battle offers its other parts.
public sealed partial class NPCManager
{
    const float TryFor = 3f;
    const float TryEvery = 0.2f;

    public void AIPlayersOn()
    {
        aiPlayers = true;
        currentPlayerCount = Net.Players.Count;
        // True only for a lone player with no bots yet, so the player count has to be refreshed
        // first.
        _startInProgress = currentPlayerCount == 1 && currentEnemyCount == 0;
        Start(SpawnAIPlayers());
    }

    public void AIPlayersOff() => aiPlayers = false;

    public void PlayerJoined(Entity participant) => _netview = participant.Find<NetView>();

    public void PlayerAdded(Entity bot)
    {
        playerObjectlist.Add(bot);
        currentEnemyCount = playerObjectlist.Count;
    }

    public void PlayerDied(Entity bot)
    {
        playerObjectlist.Remove(bot);
        // Counted afresh rather than lowered by one, so a bot that was not in the list leaves the
        // count right.
        currentEnemyCount = playerObjectlist.Count;
    }

    /// <summary>On the master, sets the scene's own bot down at one of the points, chosen at random.</summary>
    public void SpawnAIPlayerAtRandomSpawnPoint(IReadOnlyList<Entity> points)
    {
        if (!Net.IsMaster || aiAvatar is null || points.Count == 0) return;
        var point = Rng.Pick(points);
        (aiAvatar.Position, aiAvatar.Rotation) = (point.Position, point.Rotation);
        // Switched on after the move, so it is already at the chosen point when it becomes active.
        aiAvatar.Active = true;
        _spawnInProgress = false;
    }

    /// <summary>
    /// Also sets resourceName from enemyNum as a side effect; an index outside the array leaves the
    /// former name in place.
    /// </summary>
    public int GetAIPlayerLevel()
    {
        if (enemyNum >= 0 && enemyNum < resourcePrefabEnemy.Length) resourceName = resourcePrefabEnemy[enemyNum].Name;
        return playerMedian;
    }

    public void OnMasterClientSwitched(RoomPlayer player) => Log.Info($"The old masterclient left, we have a new masterclient: {player}");

    public IEnumerator<Wait> FillAIPlayers()
    {
        float startedAt = Clock.Now;
        while (Clock.Now - startedAt < TryFor)
        {
            spawnWaitTime = TryEvery;
            if (Net.IsMaster) Log.Info($"trying to spawn npc, wait time ={TryEvery} bot count ={currentEnemyCount}");
            yield return Wait.Seconds(TryEvery);
        }
    }

    /// <summary>Draws names until one is not yet taken, and keeps it.</summary>
    public IEnumerator<Wait> OriginalNameCoroutine()
    {
        string name = GetUniqueAIPlayerName();
        for (int draws = 1; npcnamesList.Contains(name); draws++)
        {
            // The first taken name is redrawn at once, and each later one waits a frame, so a run
            // of taken names does not hold up a single frame.
            if (draws >= 2) yield return Wait.Frame;
            name = GetUniqueAIPlayerName();
        }
        // No wait lies between the last check and this line, so two of these routines cannot both
        // keep the same name.
        npcnamesList.Add(name);
    }
}
