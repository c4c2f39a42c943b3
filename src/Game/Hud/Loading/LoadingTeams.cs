namespace Kelmoria.Game;

/// <summary>
/// Names the players of both sides on the battle's loading screen as the battle learns of them: the local side at the left,
/// beginning with the player, and the other at the right. A place that nobody has taken yet waits, dimmed, with dots.
/// </summary>
public sealed class LoadingTeams : Component
{
    const string Waiting = "...";
    const float WaitingAlpha = 0.45f;

    public Label?[] ownNames = [], otherNames = [];
    public CanvasGroup?[] ownPlaces = [], otherPlaces = [];

    readonly List<string> known = [];

    protected override void OnAfterFrame()
    {
        var match = GamemodeController.instance;
        var ownIsTeam1 = match is null || match.localPlayerTeam != TeamID.Team2;
        known.Clear();
        if (Singleton<PlayerInfo>.Value is { m_playerName.Length: > 0 } player) known.Add(player.m_playerName);
        Show(match is null ? null : ownIsTeam1 ? match.team1PlayerCharacters : match.team2PlayerCharacters, ownNames, ownPlaces);
        known.Clear();
        Show(match is null ? null : ownIsTeam1 ? match.team2PlayerCharacters : match.team1PlayerCharacters, otherNames, otherPlaces);
    }

    void Show(List<NetPlayerManager?>? side, Label?[] names, CanvasGroup?[] places)
    {
        foreach (var tank in side ?? [])
        {
            if (tank.Exists() && tank._playerName.Length > 0 && !known.Contains(tank._playerName)) known.Add(tank._playerName);
        }
        for (var place = 0; place < names.Length; place++)
        {
            var name = place < known.Count ? known[place] : Waiting;
            if (names[place] is { } label && label.Text != name) label.Text = name;
            places.ElementAtOrDefault(place)?.Alpha = place < known.Count ? 1f : WaitingAlpha;
        }
    }
}
