/*
 * Plays a stranger who sends both intact and damaged messages at a server, while two players in
 * the room "calm" exchange numbered calls through the same in-memory network. Nothing moves until
 * the test advances that network, so each step says something, advances, then listens. What the
 * two players heard gathers over all the rounds and is compared, entry by entry, only at the end.
 * One seed feeds both the network and the random choices.
 */
using System.Numerics;

namespace Kelmoria.Server.Tests;

public sealed class FuzzTests
{
    /// <summary>
    /// With 6 messages in each of 300 rounds the stranger sends 1800, over 15 seconds of the
    /// network's time.
    /// </summary>
    const int Rounds = 300;
    const int SaidPerRound = 6;
    const double RoundSeconds = 0.05;

    static readonly RoomOptions ForTwo =
        new(Visible: true, Open: true, MaxPlayers: 2, Properties: new() { ["level"] = 1 }, Listed: ["level"]);

    /// <summary>What an attacker who knows the game would try: every kind of message, aimed at the others' room.</summary>
    static readonly Message[] Temptations =
    [
        new Hello("1.0.0_debug", "eu"),
        new JoinNamed(RawClient.Nobody, "calm"),
        new JoinRandom(RawClient.Nobody, new() { ["level"] = 1 }, 2),
        new CreateRoom(RawClient.Nobody, "calm", ForTwo),
        new CreateRoom(RawClient.Nobody, "den", ForTwo with { MaxPlayers = 16 }),
        new LeaveRoom(),
        new SetMaster(1),
        new SetOpen(true),
        new SetScene(2),
        new SetProfile(new Profile("Anna", [])),
        new SetOwner(ViewIds.Of(1, 1), 3),
        new Despawn(ViewIds.Of(1, 1)),
        new ForgetCalls(ViewIds.Of(1, 1)),
        new ForgetPlayerCalls(1),
        new RemovePlayerObjects(1),
        new Call(new Stamp(0, 1, true, true), ViewIds.Of(1, 1), "RPC_Tick", [9], Audience.Everybody, Buffered: true),
        new Call(new Stamp(0), ViewIds.Of(1, 1), "RPC_Tick", [9], Audience.OnePlayer, Player: 2),
        new RoomEvent(new Stamp(0), 1, [1, 2], Buffered: true),
        new Spawn(new Stamp(0), ViewIds.Of(1, 2), 1, "NetPrefabs/Tank", Vector3.One, Quaternion.Identity, [1]),
        new Streams(new Stamp(0), [new ViewState(ViewIds.Of(1, 1), [1, 2, 3])]),
        new Ping(0),
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Mangled_and_meddling_messages_from_a_stranger_leave_a_room_of_two_as_it_was(int seed)
    {
        var random = new Random(seed);
        var network = new MemoryNetwork(seed);
        // Anna enters first and the network advances before Boris follows, which makes her player
        // 1 and him player 2; the view ids in the temptations and the expected ticks count on
        // those numbers.
        using var anna = new RawClient(network.AddLine().Connect()).Enter("calm", ForTwo);
        network.Advance(RoundSeconds);
        using var boris = new RawClient(network.AddLine().Connect()).Enter("calm");
        network.Advance(RoundSeconds);
        var tank = new Spawn(new Stamp(0), ViewIds.Of(1, 1), 1, "NetPrefabs/Tank", Vector3.Zero, Quaternion.Identity, [7]);
        anna.Say(tank);
        network.Advance(RoundSeconds);
        // Drops what entering and spawning brought, since the final comparison allows nothing but
        // ticks.
        anna.Listen().Heard.Clear();
        boris.Listen().Heard.Clear();

        RawClient? stranger = null;
        int meddled = 0;
        for (int round = 0; round < Rounds; round++)
        {
            // A stranger whose connection was closed is replaced, as is about one in ten of those
            // still connected; the round in the den's name keeps it apart from earlier dens.
            if (stranger is null || stranger.Connection.IsClosed || random.Next(10) == 0)
            {
                stranger?.Dispose();
                stranger = new RawClient(network.AddLine().Connect()).Enter($"den {round}", ForTwo with { MaxPlayers = 16 });
            }
            for (int i = 0; i < SaidPerRound; i++)
            {
                // Half of it intact, so that the stranger gets into rooms and tries the rules, not just the reader.
                byte[] bytes = Codec.Write(Temptations[random.Next(Temptations.Length)]);
                stranger.Connection.Send(random.Next(2) == 0 ? bytes : Mangle(bytes, random), (Delivery)random.Next(2));
            }

            anna.Say(Tick(round));
            boris.Say(Tick(-round));
            network.Advance(RoundSeconds);
            // Counts answers that come only from inside a room, so that the last assertion fails
            // if the stranger was merely turned away: more than 30 are needed.
            meddled += stranger.Listen().Heard.Count(message => message is Joined or SetMaster or SetOwner or Despawn);
            stranger.Heard.Clear();
        }
        stranger?.Dispose();
        network.Advance(RoundSeconds);

        Assert.Equal(Ticks(round => -round, from: 2), Heard(anna.Listen()));
        Assert.Equal(Ticks(round => round, from: 1), Heard(boris.Listen()));
        Assert.True(meddled > Rounds / 10, $"The stranger got into rooms and was answered there only {meddled} times.");
    }

    /// <summary>
    /// Boris sends the negated round, so in round 5 Anna hears -5 and Boris hears 5; an echo, loss,
    /// repeat or swap would show.
    /// </summary>
    static Call Tick(int round) => new(new Stamp(0), ViewIds.Of(1, 1), "RPC_Tick", BitConverter.GetBytes(round), Audience.Others);

    static string[] Ticks(Func<int, int> round, int from) =>
        [.. Enumerable.Range(0, Rounds).Select(each => $"{from}: RPC_Tick {round(each)}")];

    /// <summary>
    /// Messages other than calls appear by type name, so a stray one breaks the comparison too and
    /// names itself in the failure.
    /// </summary>
    static string[] Heard(RawClient client) => [.. client.Heard.Select(message => message is Call call
        ? $"{call.Stamp.Player}: {call.Method} {BitConverter.ToInt32(call.Arguments)}"
        : message.GetType().Name)];

    /// <summary>
    /// Makes one to three changes to a copy; cutting at index 0 empties it, which ends the loop
    /// early because no index is left to pick.
    /// </summary>
    static byte[] Mangle(byte[] bytes, Random random)
    {
        var mangled = bytes.ToList();
        for (int change = random.Next(1, 4); change > 0 && mangled.Count > 0; change--)
        {
            int at = random.Next(mangled.Count);
            switch (random.Next(4))
            {
                case 0: mangled[at] ^= (byte)(1 << random.Next(8)); break;
                case 1: mangled[at] = (byte)random.Next(256); break;
                case 2: mangled.Insert(at, (byte)random.Next(256)); break;
                default: mangled.RemoveRange(at, mangled.Count - at); break;
            }
        }
        return [.. mangled];
    }
}
