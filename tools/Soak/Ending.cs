namespace Kelmoria.Soak;

/// <summary>How one client saw the end of the match: its room, the teams, the winner and the score.</summary>
sealed record Ending(string Room, string Teams, TeamID Winner, int Team1Score, int Team2Score)
{
    /// <summary>Read from inside the client's world, as its result screen comes up.</summary>
    public static Ending Read()
    {
        var match = GamemodeController.instance!;
        var teams = Scenes.FindAll<NetPlayerRecource>().Where(participant => participant.m_view is not null)
            .Select(participant => (participant.myTeam, participant.m_view!.Id, participant.isNPC)).Order()
            .Select(place => $"{place.myTeam}:{place.Id}{(place.isNPC ? "b" : "")}");
        return new(Net.Room?.Name ?? "", string.Join(" ", teams), match.winningTeam, match.team1Score, match.team2Score);
    }

    public override string ToString() => $"{Winner} won {Team1Score}:{Team2Score}, teams {Teams}";
}
