/*
 * Covers what surrounds an ability's shot: the input that fires it, the search for a target, the
 * cooldown with its locks, and a bot's choice of attack. The first test uses two networked
 * players, the others a single player with the test range installed. State is changed inside Run,
 * and the waits between let the world act on it before the next check. The numbers in each test
 * are chosen so that a wrong rule gives a different result.
 */
namespace Kelmoria.Game.Tests.Combat;

public sealed class AbilityTests
{
    [Fact]
    public void Releasing_the_fire_button_or_the_stick_fires_pressing_does_not_and_a_removed_ability_hears_nothing()
    {
        var (crowd, host, guest) = Range.TwoPlayers();
        using var _ = crowd;
        int shooter = host.SpawnTank(1, new(0f, 0.5f, 0f));
        crowd.Wait(0.3f);
        var gun = host.Run(() =>
        {
            var abilities = Range.TankOf(shooter).Get<PlayerAbilities>();
            // The gun is put in place before SetupAllAbilities, which has to run for the ability
            // to hear the fire input.
            abilities.basicAttackAbility = AbilityTable.Current[TankModel.Vudad][0].Copy();
            abilities.SetupAllAbilities();
            return abilities.basicAttackAbility;
        });
        // Counts the shot objects now in the host's scene, not the shots ever fired, so the number
        // falls again when they vanish.
        int Shots() => host.Run(() => Scenes.FindAll<NetworkedAbilityInfo>().Count());

        host.Run(() => { InputManager.basicAttackPointerDownDelegate?.Invoke(); InputManager.basicAttackButtonDownDelegate?.Invoke(); });
        crowd.Wait(0.1f);
        Assert.Equal(0, Shots());

        host.Run(() => InputManager.basicAttackButtonUpDelegate?.Invoke());
        crowd.Wait(0.1f);
        Assert.Equal(1, Shots());
        // This second release follows 0.1 s after the shot and must not add another.
        host.Run(() => InputManager.basicAttackPointerUpDelegate?.Invoke());
        crowd.Wait(0.1f);
        Assert.Equal(1, Shots());

        host.Run(() => Range.TankOf(shooter).Get<PlayerAbilities>().AbilityRemove());
        // The wait lets the first shot vanish and the gun become ready again. The zero at the end
        // then comes from the removal, and not from a gun still cooling down.
        crowd.Wait(1.5f);
        host.Run(() => InputManager.basicAttackPointerUpDelegate?.Invoke());
        crowd.Wait(0.1f);
        Assert.True(gun.readyToUse);
        Assert.Equal(0, Shots());
    }

    [Fact]
    public void The_nearest_enemy_search_takes_the_closest_in_reach_leads_a_far_one_and_skips_markers_only_for_the_direction()
    {
        using var player = Player.Start(new PlayerSetup { Install = Range.Install });
        // The enemies carry a collider to be found by and a body whose velocity can be led.
        // Without gravity they stay at the height where they are put.
        Entity Enemy(string name, Vector3 at, string tag = "Untagged") =>
            new Entity(name, new SphereCollider { Radius = 0.3f }, new Rigidbody { UseGravity = false }) { LocalPosition = at, Layer = Layers.Team2, Tag = tag }.Spawn();
        var (gun, tank, far) = player.Run(() =>
        {
            // The searching tank is on the searched layer too, so the results also show that it
            // does not find itself.
            var self = new Entity("Tank", new SphereCollider { Radius = 0.3f }) { Layer = Layers.Team2 }.Spawn();
            Enemy("Marker", new(1f, 0f, 0f), "Ability");
            var distant = Enemy("Far", new(0f, 0f, 5f));
            Enemy("Out of reach", new(0f, 0f, 9f));
            return (new Ability_Projectile_PowerShot { autoAimLayers = LayerMask.Of(Layers.Team2) }, self, distant);
        });
        player.Wait(0.1f);

        var (direction, position) = player.Run(() =>
        {
            // The direction aims at where the target will be in one second, without height: (0, 0,
            // 5) plus (3, 1, 0) gives (3, 0, 5), or about (0.51, 0, 0.86) once normalised.
            far.Get<Rigidbody>().Velocity = new(3f, 1f, 0f);
            // The reach bounds the squared distance, so a reach of 30 takes the one 5 away and not the one 9 away.
            return (gun.FindNearestEnemyDirection(tank, 30f), gun.FindNearestEnemyPosition(tank, 30f));
        });

        var led = new Vector3(3f, 0f, 5f).Normalized;
        Assert.Equal(led.X, direction.X, 2);
        Assert.Equal(led.Z, direction.Z, 2);
        Assert.Equal(0f, direction.Y);
        // The position search does not skip the marker, so the answer is the marker 1 unit away
        // and not the tank at 5.
        Assert.Equal(1f, position.X, 2);
        Assert.Equal(0f, position.Z, 2);
        // A reach of 6 is below the far tank's squared distance of 25. The marker is inside it but
        // does not count for a direction, so the result is zero.
        Assert.Equal(Vector3.Zero, player.Run(() => gun.FindNearestEnemyDirection(tank, 6f)));
    }

    [Fact]
    public void A_cooldown_shorter_than_the_lock_ends_when_the_lock_does_and_a_second_lock_changes_nothing()
    {
        using var player = Player.Start(new PlayerSetup { Install = Range.Install });
        var (abilities, ability) = player.Run(() =>
        {
            var holder = new PlayerAbilities();
            new Entity("Tank", holder).Spawn();
            var copy = new Ability_Projectile_PowerShot { abilityType = AbilityType.Primary, _playerAbilities = holder };
            // The first call takes the lock. The second, with false, comes while locks are set and
            // is ignored, so the lock is still on below.
            holder.SetAbilityLocks(AbilityType.Primary, [true]);
            holder.SetAbilityLocks(AbilityType.Primary, [false]);
            holder.Start(copy.Cooldown(2f));
            return (holder, copy);
        });
        Assert.True(abilities.basicAttackLock);

        // The 2 s cooldown has run out by now, yet the ability stays unready until the lock is
        // released.
        player.Wait(2.5f);
        Assert.False(ability.readyToUse);
        player.Run(() => abilities.UnlockAllAbilities(AbilityType.Primary));
        player.Wait(0.1f);
        Assert.True(ability.readyToUse);
        Assert.False(abilities._locksSet);
    }

    /// <summary>
    /// A bot of level 3 may draw the attacks unlocked at 1 and 3 but not the one at 5, so its own
    /// level is included. The pick is random, and forty bots make it very likely that both allowed
    /// levels turn up.
    /// </summary>
    [Fact]
    public void A_bot_draws_its_basic_attack_among_those_its_level_has_unlocked()
    {
        using var player = Player.Start(new PlayerSetup { Install = Range.Install });
        var picks = player.Run(() => Enumerable.Range(0, 40).Select(_ =>
        {
            var abilities = new PlayerAbilities
            {
                NPC = true,
                NPC_level = 3,
                basicAttacks = [.. new[] { 1, 3, 5 }.Select(level => (Ability)new Ability_Projectile_PowerShot { abilityUnlockLevel = level })],
            };
            new Entity("Bot", abilities).Spawn();
            return abilities;
        }).ToList());
        player.Wait(0.1f);

        var levels = player.Run(() => picks.Select(bot => bot.basicAttackAbility!.abilityUnlockLevel).Distinct().Order().ToList());
        Assert.Equal([1, 3], levels);
    }
}
