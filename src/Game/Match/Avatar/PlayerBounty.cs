namespace Kelmoria.Game;

/// <summary>The bounty coins over a tank, and the receiver of the scoreboard's calls about it.</summary>
public sealed class PlayerBounty : Component
{
    const int MostCoinsShown = 5;

    public bool _NPC, _minion, _tutorial;
    public string nickName = "";
    public NetView? _netView;
    public int startBounty = 1, currentBounty = 1;

    public Entity? crownIcon, bunchOfCoinsIcon;
    public Entity[] coinIcons = [];
    public Label? bountyMoney;

    [Remote(Sender.Anyone)]
    public void RPC_UpdateScoreboard(string name, int score) => InGameScoreboard.instance?.AddScore(name, score);

    [Remote(Sender.Anyone)]
    public void RPC_LeaveScoreboard(string name) => InGameScoreboard.instance?.RemoveScore(name);

    [Remote(Sender.Anyone)]
    public void RPC_IncreaseBounty(int bountyAmmount) => currentBounty = bountyAmmount;

    /// <summary>Shows one coin for each coin of bounty, or a bunch and the number above five.</summary>
    [Remote(Sender.Anyone)]
    public void RPC_UpdateBounty()
    {
        var many = currentBounty > MostCoinsShown;
        for (var i = 0; i < coinIcons.Length; i++) coinIcons[i].Active = !many && currentBounty >= i + 1;
        if (bunchOfCoinsIcon is not null) bunchOfCoinsIcon.Active = many;
        if (bountyMoney is null) return;
        bountyMoney.Entity.Active = many;
        if (many) bountyMoney.Text = currentBounty.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Shows a banner on this client's feed; the tutorial shows none, and a minion bot none either.</summary>
    public void SendAnnouncement(AnnouncementEvent announcement)
    {
        if (_tutorial || (_NPC && (_minion || UIController.instance is null))) return;
        MessageFeed._instance?.AnnouncementEvent(announcement);
    }

    /// <summary>Puts the tank's driver on the board of kills with a first point: the own player's, or the master's for a bot.</summary>
    public void OnConnectedToServer()
    {
        if (_netView is null || _minion || _tutorial) return;
        if ((!_NPC && _netView.IsMine) || (_NPC && Net.IsMaster))
            _netView.Call(nameof(RPC_UpdateScoreboard), Target.AllViaServer, nickName, 1);
    }

    public void IncreaceBounty(int amount) { }

    public void RemoveBounty() { }

    public void UpdateBounty() { }

    public void SetCrown(bool on) { }

    protected override void OnFirstFrame()
    {
        _netView ??= Entity.Find<NetView>();
        if (crownIcon is not null) crownIcon.Active = false;
        for (var i = 0; i < coinIcons.Length; i++) coinIcons[i].Active = i == 0;
        if (bountyMoney is not null) bountyMoney.Entity.Active = false;
        if (AvatarData.From(_netView?.Data) is { } data) (nickName, _NPC) = (data.DisplayName, data.IsBot);
    }
}
