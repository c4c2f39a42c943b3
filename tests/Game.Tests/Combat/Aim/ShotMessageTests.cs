/*
 * Sends raw shot messages through the network call of a tank that has NetPlayerManager and counts
 * the shells that appear on both clients.
 */
namespace Kelmoria.Game.Tests.Combat.Aim;

public sealed class ShotMessageTests
{
    static int Shells(Player player) => player.Run(() => Scenes.FindAll<NetworkedAbilityInfo>().Count());

    [Fact]
    public void A_shot_message_that_is_short_or_holds_a_number_that_is_not_finite_spawns_nothing_anywhere()
    {
        var (crowd, host, guest) = Range.TwoPlayers();
        using var _ = crowd;
        int shooter = host.SpawnTank(1, new(0f, 0.5f, 0f), tank: Range.AvatarTank);
        crowd.Wait(0.3f);
        var good = new AbilityShotMessage(new(0f, 0.5f, 1f), new(0f, 90f, 0f), 135f, 18f, 1f).Encode();
        var nan = (byte[])good.Clone();
        // Byte 4 starts the second float, the height of the position; byte 20 below starts the
        // sixth, the last angle.
        BitConverter.TryWriteBytes(nan.AsSpan(4), float.NaN);
        var endless = (byte[])good.Clone();
        BitConverter.TryWriteBytes(endless.AsSpan(20), float.PositiveInfinity);

        foreach (var message in new[] { good[..^1], nan, endless })
            host.Run(() => Net.FindView(shooter)!.Call(nameof(NetPlayerManager.RPC_InstantiateObject), Target.All, message));
        crowd.Wait(0.2f);
        Assert.Equal((0, 0), (Shells(host), Shells(guest)));

        // The intact message goes by the same route, so the zeros above come from refusal and not
        // from a dead call.
        host.Run(() => Net.FindView(shooter)!.Call(nameof(NetPlayerManager.RPC_InstantiateObject), Target.All, good));
        crowd.Wait(0.1f);
        Assert.Equal((1, 1), (Shells(host), Shells(guest)));
    }
}
