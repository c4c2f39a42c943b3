namespace Kelmoria.Game;

/// <summary>The battle's holder of the team match: who is on which team, and what happens when somebody leaves.</summary>
public sealed class GamemodeController : Component
{
    public List<NetPlayerRecource?> team1NetPlayers = [], team2NetPlayers = [];

    public static GamemodeController? instance => Singleton<GamemodeController>.Value;

    /// <summary>On the master, when a player has left the battle.</summary>
    public void PlayerLeft()
    {
        Log.Error("Replaicing left player");
        ClearNullObjectsFromLists();
    }

    public void ClearNullObjectsFromLists()
    {
        team1NetPlayers.RemoveAll(participant => !participant.Exists());
        team2NetPlayers.RemoveAll(participant => !participant.Exists());
    }

    protected override void OnCreate() => Singleton<GamemodeController>.Claim(this);
}
