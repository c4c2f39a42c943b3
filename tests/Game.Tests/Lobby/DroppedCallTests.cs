/*
 * Checks how a game client treats calls and spawns that the server passes on but that the client
 * must not act on. A host opens a waiting room by pressing battle, and a RawClient joins it by
 * name as player 2 and sends hand-made messages. The host is then given 0.2 s to take them in
 * before its log, its count of rejections and its room are examined. The messages have to get past
 * the server's own rules first, or the host would never see them.
 */
using Kelmoria.Rooms;

namespace Kelmoria.Game.Tests.Lobby;

public sealed class DroppedCallTests
{
    [Fact]
    public void Calls_and_spawns_that_the_waiting_room_must_not_take_are_dropped_and_logged()
    {
        using var crowd = new Crowd();
        var host = crowd.Enter("Mira", seed: 1);
        host.Tap(Matchmaking.BattleLabel).Wait(1.5f);
        using var raw = new RawClient(crowd.Network).Join(host.Run(() => Net.Room!.Name));
        Assert.NotNull(raw.Room);

        // The stamp carries no sender, yet the log names player 2: the server fills in who really
        // sent a call.
        static Call To(string method, params object[] arguments) =>
            new(new Stamp(0), NetworkRoom.ViewId, method, Values.Pack(arguments), Audience.Everybody);

        // Six messages meet different refusals: two need the master role, NaN is malformed, the
        // whole number 5 is of the wrong type, and the last two name a method and a template that
        // do not exist. The spawn uses the sender's own view id, because an id of another player
        // would get the sender cut off by the server.
        raw.Send(To("RPC_LobbyLocked"))
            .Send(To("RPC_LoadLevelByIndex", NetworkRoom.BattleScene))
            .Send(To("RemoveScore", float.NaN))
            .Send(To("RemoveScore", 5))
            .Send(To("RPC_Nothing"))
            .Send(new Spawn(new Stamp(0), ViewIds.Of(raw.Room!.You, 1), raw.Room.You, "NetPrefabs/Nothing", default, Quaternion.Identity, null));
        host.Wait(0.2f);

        // One rejection for each of the six messages, so none was dropped silently or counted
        // twice.
        Assert.Equal(6L, host.Run(() => Net.Traffic.Rejected));
        Assert.Contains(host.LogLines, line => line.Contains("RPC_LobbyLocked from player 2: only Master may send it", StringComparison.Ordinal));
        Assert.Contains(host.LogLines, line => line.Contains("RPC_LoadLevelByIndex from player 2: only Master may send it", StringComparison.Ordinal));
        Assert.Contains(host.LogLines, line => line.Contains("RemoveScore from player 2: its arguments are malformed", StringComparison.Ordinal));
        Assert.Contains(host.LogLines, line => line.Contains("RemoveScore from player 2: its arguments are of the wrong types", StringComparison.Ordinal));
        Assert.Contains(host.LogLines, line => line.Contains("RPC_Nothing from player 2: no such method", StringComparison.Ordinal));
        Assert.Contains(host.LogLines, line => line.Contains("NetPrefabs/Nothing by player 2: no such networked template", StringComparison.Ordinal));
        // Still being in the menu shows that the level call had no effect, and the count of two
        // that the sender was not removed for its bad calls.
        Assert.Equal(MenuScene.Name, host.Scene);
        Assert.Equal(2, host.Run(() => Net.Players.Count));
    }

    [Fact]
    public void A_player_who_takes_the_master_role_can_neither_take_the_waiting_room_away_nor_send_anything_out_of_reach()
    {
        using var crowd = new Crowd();
        var host = crowd.Enter("Mira", seed: 1);
        host.Tap(Matchmaking.BattleLabel).Wait(1.5f);
        using var raw = new RawClient(crowd.Network).Join(host.Run(() => Net.Room!.Name));
        var you = raw.Room!.You;
        // The coordinates are finite numbers, so it is their size and not a NaN or infinity that
        // has to be refused.
        var far = new Vector3(1e15f, 0f, 1e15f);

        // Taking the master role comes first, so that the despawn after it arrives with a master's
        // rights and the waiting room's view must withstand even that.
        raw.Send(new SetMaster(you))
            .Send(new Despawn(NetworkRoom.ViewId))
            .Send(new Call(new Stamp(0), NetworkRoom.ViewId, "RemoveScore", Values.Pack(far), Audience.Everybody))
            .Send(new Spawn(new Stamp(0), ViewIds.Of(you, 1), you, NetworkRoom.ParticipantResource, far, Quaternion.Identity, null));
        host.Wait(0.2f);

        // The change of master itself is let through; only what the new master then tries is
        // refused.
        Assert.False(host.Run(() => Net.IsMaster));
        Assert.True(host.Run(() => Net.FindView(NetworkRoom.ViewId) is not null && NetworkRoom._instance is not null));
        Assert.Contains(host.LogLines, line => line.Contains("RemoveScore from player 2: its arguments are malformed", StringComparison.Ordinal));
        Assert.Contains(host.LogLines, line => line.Contains("by player 2: its pose is not finite or out of reach", StringComparison.Ordinal));
    }
}
