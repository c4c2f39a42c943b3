namespace Kelmoria.Game;

/// <summary>Paints the two bases as this client sees the sides: its own base in its side's colour, the other in the enemy's.</summary>
public sealed class TeamBaseColours : Component
{
    public MeshRenderer? team1Base, team2Base;
    public Colour ownColour = Colour.White, enemyColour = Colour.White;

    protected override void OnFirstFrame() => Start(PaintOnceTeamIsKnown());

    IEnumerator<Wait> PaintOnceTeamIsKnown()
    {
        yield return Wait.Until(() => GamemodeController.instance is { localPlayerTeam: not TeamID.Neutral });
        bool ownIsTeam1 = GamemodeController.instance!.localPlayerTeam == TeamID.Team1;
        team1Base?.Material.Paint = ownIsTeam1 ? ownColour : enemyColour;
        team2Base?.Material.Paint = ownIsTeam1 ? enemyColour : ownColour;
    }
}
