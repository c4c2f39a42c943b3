using Kelmoria.Rooms;

namespace Kelmoria.Harness;

/// <summary>Several players on one network with one room server, whose frames and messages go in step.</summary>
public sealed class Crowd : IDisposable
{
    readonly List<Player> players = [];

    public Crowd(int seed = 0) => Network = new MemoryNetwork(seed);

    public MemoryNetwork Network { get; }
    public IReadOnlyList<Player> Players => players;

    /// <summary>One more player, at an installation of its own, who joins the others' network.</summary>
    public Player Join(Action<SaveFile>? save = null, PlayerSetup? setup = null) =>
        Player.Start((setup ?? new PlayerSetup { Seed = players.Count + 1 }) with { Save = save ?? setup?.Save, Crowd = this });

    /// <summary>Plays one frame for every player that is still running, then lets the network carry a frame's messages.</summary>
    public void Frame()
    {
        foreach (var player in players.Where(player => !player.IsClosed).ToArray()) player.Step(Player.FrameTime);
        Network.Advance(Player.FrameTime);
    }

    public void Wait(float seconds) => players[0].Wait(seconds);

    public void Dispose()
    {
        foreach (var player in players) player.Dispose();
    }

    internal Player Add(PlayerSetup setup)
    {
        var player = Player.Create(setup);
        players.Add(player);
        return player;
    }
}
