using System.Numerics;
using System.Reflection;

namespace Kelmoria.Soak;

/// <summary>
/// A player whose game joins a room like any other, and who at random moments sends, through its own connection, calls,
/// events, spawns, ownership and master requests, profiles and streams that are well formed but come from the wrong sender,
/// go to the wrong target, name unknown or others' views and carry numbers and strings past every bound.
/// </summary>
sealed class Hostile
{
    /// <summary>How many attacks a second, on average; well below what the server takes for a flood.</summary>
    const float AttacksPerSecond = 12f;

    /// <summary>Stays under the server's budget for bytes, with room left for the game's own traffic.</summary>
    const double BytesPerSecond = Limits.BytesPerSecond / 3.0;

    const float FrameTime = Kelmoria.Harness.Player.FrameTime;

    static readonly string[] Names = ["Mira", "Tomas", "Ilse", "Borek", "Anja", "Kito"];

    /// <summary>What each of the game's types opens to other clients, by method name.</summary>
    static readonly Dictionary<Type, (string Name, Type[] Parameters)[]> RemoteCalls = [];
    static readonly (byte Code, Type[] Parameters)[] RemoteEvents;

    static Hostile()
    {
        var events = new List<(byte, Type[])>();
        foreach (var type in typeof(GamemodeController).Assembly.GetTypes())
        {
            const BindingFlags All = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            var methods = type.GetMethods(All);
            RemoteCalls[type] = [.. methods.Where(method => method.GetCustomAttribute<RemoteAttribute>() is not null).Select(method => (method.Name, Parameters(method)))];
            events.AddRange(methods.Where(method => method.GetCustomAttribute<OnEventAttribute>() is not null)
                .Select(method => (method.GetCustomAttribute<OnEventAttribute>()!.Code, Parameters(method))));
        }
        RemoteEvents = [.. events];
    }

    /// <summary>The kinds of attack to make, for a seed replayed alone to find which of them does the harm; all when unset.</summary>
    static readonly string[]? Only = Environment.GetEnvironmentVariable("SOAK_HOSTILE")?.Split(',');

    static readonly bool Tracing = Environment.GetEnvironmentVariable("SOAK_TRACE") == "1";

    readonly Random random;
    readonly HostileValues values;
    readonly HostileLine line;
    double budget = BytesPerSecond;

    public Hostile(Crowd crowd, int seed)
    {
        random = new Random(seed);
        values = new HostileValues(random);
        HostileLine? made = null;
        var name = Names[random.Next(Names.Length)];
        Player = crowd.Join(setup: new PlayerSetup
        {
            Seed = seed,
            DebugBuild = true,
            Line = new LineQuality(Delay: 0.03, Jitter: 0.01, Loss: 0),
            Transport = memory => made = new HostileLine(memory),
            Save = save => save.Launched().Int(PrivacyPolicy.PrivacyPolicyKey, 1).Name(name),
        });
        line = made!;
        Player.ExpectError("");
    }

    public Player Player { get; }

    /// <summary>Messages put in so far, by kind, for the report.</summary>
    public Dictionary<string, int> Sent { get; } = [];

    /// <summary>Whatever its own game makes of what it does is no concern of the soak.</summary>
    public void Step()
    {
        if (Player.IsClosed) return;
        try
        {
            var inBattle = Player.Scene == BattleScene.Name;
            Player.Paints = !inBattle;
            if (inBattle) Player.Fighter.Act();
            Player.Step(FrameTime);
        }
        catch (Exception)
        {
            // Its own game may well choke on what it sends itself.
        }
    }

    /// <summary>Perhaps one attack this frame, while its game is in a room.</summary>
    public void Attack()
    {
        budget = Math.Min(BytesPerSecond, budget + BytesPerSecond * FrameTime);
        if (Player.IsClosed || random.NextSingle() >= AttacksPerSecond * FrameTime) return;
        try
        {
            if (Player.Run(Look) is not { } room) return;
            values.Players = room.Players;
            var (kind, message) = Make(room);
            if (message is null || !message.IsWellFormed() || Only?.Contains(kind) == false) return;
            var size = Codec.Write(message).Length;
            if (size > Limits.MessageBytes || size > budget || !line.Send(message)) return;
            budget -= size;
            if (Tracing) Console.Error.WriteLine($"hostile {Describe(message)}");
            Sent[kind] = Sent.GetValueOrDefault(kind) + 1;
        }
        catch (Exception)
        {
            // A look into a world that its own garbage has broken.
        }
    }

