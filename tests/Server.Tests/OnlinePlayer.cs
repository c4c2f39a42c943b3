namespace Kelmoria.Server.Tests;

/// <summary>A game's multiplayer client in a world of its own, on a UDP line to a real server.</summary>
sealed class OnlinePlayer : IDisposable, INetListener
{
    readonly World world = new(new WorldOptions { LogSink = entry => Assert.Null(entry.Exception) });

    public OnlinePlayer(string nickname, RunningServer server)
        : this(nickname, server.Players)
    {
    }

    /// <summary>On the server that a settings file written by the server program names.</summary>
    public OnlinePlayer(string nickname, PlayerSettings server)
    {
        world.Provide<ITransport>(new UdpTransport(server.Address, server.UdpPort));
        Run(() =>
        {
            (Net.Settings.Version, Net.Settings.Region) = ("1.0.0_debug", "eu");
            Net.Nickname = nickname;
            Net.AddListener(this);
            Net.Connect();
        });
    }

    public List<string> Heard { get; } = [];

    public T Run<T>(Func<T> read)
    {
        using (world.Enter()) return read();
    }

    public void Run(Action act)
    {
        using (world.Enter()) act();
    }

    public void Frame() => Run(() => world.Step(1f / 60));

    public void OnPlayerEntered(RoomPlayer player) => Heard.Add($"{player.Nickname} came");

    public void OnPlayerLeft(RoomPlayer player) => Heard.Add($"{player.Nickname} left");

    public void Dispose() => world.Dispose();
}
