namespace Kelmoria.Game;

// The participant's statistics at the end of the match, sent once through its own view: it outlasts its tanks, so it can
// report whether its tank is alive, a wreck, or not yet back from a death.
public sealed partial class NetPlayerRecource
{
    bool resultReported;

    /// <summary>On the client that acts for the participant: sends its name, side, tank and statistics to everybody, once.</summary>
    public void ReportResult()
    {
        if (!IsMine || resultReported || myTeam is not (1 or 2)) return;
        resultReported = true;
        var (kills, assists, damage) = isNPC
            ? (_npcObjectivePoints, _npcAssistPoints, _npcDamage)
            : ScoreSystem.instance is { } tally ? (tally._objectivePointsCount, tally._assistCount, tally._damageCount) : (0, 0, 0);
        m_view?.Call(nameof(RPC_MatchResult), Target.All, npcNickName, myTeam, (int)Tank, kills, assists, damage);
    }

    [Remote(Sender.Owner)]
    public void RPC_MatchResult(string name, int team, int tank, int kills, int assists, int damage)
    {
        if (team is not (1 or 2) || name is null) return;
        var model = Enum.IsDefined((TankModel)tank) ? (TankModel)tank : TankModel.Vudad;
        // Names may repeat, among bots too; the participant's view is the same one on every client.
        var sender = "participant " + m_view?.Id;
        var side = team == 1 ? TeamID.Team1 : TeamID.Team2;
        ResultController.instance?.Receive(new MatchResult(side, name, kills, assists, damage, model, IsMine && !isNPC, sender));
    }

    /// <summary>The model of the participant's tank: that of its last tank here, or the one its name says.</summary>
    TankModel Tank => myAvatar?.Find<NetPlayerManager>() is { } tank ? tank.tankModel
        : Enum.TryParse<TankModel>(characterName, out var model) ? model : TankModel.Vudad;
}
