namespace Kelmoria.Game;

// Which team and spot the master gives a participant that asks: the next turn, or a place that somebody has left.
public sealed partial class GamemodeSetup
{
    readonly Dictionary<NetPlayerRecource, (int Team, int Spot)> given = [];

    /// <summary>
    /// The team and spot for a participant, counted as given. Teams take turns, and spots count up within each; a place that
    /// a participant has left goes to the next to ask, so that a replacement takes the leaver's team and spot and no team
    /// grows beyond its size.
    /// </summary>
    public (int Team, int Spot) TakePlace(NetPlayerRecource participant)
    {
        if (given.TryGetValue(participant, out var place) && participant.Exists()) return place;

        // A place that an earlier master gave is known everywhere, and the participant's tank may already stand on that
        // team: a new master that is asked again keeps it.
        if (participant.myTeam is 1 or 2) return given[participant] = (participant.myTeam, participant.spawnSpotNum);

        var held = HeldPlaces();
        int teamSize = GamemodeController.TeamSize;
        int team = _nextPlayersTeam;
        int spot = team == 2 ? _team2SpawnSpot : _team1SpawnSpot;
        if (spot < teamSize && !held.Contains((team, spot)))
        {
            UpdateTeam();
        }
        else if (FreePlace(held, teamSize) is { } free)
        {
            (team, spot) = free;
        }
        else
        {
            UpdateTeam();
        }

        given[participant] = (team, spot);
        return (team, spot);
    }

    /// <summary>The places of everybody still there: those given out here and those that every client has heard of.</summary>
    HashSet<(int Team, int Spot)> HeldPlaces()
    {
        foreach (var gone in given.Keys.Where(IsGoing).ToArray()) given.Remove(gone);

        var held = new HashSet<(int, int)>(given.Values);

        // A master that took over has given out nothing itself, but knows everybody's place.
        foreach (var participant in Scenes.FindAll<NetPlayerRecource>())
        {
            if (!IsGoing(participant) && participant.myTeam is 1 or 2) held.Add((participant.myTeam, participant.spawnSpotNum));
        }
        return held;
    }

    static bool IsGoing(NetPlayerRecource? participant) => !participant.Exists() || participant.Entity.IsDoomed;

    /// <summary>The first free place of the team that has fewer players, team 1 when they are even.</summary>
    static (int Team, int Spot)? FreePlace(HashSet<(int Team, int Spot)> held, int teamSize)
    {
        int Count(int team) => held.Count(place => place.Team == team);
        int[] order = Count(2) < Count(1) ? [2, 1] : [1, 2];
        foreach (int team in order)
        {
            for (int spot = 0; spot < teamSize; spot++)
            {
                if (!held.Contains((team, spot))) return (team, spot);
            }
        }
        return null;
    }
}
