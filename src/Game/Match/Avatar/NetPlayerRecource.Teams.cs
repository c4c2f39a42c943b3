namespace Kelmoria.Game;

// Where the participant stands: its team and spot, handed out by the master and known to every client.
public sealed partial class NetPlayerRecource
{
    /// <summary>On the master: hands out the next team and its next spot, once.</summary>
    [Remote(Sender.Anyone)]
    public void RPC_GetTeam()
    {
        if (teamChosen || !Net.IsMaster || GamemodeSetup._instance is not { } setup) return;
        (myTeam, spawnSpotNum) = setup.TakePlace(this);
        setup.canSpawn = true;
        m_view?.Call(nameof(RPC_SentTeam), Target.AllBuffered, myTeam, spawnSpotNum);
        teamChosen = myTeam != 0;
    }

    /// <summary>
    /// Every client notes that the team was handed out, so that a client that becomes master later keeps it: a participant
    /// asks again after each respawn, and must not change sides.
    /// </summary>
    [Remote(Sender.Master)]
    public void RPC_SentTeam(int whichteam, int spawnspot)
    {
        // The master's role is open to anybody: a side that does not exist or a spot before the first would leave the
        // participant without a tank for the rest of the match.
        if (whichteam is not (1 or 2) || spawnspot < 0) return;
        (myTeam, spawnSpotNum) = (whichteam, spawnspot);
        teamChosen = whichteam != 0;
    }

    [Remote(Sender.Owner)]
    public void RPC_SyncData(string nick, string character, string avatar, int health, int power)
    {
        (npcNickName, characterName, avatarResourceName, _health, _power) = (nick, character, avatar, health, power);

        // Whoever becomes master later respawns the bot, so every client learns which of the bot tanks it drives.
        if (isNPC && NPCManager.instance is { } bots && Array.FindIndex(bots.resourcePrefabEnemy, tank => tank.Name == avatar) is >= 0 and var index)
            characterPrefab = index;
    }

    /// <summary>Enters the participant in the match's team lists once its team is known.</summary>
    IEnumerator<Wait> AddPlayerToMobaController()
    {
        yield return Wait.Until(() => GamemodeController.instance is not null);
        yield return Wait.Until(() => myTeam != 0);
        var match = GamemodeController.instance;
        if (match is null) yield break;
        if (IsMine && !isNPC) match.localPlayerTeam = myTeam == 1 ? TeamID.Team1 : TeamID.Team2;
        (myTeam == 1 ? match.team1NetPlayers : match.team2NetPlayers).Add(this);
        match.ClearNullObjectsFromLists();
    }
}
