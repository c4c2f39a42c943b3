namespace Kelmoria.Game;

/// <summary>The menu's room settings: how many players make a full room, and whether the room waits to be full.</summary>
public sealed class MultiplayerSettings : Component
{
    /// <summary>Shows the matchmaking panel again after the room request, and closes a room as soon as it is full.</summary>
    public bool m_delayedStart;

    /// <summary>The capacity of the rooms that this client opens, and the count of a full room.</summary>
    public int m_maxPlayers = 6;

    public bool _tutorial;
    public int _menuScene, _multiplayerScene, _privacyPolicyScene, _tutorialScene;

    public static MultiplayerSettings? m_multiplayerSettings => Singleton<MultiplayerSettings>.Value;

    protected override void OnCreate()
    {
        if (!Singleton<MultiplayerSettings>.Claim(this)) Entity.Destroy();
    }
}
