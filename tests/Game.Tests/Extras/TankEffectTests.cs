/*
 * Checks the effects that change how a tank looks and whether it can be hurt: invincibility,
 * growth, dissolving and melting away. Most tests call the effect on the host, which owns the
 * tank, and then read material, renderer or transform values on both clients to see that it
 * crossed the network. The waits are chosen to fall inside the effect and again after its end, so
 * their lengths depend on the durations passed in.
 */
namespace Kelmoria.Game.Tests.Extras;

public sealed class TankEffectTests
{
    static float Flash(Player player, int tank) => player.Run(() => player.Tank(tank).characterRenderer[0].Material.FlashAmount);

    static float Dissolve(Player player, int tank) => player.Run(() => player.Tank(tank).characterRenderer[0].Material.DissolveAmount);

    /// <summary>
    /// One renderer switched off is enough to make this false, so a false result does not prove
    /// that the whole tank is hidden.
    /// </summary>
    static bool Shown(Player player, int tank) => player.Run(() => player.Tank(tank).characterRenderer.All(renderer => renderer.Enabled));

    static float Scale(Player player, int tank) => player.Run(() => player.Tank(tank).characterTransform!.LocalScale.X);

    [Fact]
    public void A_tank_s_invincibility_flashes_it_white_on_every_client_and_keeps_it_unhurt_until_it_fades()
    {
        var (crowd, host, guest) = ExtrasField.TwoInYard();
        using var _ = crowd;
        var tank = host.OwnTankId();

        host.Run(() => host.Tank(tank).Invincibility(2f));
        crowd.Wait(0.5f);
        foreach (var player in new[] { host, guest })
        {
            // The flash stands at half strength while the tank is invulnerable; at 2.8 s, past the
            // 2 s asked for, both must have ended.
            Assert.Equal(0.5f, Flash(player, tank), 3);
            Assert.True(player.Run(() => player.Tank(tank)._characterHealth!.invulnerable));
            Assert.Equal(Colour.White, player.Run(() => player.Tank(tank).characterRenderer[0].Material.FlashColour));
        }
        crowd.Wait(2.3f);
        foreach (var player in new[] { host, guest })
        {
            Assert.Equal(0f, Flash(player, tank));
            Assert.False(player.Run(() => player.Tank(tank)._characterHealth!.invulnerable));
        }
    }

    [Fact]
    public void A_tank_grows_on_every_client_and_shrinks_back_to_rest_on_its_tracks_when_its_time_is_up()
    {
        var (crowd, host, guest) = ExtrasField.TwoInYard();
        using var _ = crowd;
        var tank = host.OwnTankId();

        // The guest does not own this tank, so its request for a scale of 3 must have no effect.
        // Both clients end at the owner's 1.5.
        guest.Run(() => guest.Tank(tank).ChangeScale(3f, 0.2f, 3f));
        host.Run(() => host.Tank(tank).ChangeScale(1.5f, 0.2f, 3f));
        crowd.Wait(1.2f);
        // The lower bound leaves room for growth that has come close to 1.5 without reaching it.
        Assert.InRange(Scale(guest, tank), 1.48f, 1.5f);
        Assert.InRange(Scale(host, tank), 1.48f, 1.5f);
        crowd.Wait(3f);
        foreach (var player in new[] { host, guest })
        {
            Assert.Equal(1f, Scale(player, tank));
            // Growing may move the model as well as scale it, so its offset must also be back at
            // zero, or the tank would not rest on its tracks.
            Assert.Equal(Vector3.Zero, player.Run(() => player.Tank(tank).characterTransform!.LocalPosition));
        }
    }

    [Fact]
    public void A_dissolved_tank_vanishes_everywhere_and_comes_back_whole()
    {
        var (crowd, host, guest) = ExtrasField.TwoInYard();
        using var _ = crowd;
        var tank = host.OwnTankId();

        host.Run(() => host.Tank(tank).DissolveAvatar());
        crowd.Wait(0.3f);
        Assert.False(Shown(guest, tank));
        Assert.False(Shown(host, tank));

        host.Run(() => host.Tank(tank).UnDissolveAvatar());
        crowd.Wait(0.05f);
        // The renderers come on while the dissolve is still above 0. That state passes quickly, so
        // the test waits for it to occur instead of looking at one fixed moment.
        guest.WaitFor(() => Shown(guest, tank) && Dissolve(guest, tank) > 0f, 1f, "the tank coming back");
        crowd.Wait(0.5f);
        foreach (var player in new[] { host, guest })
        {
            Assert.True(Shown(player, tank));
            Assert.Equal(0f, Dissolve(player, tank));
        }
    }

    [Fact]
    public void Melting_away_hides_another_s_tank_from_the_others_and_its_coming_back_puts_it_on_its_side_again()
    {
        var (crowd, host, guest) = ExtrasField.TwoInYard();
        using var _ = crowd;
        var tank = host.OwnTankId();
        // The layer is noted first because melting away replaces it, and coming back must restore
        // this very one.
        var side = guest.Run(() => guest.Tank(tank).Entity.Layer);

        // The coroutine is started directly on the guest's copy, so nothing is sent and the host's
        // own view of the tank stays whole.
        guest.Run(() => guest.Tank(tank).Start(guest.Tank(tank).DissolveAvatarCoroutine(false)));
        crowd.Wait(0.5f);
        Assert.Equal(1f, Dissolve(guest, tank));
        Assert.Equal(Layers.PlayerInvisibleLayer, guest.Run(() => guest.Tank(tank).Entity.Layer));
        Assert.False(guest.Run(() => guest.Tank(tank)._worldSpaceCanvas!.Active));
        Assert.Equal(0f, Dissolve(host, tank));

        // This call comes from the owner and does cross the network, undoing on the guest what was
        // done there locally: the dissolve, the layer and the hidden canvas.
        host.Run(() => host.Tank(tank).UnDissolveAvatar());
        crowd.Wait(0.6f);
        Assert.Equal(0f, Dissolve(guest, tank));
        Assert.Equal(side, guest.Run(() => guest.Tank(tank).Entity.Layer));
        Assert.True(guest.Run(() => guest.Tank(tank)._worldSpaceCanvas!.Active));
    }
}
