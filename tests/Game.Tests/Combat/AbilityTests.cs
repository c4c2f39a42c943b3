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
            abilities.basicAttackAbility = AbilityTable.Current[TankModel.Vudad][0].Copy();
            abilities.SetupAllAbilities();
            return abilities.basicAttackAbility;
        });
        int Shots() => host.Run(() => Scenes.FindAll<NetworkedAbilityInfo>().Count());

        host.Run(() => { InputManager.basicAttackPointerDownDelegate?.Invoke(); InputManager.basicAttackButtonDownDelegate?.Invoke(); });
        crowd.Wait(0.1f);
        Assert.Equal(0, Shots());

        host.Run(() => InputManager.basicAttackButtonUpDelegate?.Invoke());
        crowd.Wait(0.1f);
        Assert.Equal(1, Shots());
        host.Run(() => InputManager.basicAttackPointerUpDelegate?.Invoke());
        crowd.Wait(0.1f);
        Assert.Equal(1, Shots());

        host.Run(() => Range.TankOf(shooter).Get<PlayerAbilities>().AbilityRemove());
        crowd.Wait(1.5f);
        host.Run(() => InputManager.basicAttackPointerUpDelegate?.Invoke());
        crowd.Wait(0.1f);
        Assert.True(gun.readyToUse);
        Assert.Equal(0, Shots());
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
            holder.SetAbilityLocks(AbilityType.Primary, [true]);
            holder.SetAbilityLocks(AbilityType.Primary, [false]);
            holder.Start(copy.Cooldown(2f));
            return (holder, copy);
        });
        Assert.True(abilities.basicAttackLock);

        player.Wait(2.5f);
        Assert.False(ability.readyToUse);
        player.Run(() => abilities.UnlockAllAbilities(AbilityType.Primary));
        player.Wait(0.1f);
        Assert.True(ability.readyToUse);
        Assert.False(abilities._locksSet);
    }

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
