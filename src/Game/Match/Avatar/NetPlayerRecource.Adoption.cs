namespace Kelmoria.Game;

// A bot whose first tank fell due just as the master's role changed hands: the new master spawns it.
public sealed partial class NetPlayerRecource : INetListener
{
    protected override void OnEnable() => Net.AddListener(this);

    protected override void OnDisable() => Net.RemoveListener(this);

    /// <summary>
    /// Only the master spawns a bot's tank, and the one that made the bot may have lost the role before its spawn was due; a bot
    /// that still has no name then never got its first tank, and would hold up the start for good.
    /// </summary>
    public void OnMasterSwitched(RoomPlayer master)
    {
        if (!isNPC || !_isFirstSpawn || tutorial || npcNickName != NoName || !Net.IsMaster || myAvatar.Exists()) return;
        if (GamemodeController.instance is { matchEnded: true }) return;
        Start(AdoptedSpawn());
    }

    IEnumerator<Wait> AdoptedSpawn()
    {
        yield return Wait.Until(() => GamemodeController.instance is not null);
        yield return Wait.Seconds(SpawnDelay);

        // Its maker may have had the role back in time and spawned it after all: its name has come with the tank.
        if (!Net.IsMaster || npcNickName != NoName || myAvatar.Exists() || TeamHasAllItsTanks()) yield break;
        RebuildSpawnPoints();
        ChooseBotTank();
        Log.Info("Spawning the first tank of a bot whose maker lost the master's role");
        yield return Wait.For(BotSpawn());
    }

    /// <summary>Whether the bot's team already fields all its tanks, as when its maker had the role back and spawned it after all.</summary>
    bool TeamHasAllItsTanks() =>
        myTeam != 0 && Scenes.FindAll<NetPlayerManager>().Count(tank => tank.Entity.Exists() && (int)tank.teamID == myTeam) >= GamemodeController.TeamSize;
}