    /// <summary>What the hostile's own game knows of the room: who is in it and which views it has, with their methods.</summary>
    static RoomView? Look()
    {
        if (!Net.InRoom || Net.State != ClientState.Joined) return null;
        var views = Net.Views.Where(view => view.Entity.Exists()).Select(view => new ViewView(view.Id, view.IsMine,
            [.. view.Entity.Components.SelectMany(component => RemoteCalls.GetValueOrDefault(component.GetType()) ?? [])])).ToArray();
        return new RoomView(Net.LocalPlayer.Number, [.. Net.Players.Select(player => player.Number)], views, [.. Templates.Paths]);
    }

    (string, Message?) Make(RoomView room) => random.Next(100) switch
    {
        < 40 => ("call", MakeCall(room)),
        < 60 => ("stream", MakeStreams(room)),
        < 70 => ("event", MakeEvent()),
        < 78 => ("spawn", MakeSpawn(room)),
        < 90 => ("ownership", MakeOwnership(room)),
        < 95 => ("master", new SetMaster(random.Next(2) == 0 ? room.Me : values.SomePlayer())),
        _ => ("profile", MakeProfile()),
    };

    Stamp ForgedStamp() => new(values.Pick([0d, -1e12, 1e12, 3.5]), values.SomePlayer(), IsMaster: true, IsOwner: true);

    int SomeView(RoomView room) => random.Next(10) switch
    {
        < 6 when room.Views.Length > 0 => values.Pick(room.Views).Id,
        < 8 when line.SpawnsSeen.Count > 0 => values.Pick(line.SpawnsSeen).View,
        _ => values.Pick([0, -1, 1, 7, int.MaxValue, int.MinValue, ViewIds.BlockSize * values.SomePlayer() + random.Next(1, 20), 123_456_789]),
    };

    Message MakeCall(RoomView room)
    {
        var audience = (Audience)random.Next(4);
        var buffered = audience is Audience.Others or Audience.Everybody && random.Next(5) == 0;
        if (random.Next(5) == 0 && line.CallsSeen.Count > 0)
        {
            var seen = values.Pick(line.CallsSeen);
            return seen with
            {
                Stamp = ForgedStamp(),
                View = random.Next(2) == 0 ? seen.View : SomeView(room),
                Arguments = values.Mutate(seen.Arguments),
                Audience = audience,
                Buffered = buffered,
                Player = values.SomePlayer(),
            };
        }

        var view = SomeView(room);
        var methods = room.Views.FirstOrDefault(each => each.Id == view)?.Methods ?? [];
        (string Name, Type[] Parameters) method = random.Next(10) switch
        {
            < 7 when methods.Length > 0 => values.Pick(methods),
            < 9 => values.Pick(RemoteCalls.Values.Where(each => each.Length > 0).SelectMany(each => each).ToArray()),
            _ => (values.Text()[..Math.Min(64, values.Text().Length)], []),
        };
        var arguments = line.CallsSeen.FirstOrDefault(seen => seen.Method == method.Name && random.Next(2) == 0) is { } like
            ? values.Mutate(like.Arguments) : values.For(method.Parameters);
        return new Call(ForgedStamp(), view, method.Name, arguments, audience, buffered, values.SomePlayer());
    }

    Message MakeEvent()
    {
        var (code, parameters) = random.Next(3) == 0 ? ((byte)random.Next(256), []) : values.Pick(RemoteEvents);
        var arguments = random.Next(4) == 0 && line.EventsSeen.FirstOrDefault(seen => seen.Code == code) is { } like
            ? values.Mutate(like.Arguments) : values.For(parameters);
        return new RoomEvent(ForgedStamp(), code, arguments, Buffered: random.Next(5) == 0);
    }

