namespace Kelmoria.Game;

// What travels on the tank's view: the master's readiness, shots and the match statistics.
public sealed partial class NetPlayerManager
{
    /// <summary>On the owner: sends a shot from the tank to every client. The shot always carries the tank's power.</summary>
    public void InstantiateObject(Vector3 position, Vector3 rotation, int damage, int force, int abilityId) { }

    /// <summary>Sends this tank's match statistics to everybody.</summary>
    public void MatchEnd() { }

    [Remote(Sender.Owner)]
    public void MasterClientReady() { }

    [Remote(Sender.Anyone)]
    public void RPC_JoinMessage() { }

    [Remote(Sender.Owner)]
    public void RPC_InstantiateObject(byte[] message, MessageInfo info) { }

    [Remote(Sender.Owner)]
    public void MatchEndScore(int firstStat, int secondStat, int thirdStat) { }
}
