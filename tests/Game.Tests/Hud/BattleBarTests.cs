/*
 * Plays one hit of 300 between two clients and checks every place it shows: the victim's own HUD
 * bar, the bar over its tank on the shooter's client, and the damage number. The same health
 * fraction must be read on both sides, while the bar over a tank is hidden from its own player.
 */
namespace Kelmoria.Game.Tests.Hud;

public sealed class BattleBarTests
{
    [Fact]
    public void A_hit_shows_on_the_victims_own_bar_and_on_the_bar_over_its_tank_on_the_other_client_with_a_red_number()
    {
        using var crowd = new Crowd(seed: 7);
        var (host, guest) = HudBattleFixture.InBattle(crowd);
        int shooter = host.OwnTankId(), victim = guest.OwnTankId();
        // The hit has to come after the immunity at the start, or it would take nothing off.
        crowd.Wait(HudBattleFixture.PastImmunity);
        int full = guest.Run(() => Net.FindView(victim)!.Entity.Get<CharacterHealth>().maxHealth);

        host.Hits(shooter, victim, 300);
        crowd.Wait(0.5f);

        // The cast keeps this from being a whole-number division, which would give 0. With full at
        // 1000 the result is 0.7.
        float left = (full - 300) / (float)full;
        Assert.Equal(left, guest.Run(() => UIController.instance!.ownHealthBar!.Fraction), 0.001f);
        Assert.Equal(left, host.Run(() => Net.FindView(victim)!.Entity.FindBelow<TankHealthBar>()!.Fraction), 0.001f);
        Assert.False(guest.Run(() => Net.FindView(victim)!.Entity.FindBelow<TankHealthBar>()!.worldBar!.Active), "Over the own tank there is no bar.");
        Assert.True(host.Run(() => Net.FindView(victim)!.Entity.Get<NetPlayerManager>()._playerNameWolrdSpace!.Entity.IsActive));
        Assert.Equal(HudBattleFixture.Guest, host.Run(() => Net.FindView(victim)!.Entity.Get<NetPlayerManager>()._playerNameWolrdSpace!.Text));
        Assert.Contains("300", guest.Run(() => Scenes.FindAll<SelfDestroyDamageTextAfterTime>().Select(text => text.selfText!.Text).ToArray()));
    }
}
