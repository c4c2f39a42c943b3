/*
 * Settles a participant's team in a round trip between clients. AskAndSpawn calls RPC_GetTeam on
 * the master until RPC_SentTeam has set myTeam and Spot, which it does on every client. A myTeam
 * other than 0 is the signal that both coroutines wait for: Register then fills the team lists,
 * and AskAndSpawn fields the tank.
 */
namespace Kelmoria.Game.Tests.Match;

/// <summary>
/// Plays a participant's part in the match as far as the team match needs it: asks the master for a team, enters the team
/// lists on every client and fields one tank, at its team's spot.
/// </summary>
sealed class StandInParticipant : Component
{
    const float AskEvery = 0.5f;

    NetPlayerRecource participant = null!;
    NetView view = null!;
    bool teamChosen;

    public int Spot { get; private set; }

    public Entity? Tank { get; private set; }

    protected override void OnFirstFrame()
    {
        participant = Entity.Get<NetPlayerRecource>();
        view = Entity.Get<NetView>();
        // The buffered calls go before the view they belong to is destroyed, and the return keeps
        // a surplus bot from registering or asking here.
        if (participant.isNPC && Net.IsMaster && GamemodeController.instance!.AreTeamsFull(participant))
        {
            Net.RemoveBufferedCalls(view);
            Net.Destroy(view);
            return;
        }

        Start(Register());
        // A bot is run by the master and a human by its owner, so that one client asks and spawns
        // the tank.
        if (participant.isNPC ? Net.IsMaster : view.IsMine) Start(AskAndSpawn());
    }

    IEnumerator<Wait> Register()
    {
        yield return Wait.Until(() => participant.myTeam != 0);
        var match = GamemodeController.instance!;
        if (view.IsMine && !participant.isNPC) match.localPlayerTeam = participant.myTeam == 1 ? TeamID.Team1 : TeamID.Team2;
        (participant.myTeam == 1 ? match.team1NetPlayers : match.team2NetPlayers).Add(participant);
        match.ClearNullObjectsFromLists();
    }

    IEnumerator<Wait> AskAndSpawn()
    {
        while (participant.myTeam == 0)
        {
            yield return Wait.Seconds(AskEvery);
            view.Call(nameof(RPC_GetTeam), Target.Master);
        }

        var setup = GamemodeSetup._instance!;
        // Spot is assigned together with myTeam, so it is set once the loop above has ended.
        var spot = (participant.myTeam == 1 ? setup._team1SpawnPoints : setup._team2SpawnPoints)[Spot];
        var data = new AvatarData(participant.isNPC ? "Bot" : "Human", 1, 700, 130, 2.3f, participant.isNPC, "Vudad", 0, participant.myTeam);
        Tank = Net.Spawn(MatchFixture.TankResource, spot.Position, spot.Rotation, data.ToValues());
    }

    [Remote(Sender.Anyone)]
    void RPC_GetTeam()
    {
        // Requests repeat until the answer arrives, so several may reach the master; teamChosen
        // keeps the later ones from taking another place.
        if (!Net.IsMaster || teamChosen) return;
        var (team, spot) = GamemodeSetup._instance!.TakePlace(participant);
        view.Call(nameof(RPC_SentTeam), Target.AllBuffered, team, spot);
        teamChosen = true;
    }

    [Remote(Sender.Master)]
    void RPC_SentTeam(int team, int spot) => (participant.myTeam, Spot) = (team, spot);
}