    Message? MakeStreams(RoomView room)
    {
        ViewState[] states;
        if (random.Next(2) == 0 && line.StreamsSeen.Count > 0)
        {
            states = [.. values.Pick(line.StreamsSeen).Views.Select(state =>
                new ViewState(random.Next(4) == 0 ? SomeView(room) : state.View, values.Mutate(state.Values)))];
        }
        else
        {
            var mine = room.Views.Where(view => view.IsMine).ToArray();
            states = [.. Enumerable.Range(0, random.Next(1, 4)).Select(_ => new ViewState(
                random.Next(3) > 0 && mine.Length > 0 ? values.Pick(mine).Id : SomeView(room),
                [.. Enumerable.Range(0, random.Next(0, 8)).SelectMany(_ => values.Any())]))];
        }
        var streams = new Streams(ForgedStamp(), states);
        return streams.IsWellFormed() ? streams : new Streams(streams.Stamp, [.. states.Select(state => state with { Values = state.Values[..Math.Min(state.Values.Length, 40)] })]);
    }

    Message MakeSpawn(RoomView room)
    {
        var resource = random.Next(4) switch
        {
            < 2 when line.SpawnsSeen.Count > 0 => values.Pick(line.SpawnsSeen).Resource,
            < 3 when room.Templates.Length > 0 => values.Pick(room.Templates),
            _ => "Prefabs/" + new string('x', random.Next(0, 50)),
        };
        var view = Math.Max(line.LastView, ViewIds.Of(room.Me, 0)) + random.Next(1, 4);
        var owner = random.Next(8) == 0 ? ViewIds.SceneOwner : room.Me;
        var like = line.SpawnsSeen.FirstOrDefault(seen => seen.Resource == resource && seen.Data is not null);
        byte[]? data = random.Next(3) switch
        {
            0 => null,
            1 when like is not null => values.Mutate(like.Data!),
            _ => [.. Enumerable.Range(0, random.Next(0, 6)).SelectMany(_ => values.Any())],
        };
        float Far() => values.Pick([0f, 1e15f, -1e15f, 1e9f, float.Epsilon, 3f]);
        return new Spawn(ForgedStamp(), view, owner, resource, new Vector3(Far(), Far(), Far()),
            new Quaternion(Far(), Far(), Far(), random.Next(2)), data);
    }

    Message MakeOwnership(RoomView room) => random.Next(5) switch
    {
        0 => new SetOwner(SomeView(room), random.Next(4) == 0 ? ViewIds.SceneOwner : values.SomePlayer()),
        1 => new Despawn(SomeView(room)),
        2 => new RemovePlayerObjects(values.SomePlayer()),
        3 => new ForgetCalls(SomeView(room)),
        _ => new ForgetPlayerCalls(values.SomePlayer()),
    };

    Message MakeProfile()
    {
        var nickname = values.Text();
        var properties = new Dictionary<string, int>();
        foreach (var key in new[] { InGameScoreboard.RankProperty, "Team", "Trophies", "" }.Where(_ => random.Next(2) == 0))
            properties[key] = values.Pick([int.MinValue, int.MaxValue, -1, 0, 9999]);
        return new SetProfile(new Profile(nickname[..Math.Min(nickname.Length, Limits.NameLength)], properties), values.SomePlayer());
    }

    static string Describe(Message message) => message switch
    {
        Call call => $"call {call.Method} on {call.View} to {call.Audience} {call.Player}{(call.Buffered ? " buffered" : "")}, {call.Arguments.Length} bytes",
        RoomEvent raised => $"event {raised.Code}{(raised.Buffered ? " buffered" : "")}, {raised.Arguments.Length} bytes",
        Spawn spawn => $"spawn {spawn.Resource} as {spawn.View} for {spawn.Owner} at {spawn.Position}, {spawn.Data?.Length} bytes",
        Streams streams => $"streams for {string.Join(" ", streams.Views.Select(state => state.View))}",
        _ => message.ToString(),
    };

    static Type[] Parameters(MethodInfo method) =>
        [.. method.GetParameters().Select(parameter => parameter.ParameterType).Where(type => type != typeof(MessageInfo))];

    sealed record RoomView(int Me, int[] Players, ViewView[] Views, string[] Templates);

    sealed record ViewView(int Id, bool IsMine, (string Name, Type[] Parameters)[] Methods);
}
