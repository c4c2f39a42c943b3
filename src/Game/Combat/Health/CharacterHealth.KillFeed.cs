namespace Kelmoria.Game;

// The line of who destroyed whom: the client that decides the death tells everybody, and each shows it in its kill feed.
public sealed partial class CharacterHealth
{
    /// <summary>From the client that decides this tank, at once for itself and then for everybody else, before the wreck starts.</summary>
    void SendKillFeed(NetView attacker)
    {
        if (_netView is null) return;
        _netView.Call(nameof(RPC_KillFeedMessage), Target.All, DisplayName(_netView), DisplayName(attacker));
    }

    [Remote(Sender.OwnerOrMaster)]
    void RPC_KillFeedMessage(string victim, string slayer)
    {
        // The board of kills counts every kill, also those made while the local player waits for a new tank.
        if (InGameScoreboard.instance is { } board) board.AddScore(slayer, board.Scores.GetValueOrDefault(slayer) + 1);
        if (_isTutorial || UIController.instance is not { } hud || hud.m_localPlayerIsDead) return;
        hud.messageFeed?.KillFeedEvent(slayer, victim, 0);
    }

    static string DisplayName(NetView view) => AvatarData.From(view.Data)?.DisplayName ?? view.Entity.Name;
}
