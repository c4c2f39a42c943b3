namespace Kelmoria.Game;

/// <summary>
/// Moves the master's role to a better-connected client: everybody reports its round trip every few seconds, a client that
/// is clearly better than the master on several checks in a row asks for the role, and a master that goes to the background
/// hands it on at once.
/// </summary>
public sealed partial class MasterClientMonitor : Component, INetListener
{
    public const int HIGH_PING_TURNOVER_REQUIREMENT = 3;
    public const int MINIMUM_PING_DIFFERENCE = 50;
    public const float PING_CHECK_INTERVAL = 5f;
    public const float TAKEOVER_REQUEST_TIMEOUT = 3f;
    public const float SEND_PING_INTERVAL = 5f;
    const float SilentAfter = 10f;
    const int Unreachable = 999999999;

    /// <summary>Milliseconds: a line this slow has long been given up as silent.</summary>
    const int LongestRoundTrip = 60_000;

    public readonly List<PlayerPing> _playerPings = [];
    public float _nextCheckChangeMaster;
    public int _consequtiveHighPingCount;
    public bool _pendingMasterChange;
    public double _takeoverRequestTime = -1;
    public double _nextSendPingTime;

    NetView? view;

    public void SetNewMaster(RoomPlayer player, bool reset)
    {
        if (reset) _consequtiveHighPingCount = 0;
        Net.SetMaster(player);
    }

    public void OnMasterSwitched(RoomPlayer master)
    {
        _pendingMasterChange = false;
        _takeoverRequestTime = -1;
        _consequtiveHighPingCount = 0;
    }

    public void OnPlayerLeft(RoomPlayer player) => _playerPings.RemoveAll(record => record.Player == player);

    /// <summary>The round trip that the player reported last, or null before its first report.</summary>
    public int? LastReportedPing(RoomPlayer player) =>
        _playerPings.Find(record => record.Player == player)?._pings is [.., var last] ? last : null;

    protected override void OnEnable() => Net.AddListener(this);

    protected override void OnDisable() => Net.RemoveListener(this);

    protected override void OnFirstFrame() => view = Entity.Find<NetView>();

    protected override void OnPause(bool paused)
    {
        if (paused) LocallyHandOffMasterClient();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused) LocallyHandOffMasterClient();
    }

    protected override void OnFrame()
    {
        if (Clock.RealNow >= _nextSendPingTime)
        {
            _nextSendPingTime = Clock.RealNow + SEND_PING_INTERVAL;
            view?.Call(nameof(RPC_ReceivePing), Target.All, Net.Ping);
        }

        if (Net.IsConnected && Net.InRoom && !Net.IsMaster && _takeoverRequestTime < 0 && Clock.Now >= _nextCheckChangeMaster)
        {
            _nextCheckChangeMaster = Clock.Now + PING_CHECK_INTERVAL;
            CheckMaster();
        }

        if (_takeoverRequestTime >= 0 && Clock.RealNow - _takeoverRequestTime > TAKEOVER_REQUEST_TIMEOUT)
        {
            _takeoverRequestTime = -1;
            SetNewMaster(Net.LocalPlayer, reset: true);
        }
    }

    [Remote(Sender.Anyone)]
    void RPC_ReceivePing(int roundTrip, MessageInfo info)
    {
        // Anybody may report, and a round trip that no line has would overflow the averages.
        if (roundTrip is < 0 or > LongestRoundTrip) return;
        if (_playerPings.Find(record => record.Player == info.Sender) is { } record) record.AddPing(roundTrip);
        else _playerPings.Add(PlayerPing.First(info.Sender, roundTrip));
    }

    [Remote(Sender.Anyone)]
    void RPC_RequestMasterClient(RoomPlayer requester, MessageInfo info)
    {
        // Only the player who asks can be given the role, whatever the request names.
        if (!Net.IsMaster || _pendingMasterChange || requester != info.Sender) return;
        _pendingMasterChange = true;
        view?.Call(nameof(RPC_MasterClientGranted), requester);
    }

    [Remote(Sender.Master)]
    void RPC_MasterClientGranted() => SetNewMaster(Net.LocalPlayer, reset: true);

    bool IsSilent(PlayerPing record) => Clock.RealNow - record.LastUpdatedTime >= SilentAfter;
}
