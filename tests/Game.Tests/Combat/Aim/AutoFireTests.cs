/*
 * Follows the gun that aims and fires by itself through a whole offline battle: finding a target,
 * locking on, emptying the magazine, reloading and letting go. Battle.Start supplies a started
 * match without bot brains, so the enemy stays where EnemyAhead puts it along the camera's view.
 * The tests then let time pass and read the gun's state, the ammo and the enemy's health. The
 * waits are tuned to the gun's timing, so a change to lock, fire or reload times means revisiting
 * them.
 */
namespace Kelmoria.Game.Tests.Combat.Aim;

public sealed class AutoFireTests
{
    const int CannonDamage = 135;

    static int Health(Player player, Entity tank) => player.Run(() => tank.Get<CharacterHealth>().currentHealth);

    static int Full(Player player, Entity tank) => player.Run(() => tank.Get<CharacterHealth>().maxHealth);

    /// <summary>
    /// Flashes are recognised by entity name, so renaming the effect would make this count zero.
    /// </summary>
    static int Flashes(Player player) => player.Run(() => Scenes.FindAll<EffectLifetime>().Count(effect => effect.Entity.Name.Contains("MuzzleFlash")));

    [Fact]
    public void A_player_facing_an_enemy_locks_on_and_fires_the_magazine_with_flash_recoil_and_hit_jolts_then_fires_again_after_the_reload()
    {
        using var player = Battle.Start();
        var gun = Battle.Gun(player);

        var enemy = Battle.EnemyAhead(player, 6f);
        var full = Full(player, enemy);
        // A quarter of a second is enough to pick the target but too short to lock on to it.
        player.Wait(0.25f);
        Assert.False(player.Run(() => gun.IsLocked));
        Assert.Equal(enemy, player.Run(() => gun.Target));
        player.Run(() => Assert.True(GamemodeController.instance!.quadReticleChild!.IsActive, "The lock-on markers are not shown."));

        player.WaitFor(() => gun.IsLocked, 0.5f, "the lock");
        player.Wait(0.1f);
        // One shot out of a magazine of four leaves 3, with a single flash still in the scene.
        Assert.Equal((3, 1), (player.Run(() => gun.ammoCount), Flashes(player)));
        Assert.True(player.Run(() => Battle.Own(player).Get<PlayerAnimation>().isShooting), "The turret did not recoil.");
        // The extra 0.4 s lets the last shell reach the enemy before its health is read.
        player.WaitFor(() => gun.isReloading, 4f, "the reload").Wait(0.4f);

        Assert.Equal(0, player.Run(() => gun.ammoCount));
        // Four hits of 135 take 540; the first shot after the reload brings it to 675 below.
        Assert.Equal(full - 4 * CannonDamage, Health(player, enemy));
        Assert.StartsWith("TurretJolt", player.Run(() => enemy.Get<PlayerAnimation>()._currentAnimation));
        player.Run(() => Assert.False(UIController.instance!.magazineSliders[0].FindBelow<Slider>()!.Entity.IsActive));
        player.Run(() => Assert.True(UIController.instance!.magazineReloadSliders[0].FindBelow<Slider>()!.Entity.IsActive));
        Assert.False(player.Run(() => gun.IsLocked));

        player.WaitFor(() => !gun.isReloading, 1.7f, "the magazine").Sees("4");
        player.WaitFor(() => gun.ammoCount < 4, 1f, "the next shot");
        player.Wait(0.5f);
        Assert.Equal(full - 5 * CannonDamage, Health(player, enemy));
    }

    [Fact]
    public void A_locked_target_out_of_range_is_not_fired_at_and_one_that_dies_is_dropped()
    {
        using var player = Battle.Start();
        var gun = Battle.Gun(player);
        var enemy = Battle.EnemyAhead(player, 6f);
        var full = Full(player, enemy);
        player.WaitFor(() => gun.IsLocked, 1f, "the lock");
        player.Wait(0.1f);

        // This moves the same enemy, the first of the other team, out to 13. The lock and the
        // sights hold at that distance, but the range does not.
        Battle.EnemyAhead(player, 13f);
        int left = player.Run(() => gun.ammoCount);
        player.Wait(2.5f);
        Assert.Equal(left, player.Run(() => gun.ammoCount));
        Assert.True(player.Run(() => gun is { IsLocked: true, targetInSights: true, targetInRange: false }));

        Battle.EnemyAhead(player, 6f);
        // The damage equals the enemy's maximum health, so one message kills it. It is sent
        // straight after the move back into range, with no wait between, because the ammo check at
        // the end allows no further shot.
        player.Run(() => enemy.Get<NetView>().Call("RPC_TakeDamage", Target.AllViaServer,
            new DamageMessage(full, Battle.Own(player).Get<NetView>().Id, 1).Encode(), false));
        // The gun looks again at each turn of its fire rate, and lets go once the drop time since the lock has run out.
        player.Wait(3.5f);
        Assert.Equal((false, null), player.Run(() => (gun.IsLocked, gun.Target)));
        Assert.Equal(left, player.Run(() => gun.ammoCount));
    }

    /// <summary>
    /// At 4 the enemy is in the sights but too near, so both shells stay loaded. At 9.6 one of the
    /// two is fired and the enemy loses health.
    /// </summary>
    [Theory]
    [InlineData(4f, false)]
    [InlineData(9.6f, true)]
    public void The_heavy_tank_lobs_only_at_an_enemy_in_its_far_band_and_its_shell_bursts_on_it(float distance, bool hits)
    {
        using var player = Battle.Start(TankModel.Razarad);
        var gun = Battle.Gun(player);
        var enemy = Battle.EnemyAhead(player, distance);
        var full = Full(player, enemy);

        player.Wait(2f);

        Assert.True(player.Run(() => gun.targetInSights));
        Assert.Equal(hits ? 1 : 2, player.Run(() => gun.ammoCount));
        Assert.Equal(hits, Health(player, enemy) < full);
    }
}
