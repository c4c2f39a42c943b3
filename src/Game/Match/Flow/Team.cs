/*
 * On enable the team is read from the avatar's network data, and two routines follow: one waits
 * for a collider, the next for the match, before InitTeam sets the layer. setupReady turns true
 * only at that last step. SetupTeam enters the same path at the wait for the match.
 */
namespace Kelmoria.Game;

/// <summary>Puts a tank on its team's physics layer, by which shots, aim and sight tell friend from foe.</summary>
public sealed class Team : Component
{
    public int teamIndex = 1;
    public TeamID teamID;
    public NetView? netView;
    public Collider? _collider;
    public bool setupReady;
    public Colour teamColor;

    public void SetupTeam(int team) => Start(WaitAndAssign(team));

    public void InitTeam(int team)
    {
        teamIndex = team is 1 or 2 ? team : 1;
        Entity.Layer = Layers.OfTeam(team == 1);
        setupReady = true;
    }

    protected override void OnEnable()
    {
        setupReady = false;
        netView = Entity.Find<NetView>();
        // Without data, or with a team other than 1 or 2, teamIndex keeps the value it had, 1 by
        // default.
        if (AvatarData.From(netView?.Data) is { Team: 1 or 2 } data)
        {
            teamIndex = data.Team;
            teamID = data.TeamID;
        }
        Start(FindCollider());
    }

    IEnumerator<Wait> FindCollider()
    {
        while ((_collider = Entity.Find<Collider>()) is null) yield return Wait.Frame;
        SetupTeam(teamIndex);
    }

    IEnumerator<Wait> WaitAndAssign(int team)
    {
        yield return Wait.Until(() => GamemodeController.instance is { controllerIsReady: true });
        while (GamemodeController.instance is not { masterPlayerHasTeamIndex: true }) yield return Wait.Step;
        while (!Entity.IsActive) yield return Wait.Step;
        InitTeam(team);
    }
}
