/*
 * Fires abilities between two clients and checks what the shells do, with further tests of the
 * parts beneath, such as the sampled path and the damage by distance. Arm gives a tank its gun,
 * CastAbilityPointerUp sends the shot, the shells fly on both clients, and health is read after a
 * wait. The waits follow the flight: too short a one would read the health before the shell
 * arrives.
 */
namespace Kelmoria.Game.Tests.Combat;

public sealed class ShotTests
{
    /// <summary>
    /// Copies the first ability of the model from the table, so the tank gets an instance of its
    /// own, and then runs the setup, which has to follow the assignment to cover the new ability.
    /// </summary>
    static Ability Arm(Player player, int tank, TankModel model) => player.Run(() =>
    {
        var abilities = Range.TankOf(tank).Get<PlayerAbilities>();
        abilities.basicAttackAbility = AbilityTable.Current[model][0].Copy();
        abilities.SetupAllAbilities();
        return abilities.basicAttackAbility;
    });

    /// <summary>
    /// Heal effects carry NetworkedAbilityInfo too, so a healing tank would add to this count.
    /// </summary>
    static int Shells(Player player) => player.Run(() => Scenes.FindAll<NetworkedAbilityInfo>().Count());

    [Fact]
    public void A_cast_spawns_the_shell_on_every_client_and_only_the_shooter_sends_its_hit()
    {
        var (crowd, host, guest, shooter, target) = Range.Duel();
        using var _ = crowd;
        var gun = Arm(host, shooter, TankModel.Vudad);

        host.Run(gun.CastAbilityPointerUp);
        crowd.Wait(0.1f);
        Assert.Equal((1, 1), (Shells(host), Shells(guest)));
        Assert.False(gun.readyToUse);

        crowd.Wait(0.5f);
        int damage = host.AvatarOf(shooter).power;
        // Both clients fly a shell into the target, so 800 − 135 = 665 rather than 530 shows that
        // one hit was sent.
        Assert.Equal(Range.Health - damage, guest.HealthOf(target).currentHealthNetworked);
        Assert.Equal(Range.Health - damage, host.HealthOf(target).currentHealth);
        crowd.Wait(2f);
        Assert.Equal((0, 0), (Shells(host), Shells(guest)));
        Assert.True(gun.readyToUse);
    }

    [Fact]
    public void The_tank_avatar_spawns_the_shells_and_heal_effects_that_hurt_and_show()
    {
        var (crowd, host, guest) = Range.TwoPlayers();
        using var _ = crowd;
        // AvatarTank shoots through NetPlayerManager and has no RangeAvatar, so the expected
        // damage is written as 135, the power that SpawnTank passes.
        int shooter = host.SpawnTank(1, new(0f, 0.5f, 0f), tank: Range.AvatarTank);
        int target = guest.SpawnTank(2, new(6f, 0.5f, 0f));
        crowd.Wait(0.3f);
        guest.EndImmunity(target);
        host.EndImmunity(shooter);
        crowd.Wait(0.2f);

        host.Run(Arm(host, shooter, TankModel.Vudad).CastAbilityPointerUp);
        crowd.Wait(0.6f);
        Assert.Equal(Range.Health - 135, guest.HealthOf(target).currentHealthNetworked);

        host.Hit(shooter, 300, target);
        // 7.2 s covers the five seconds out of combat and one two-second tick: 800 − 300 + 80 =
        // 580, where 80 is a tenth of 800.
        crowd.Wait(7.2f);
        Assert.Equal(Range.Health - 300 + 80, host.HealthOf(shooter).currentHealthNetworked);
        Assert.Equal(1, guest.Run(() => Scenes.FindAll<NetworkedAbilityInfo>().Count(info => info.abilityID == AbilityShotMessage.HealEffect && info.thisNetView!.Id == shooter)));
    }

    [Fact]
    public void A_lobbed_shell_bursts_where_it_lands_and_hurts_the_enemy_there()
    {
        var (crowd, host, guest) = Range.TwoPlayers();
        using var _ = crowd;
        int shooter = host.SpawnTank(1, new(0f, 0.5f, 0f));
        // The shell passes over the tank at 5 and comes down at the one at 10.8, so near must stay
        // whole.
        int near = guest.SpawnTank(2, new(5f, 0.5f, 0f));
        int under = guest.SpawnTank(2, new(10.8f, 0.5f, 0f));
        crowd.Wait(0.3f);
        guest.EndImmunity(near);
        guest.EndImmunity(under);
        crowd.Wait(0.2f);

        host.Run(Arm(host, shooter, TankModel.Razarad).CastAbilityPointerUp);
        crowd.Wait(1.2f);

        Assert.Equal(Range.Health, guest.HealthOf(near).currentHealthNetworked);
        Assert.Equal(Range.Health - host.AvatarOf(shooter).power, guest.HealthOf(under).currentHealthNetworked);
    }

