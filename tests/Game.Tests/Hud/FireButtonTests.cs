/*
 * Follows the fire button's icon through one cooldown on a HUD with no battle around it. A tank
 * built by hand registers a primary ability, that ability is started with a one-second cooldown,
 * and the icon's fill is read halfway through and again after the end.
 */
namespace Kelmoria.Game.Tests.Hud;

public sealed class FireButtonTests
{
    [Fact]
    public void A_shot_empties_the_fire_buttons_icon_which_fills_again_over_the_guns_cooldown()
    {
        using var player = HudFixture.Offline();
        var hud = player.Hud();
        (PlayerAbilities abilities, Ability gun) = player.Run<(PlayerAbilities, Ability)>(() =>
        {
            var tank = new Entity("Tank", new NetView(), new NetPlayerManager(), new PlayerAbilities(), new AvatarHud()).Spawn();
            var gun = new Ability_Projectile_PowerShot { abilityType = AbilityType.Primary };
            tank.Get<PlayerAbilities>().registerInput!(gun);
            return (tank.Get<PlayerAbilities>(), (Ability)gun);
        });

        player.Run(() => abilities.Start(gun.Cooldown(1f)));
        player.Wait(0.5f);
        Assert.True(player.Run(() => hud.basicAttackOnCooldown));
        // Half of the second has passed, so the fill should be near 0.5.
        Assert.InRange(player.Run(() => hud.basicAttackImage!.FillAmount), 0.4f, 0.6f);
        Assert.NotNull(player.Run(() => hud.basicAttackImage!.Sprite));
        // This makes 1.1 s in all, just past the cooldown.
        player.Wait(0.6f);
        Assert.False(player.Run(() => hud.basicAttackOnCooldown));
        Assert.Equal(1f, player.Run(() => hud.basicAttackImage!.FillAmount));
    }
}
