/*
 * Compares averaged round trips to decide when the master's role moves. CheckMaster, called from
 * OnFrame on a client that is not master, asks for the role only if this client has the lowest
 * average; LocallyHandOffMasterClient gives it away from the master's side. Both read
 * _playerPings, which RPC_ReceivePing fills.
 */
namespace Kelmoria.Game;

// Who is better connected than the master, and who takes the role from a master that leaves the foreground.
public sealed partial class MasterClientMonitor
{
    void CheckMaster()
    {
        _playerPings.RemoveAll(record => record.Player.HasLeft);
        if (Net.Players.Count < 2) return;

        PlayerPing? lowest = null, masterRecord = null;
        int lowestAverage = 0, masterPing = 0;
        foreach (var player in Net.Players)
        {
            if (_playerPings.Find(record => record.Player == player) is not { } record) continue;
            // When its own reports have not come back for 10 s, this client has no sound basis to
            // compare lines, so it drops the check.
            if (player.IsLocal && IsSilent(record)) return;

            int average = record.ReturnAveragePing();
            if (average == PlayerPing.NoAverage) continue;
            if (lowest is null || average < lowestAverage) (lowest, lowestAverage) = (record, average);
            // A silent master counts as unreachable, so its old average can't keep the gap small.
            if (player.IsMaster) (masterRecord, masterPing) = (record, IsSilent(record) ? Unreachable : average);
        }

        if (masterRecord is null || lowest is null || !lowest.Player.IsLocal) return;
        if (masterPing - lowestAverage <= MINIMUM_PING_DIFFERENCE)
        {
            _consequtiveHighPingCount = 0;
            return;
        }

        // A master at 180 against 120 here counts (60 > 50); at 170 the count returns to 0. The
        // third count sends the request.
        if (++_consequtiveHighPingCount < HIGH_PING_TURNOVER_REQUIREMENT) return;
        // Starts the timeout: if no switch comes within 3 s, OnFrame takes the role without the
        // master's answer.
        _takeoverRequestTime = Clock.RealNow;
        view?.Call(nameof(RPC_RequestMasterClient), Target.Master, Net.LocalPlayer);
    }

    /// <summary>Gives the role to the best-connected other player, as a master goes to the background.</summary>
    public void LocallyHandOffMasterClient()
    {
        if (!Net.IsConnected || !Net.InRoom || !Net.IsMaster || Net.Players.Count < 2) return;

        PlayerPing? chosen = null, lastOther = null;
        foreach (var record in _playerPings)
        {
            if (record.Player.IsLocal || record.Player.HasLeft) continue;
            lastOther = record;
            if (chosen is null || record.ReturnAveragePing() < chosen.ReturnAveragePing()) chosen = record;
        }

        if ((chosen ?? lastOther) is { } successor) SetNewMaster(successor.Player, reset: true);
    }
}
