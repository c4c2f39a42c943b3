using MessagePack;

namespace Kelmoria.Rooms;

/// <summary>Anything that travels between a client and the server. A tag, once shipped, keeps its meaning.</summary>
[Union(0, typeof(Hello))]
[Union(1, typeof(Welcome))]
[Union(2, typeof(Ping))]
[Union(3, typeof(Pong))]
[Union(10, typeof(JoinRandom))]
[Union(11, typeof(JoinNamed))]
[Union(12, typeof(CreateRoom))]
[Union(13, typeof(LeaveRoom))]
[Union(14, typeof(Joined))]
[Union(15, typeof(Refused))]
[Union(16, typeof(Left))]
[Union(17, typeof(PlayerEntered))]
[Union(18, typeof(PlayerLeft))]
[Union(20, typeof(SetOpen))]
[Union(21, typeof(SetScene))]
[Union(22, typeof(SetMaster))]
[Union(23, typeof(SetProfile))]
[Union(24, typeof(SetOwner))]
[Union(30, typeof(Call))]
[Union(31, typeof(RoomEvent))]
[Union(32, typeof(Spawn))]
[Union(33, typeof(Despawn))]
[Union(34, typeof(Streams))]
[Union(35, typeof(ForgetCalls))]
[Union(36, typeof(RemovePlayerObjects))]
[Union(37, typeof(ForgetPlayerCalls))]
public abstract record Message
{
    /// <summary>Reading leaves missing members null and lets any number through, so each message checks itself.</summary>
    public virtual bool IsWellFormed() => true;
}