    [Fact]
    public void A_shell_stops_at_a_tank_of_its_own_team_and_hurts_nobody()
    {
        var (crowd, host, guest) = Range.TwoPlayers();
        using var _ = crowd;
        int shooter = host.SpawnTank(1, new(0f, 0.5f, 0f));
        // The friend stands in the line of fire between shooter and enemy. Both targets lose their
        // immunity below, so their full health is not owed to that.
        int friend = host.SpawnTank(1, new(3f, 0.5f, 0f));
        int enemy = guest.SpawnTank(2, new(6f, 0.5f, 0f));
        crowd.Wait(0.3f);
        host.EndImmunity(friend);
        guest.EndImmunity(enemy);
        crowd.Wait(0.2f);

        host.Run(Arm(host, shooter, TankModel.Vudad).CastAbilityPointerUp);
        crowd.Wait(1f);

        Assert.Equal(Range.Health, host.HealthOf(friend).currentHealthNetworked);
        Assert.Equal(Range.Health, guest.HealthOf(enemy).currentHealthNetworked);
    }

    [Fact]
    public void A_shot_whose_id_is_not_in_the_table_spawns_nothing()
    {
        var (crowd, host, guest) = Range.TwoPlayers();
        using var _ = crowd;
        int shooter = host.SpawnTank(1, new(0f, 0.5f, 0f));
        crowd.Wait(0.3f);

        // No ability has the id 4242; the message itself is well formed, so the refusal comes from
        // the table lookup.
        host.Run(() => host.AvatarOf(shooter).InstantiateObject(Vector3.Zero, Vector3.Zero, 100, 18, 4242));
        crowd.Wait(0.2f);

        Assert.Equal((0, 0), (Shells(host), Shells(guest)));
        Assert.Null(host.Run(() => AnimationIdList.Current.GetByParameterName("NoSuchTrigger")));
    }

    [Fact]
    public void A_path_whose_first_segment_crosses_a_wall_holds_the_start_the_point_past_it_and_one_more()
    {
        using var player = Player.Start(new PlayerSetup { Install = Range.Install });
        // The wall fills x from 0.4 to 0.6, inside the first step of 18 × 0.05 = 0.9.
        player.Run(() => new Entity("Wall", new BoxCollider { Size = new(0.2f, 4f, 4f) }) { Layer = Layers.Obstacle, LocalPosition = new(0.5f, 1f, 0f) }.Spawn());
        player.Wait(0.1f);

        var path = player.Run(() => Ballistics.Path(new(0f, 1f, 0f), new(18f, 0f, 0f), 0f, 12, 0.05f, Layers.Scenery));
        var open = player.Run(() => Ballistics.Path(new(0f, 1f, 0f), new(-18f, 0f, 0f), 0f, 12, 0.05f, Layers.Scenery));

        Assert.Equal(3, path.Count);
        // Twelve points are eleven steps: 11 × 0.9 = 9.9.
        Assert.Equal(12, open.Count);
        Assert.Equal(-9.9f, open[^1].X, 3);
    }

    [Fact]
    public void A_hit_just_inside_the_near_distance_deals_three_quarters_cut_down_and_one_at_it_deals_all()
    {
        var (crowd, host, guest, shooter, target) = Range.Duel();
        using var _ = crowd;

        host.Run(() =>
        {
            var view = Net.FindView(shooter)!;
            // The shot starts 30 m to the side, away from both tanks, because
            // DealDamageToCharacter is called by hand below.
            var shot = new AbilityShotMessage(new(0f, 0.5f, 30f), Vector3.Zero, 99f, 0f, 1f);
            var hits = ShotSpawn.Create(shot, new MessageInfo(Net.LocalPlayer, view, Net.Time), 0, false)!.Get<NetworkedHitColliderBehaviour>();
            hits.maxDamageDistance = 2f;
            var victim = Range.TankOf(target);
            hits.Entity.Position = victim.Position + new Vector3(0f, 0f, 2f);
            hits.DealDamageToCharacter(victim);
            // Just under maxDamageDistance the damage is 0.75 × 99 = 74.25, dealt as 74; at
            // exactly 2 it is the full 99. Together that leaves 800 − 173 = 627.
            hits.Entity.Position = victim.Position + new Vector3(0f, 0f, 1.99f);
            hits.DealDamageToCharacter(victim);
        });
        crowd.Wait(0.3f);

        Assert.Equal(Range.Health - 99 - 74, guest.HealthOf(target).currentHealthNetworked);
        Assert.Equal(Range.Health - 99 - 74, host.HealthOf(target).currentHealth);
    }
}
