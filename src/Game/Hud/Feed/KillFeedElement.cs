namespace Kelmoria.Game;

/// <summary>
/// One line of the kill feed: the slayer, the mark of a kill and the victim, each name in its side's colour and shown exactly
/// as the player typed it. It goes by itself after a few seconds.
/// </summary>
public sealed class KillFeedElement : Component
{
    public float _destroyTime = 5f;
    public float _endAnimationTime = 0.4f;
    public Entity? _killFeedImage, _joinImage, _victimTextObject;
    public Label? _killFeedSlayerText, _killFeedVictimText;

    /// <summary>The colours of the local player's side and of the other; a name that is on neither keeps its label's own.</summary>
    public Colour ownSideColour = Colour.White, otherSideColour = Colour.White;

    protected override void OnCreate()
    {
        Log.Info("KillFeedElement is on");
        _killFeedImage?.Active = false;
        _joinImage?.Active = false;
        _killFeedSlayerText?.Entity.Active = false;
        _killFeedVictimText?.Entity.Active = false;
    }

    public void SetKillInfo(string slayer, string loser, int classId)
    {
        Write(_killFeedSlayerText, slayer);
        Write(_killFeedVictimText, loser);
        _killFeedImage?.Active = true;
        _killFeedSlayerText?.Entity.Active = true;
        _killFeedVictimText?.Entity.Active = true;
        After(_destroyTime, Entity.Destroy);
    }

    public void SetJoinInfo(string joiner)
    {
        _victimTextObject?.Active = false;
        if (_killFeedSlayerText is { } slayer)
        {
            slayer.Plain = true;
            slayer.Text = (joiner + " joined").Replace("\r", "").Replace("\n", "");
            slayer.Align = Anchor.Left;
        }
        _killFeedVictimText?.Text = "joined";
        _joinImage?.Active = true;
        _killFeedSlayerText?.Entity.Active = true;
        After(_destroyTime, Entity.Destroy);
    }

    void Write(Label? label, string name)
    {
        if (label is null) return;
        label.Plain = true;
        label.Text = name;
        if (SideOf(name) is { } ownSide) label.Colour = ownSide ? ownSideColour : otherSideColour;
    }

    /// <summary>
    /// Whether the tank of that name is on the local player's side; null when no tank has it. Wrecks count: a victim has left
    /// its team's list by the time its line is shown.
    /// </summary>
    static bool? SideOf(string name)
    {
        if (GamemodeController.instance is not { } match) return null;
        var tank = Scenes.FindAll<NetPlayerManager>().FirstOrDefault(tank => tank.teamID != TeamID.Neutral && tank.Data?.DisplayName == name);
        return tank is null ? null : tank.teamID == match.localPlayerTeam;
    }
}
