using System.Globalization;

namespace Kelmoria.Game;

/// <summary>The multiplayer client's statistics, written into one label while the overlay is enabled: traffic both ways and dropped messages.</summary>
public sealed class NetStatsOverlay : Component
{
    public Label? statsText;

    protected override void OnEnable() => statsText?.Entity.Active = true;

    protected override void OnDisable() => statsText?.Entity.Active = false;

    protected override void OnFrame()
    {
        if (statsText is null) return;
        var traffic = Net.Traffic;
        statsText.Text = string.Format(
            CultureInfo.InvariantCulture,
            "OUT: {0} msg, {1} B\nIN: {2} msg, {3} B\nDROPPED: {4}\nSTATE: {5}",
            traffic.MessagesSent, traffic.BytesSent, traffic.MessagesReceived, traffic.BytesReceived, traffic.Rejected, Net.State);
    }
}
