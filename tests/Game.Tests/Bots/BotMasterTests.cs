/*
 * Plays one bot on two clients, each a BotField with its own world, joined by an in-memory
 * network. The constructor brings both online and into one room, with the first client creating it
 * and so being the master. Worlds and network move on only through Frame, which Until and Play
 * repeat. Scene and network state belong to a world, so they are read and changed inside that
 * client's Run.
 */
using Kelmoria.Rooms;

namespace Kelmoria.Game.Tests.Bots;

public sealed class BotMasterTests : IDisposable
{
    const string BotResource = "NetPrefabs/TestBot";
    const string RoomName = "bots";

    readonly MemoryNetwork network = new(seed: 5);
    readonly BotField first, second;

    public BotMasterTests()
    {
        first = Client(seed: 1);
        second = Client(seed: 2);
        Until(() => first.Run(() => Net.IsReady) && second.Run(() => Net.IsReady), "both online");
        first.Run(() => Net.CreateRoom(RoomName, new RoomOptions(true, true, 6, new() { ["level"] = 1 }, ["level"])));
        Until(() => first.Run(() => Net.InRoom), "the room");
        second.Run(() => Net.JoinRoom(RoomName));
        Until(() => second.Run(() => Net.InRoom) && first.Run(() => Net.Players.Count) == 2, "both in the room");
    }

    /// <summary>
    /// The setup runs inside the new world before the arena is built. Passing it also makes
    /// BotField leave its world's scope afterwards, so that two fields can exist side by side.
    /// </summary>
    BotField Client(int seed) => new(seed, () =>
    {
        World.Current.Provide<ITransport>(network.AddLine());
        Templates.Register(BotResource, BotField.BotTank);
        Net.Connect();
    });

    /// <summary>
    /// Both worlds and the network advance by the same step, which keeps their clocks together.
    /// </summary>
    void Frame()
    {
        first.Play(Clock.StepSize);
        second.Play(Clock.StepSize);
        network.Advance(Clock.StepSize);
    }

    /// <summary>
    /// The condition is tested before the first frame, so one that already holds costs no time. The
    /// limit is in played seconds, not real ones.
    /// </summary>
    void Until(Func<bool> condition, string what, float seconds = 5f)
    {
        for (var waited = 0f; !condition(); waited += Clock.StepSize)
        {
            Assert.True(waited < seconds, $"waited {seconds} s for {what}");
            Frame();
        }
    }

    void Play(float seconds)
    {
        for (var played = 0f; played < seconds; played += Clock.StepSize) Frame();
    }

    /// <summary>
    /// Single also asserts that the client has exactly one bot, so a hand-over that made a second
    /// copy would fail here.
    /// </summary>
    static AIBehaviour Brain() => Scenes.FindAll<AIBehaviour>().Single();

    [Fact]
    public void Only_the_master_drives_a_bot_and_after_a_hand_over_the_new_master_drives_it_on()
    {
        first.Run(() => Net.Spawn(BotResource, ArenaPlan.SpawnAt(1, 0), Quaternion.Identity));
        Until(() => second.Run(() => Scenes.FindAll<AIBehaviour>().Any()), "the bot on the second client");
        var spawnedAt = ArenaPlan.SpawnAt(1, 0);

        Play(5f);

        Assert.True(first.Run(() => (Brain().Entity.Position - spawnedAt).Flat.Length()) > 2f, "the master's bot roams");
        // A client that is not the master has the bot's entity but starts no state machine for it.
        Assert.True(second.Run(() => Brain().stateMachine is null && Brain()._movementDirection == Vector3.Zero), "the other client only shows it");

        first.Run(() => Net.SetMaster(Net.Players.Single(player => player != Net.LocalPlayer)));
        Until(() => second.Run(() => Net.IsMaster), "the hand-over");
        // The bot is already away from its spawn by now, so progress under the new master is
        // measured from here.
        var handedAt = second.Run(() => Brain().Entity.Position);

        Play(5f);

        Assert.True(second.Run(() => Brain().Entity.Get<NetView>().IsMine), "the new master owns the bot");
        Assert.Equal(StateName.Roaming, second.Run(() => Brain()._state));
        Assert.True(second.Run(() => (Brain().Entity.Position - handedAt).Flat.Length()) > 2f, "the new master's bot roams on");
    }

    public void Dispose()
    {
        first.Dispose();
        second.Dispose();
    }
}
