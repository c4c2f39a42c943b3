/*
 * Checks the authored ability tables and the errors that faulty ones raise. The first test reads
 * the loaded tables inside a player, since Range.Install registers the shot templates there; the
 * others build small tables in place.
 */
namespace Kelmoria.Game.Tests.Combat;

public sealed class TableTests
{
    [Fact]
    public void Every_tank_has_nine_abilities_whose_shots_are_registered_and_its_own_kind_of_fire()
    {
        using var player = Player.Start(new PlayerSetup { Install = Range.Install });

        // ToDictionary throws when two rows name the same tank, so with the key check below each
        // model has exactly one row.
        var (tanks, missing) = player.Run(() => (
            AbilityTable.Current.Tanks.ToDictionary(tank => tank._tank, tank => tank._abilities),
            AbilityIdList.Current.abilities.Where(row => Templates.Find(ShotSpawn.Folder + row.abilitySpawnedResourcesObject) is null).ToList()));

        Assert.Empty(missing);
        Assert.Equal(Enum.GetValues<TankModel>(), tanks.Keys.Order());
        Assert.All(tanks.Values, abilities => Assert.Equal(9, abilities.Count));
        Assert.All(tanks[TankModel.Vudad].Concat(tanks[TankModel.Deroduv]), ability => Assert.IsType<Ability_Projectile_PowerShot>(ability));
        Assert.All(tanks[TankModel.Razarad], ability => Assert.IsType<Ability_Projectile_ExplosiveShot>(ability));
        Assert.True(tanks[TankModel.Deroduv][0].abilityCooldownTime < tanks[TankModel.Vudad][0].abilityCooldownTime);
        Assert.Equal("135&1&0&1&18", tanks[TankModel.Vudad][0].GetAbilityInfo());
    }

    [Fact]
    public void An_ability_whose_id_or_shot_the_id_table_does_not_know_fails_at_load()
    {
        // This table knows id 1 with VudadShell and nothing else: id 2 fails on the id,
        // RazaradShell on the shot.
        var ids = new AbilityIdList([new("Cannon", 1, "VudadShell")]);
        List<TankAbilities> Authored(int id, string shot) =>
            [new(TankModel.Vudad, [new Ability_Projectile_PowerShot { abilityId = id, abilitySpawnedResourcesObjectName = shot }])];

        Assert.Contains("abilityId", Assert.Throws<InvalidDataException>(() => new AbilityTable(Authored(2, "VudadShell"), ids)).Message);
        Assert.Contains("RazaradShell", Assert.Throws<InvalidDataException>(() => new AbilityTable(Authored(1, "RazaradShell"), ids)).Message);
        // Ids must be unique: two rows with id 1 are refused even though their names and shots
        // differ.
        Assert.Throws<InvalidDataException>(() => new AbilityIdList([new("A", 1, "VudadShell"), new("B", 1, "DeroduvShell")]));
        // The key abilityRnage has to stay misspelt: a key that no field matches is what the
        // parser must refuse.
        Assert.Throws<InvalidDataException>(() => DataFile.Parse<List<TankAbilities>>("abilities.json",
            """[{ "_tank": "Vudad", "_abilities": [{ "kind": "PowerShot", "abilityId": 1, "abilityRnage": 3 }] }]"""));
    }

    [Fact]
    public void Ids_and_trigger_names_translate_both_ways_and_an_unknown_one_translates_to_nothing()
    {
        var animations = new AnimationIdList([new("Primary", 1, "PrimaryTrigger"), new("Hit", 4, "TakeDamage")]);
        var abilities = new AbilityIdList([new("Cannon", 1, "VudadShell"), new("Heal", AbilityShotMessage.HealEffect, "HealthGainEffect")]);

        Assert.Equal((4, "TakeDamage"), (animations.GetByParameterName("TakeDamage"), animations.GetByIdName(4)));
        Assert.Equal(((int?)null, (string?)null), (animations.GetByParameterName("Dance"), animations.GetByIdName(99)));
        // TakeDamage sits at position 1 of the list, and the two failed lookups have left index
        // there.
        Assert.Equal(1, animations.index);
        Assert.Equal(("HealthGainEffect", "Cannon"), (abilities.GetIdName(AbilityShotMessage.HealEffect), abilities.GetAbilityName(1)));
        Assert.Null(abilities.GetIdName(7));
    }
}
