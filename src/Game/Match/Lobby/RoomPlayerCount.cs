using System.Globalization;

namespace Kelmoria.Game;

/// <summary>Shows how many players the room holds of the number that makes it full, while the client is in one.</summary>
public sealed class RoomPlayerCount : Component
{
    public required Label text;

    protected override void OnFrame()
    {
        int full = MultiplayerSettings.m_multiplayerSettings?.m_maxPlayers ?? Net.Room?.MaxPlayers ?? 0;
        text.Text = Net.InRoom ? string.Create(CultureInfo.InvariantCulture, $"{Net.Players.Count}/{full} players") : "";
    }
}
