namespace Kelmoria.Game.Tests.Match;

/// <summary>A tank that does nothing but stand on its team's list on every client, as a real tank does when it arrives.</summary>
sealed class StandInTank : Component
{
    public int Team { get; private set; }

    protected override void OnFirstFrame()
    {
        Team = AvatarData.From(Entity.Get<NetView>().Data)?.Team ?? 0;
        var match = GamemodeController.instance!;
        (Team == 1 ? match.team1PlayerObjects : match.team2PlayerObjects).Add(Entity);
    }
}
