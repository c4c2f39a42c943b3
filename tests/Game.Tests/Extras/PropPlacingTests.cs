namespace Kelmoria.Game.Tests.Extras;

public sealed class PropPlacingTests
{
    /// <summary>
    /// The prop spawner asks the older spawn-point manager once a second; its first answer lists the usable prop points, and
    /// the second starts the check that, two seconds later, finds the point free and has the prepared prop placed there.
    /// </summary>
    const float UntilPlaced = 4.3f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_master_puts_a_prepared_crate_stack_on_a_free_prop_point_and_drops_it_where_one_stands(bool taken)
    {
        var (crowd, host, _) = ExtrasField.TwoInYard();
        using var __ = crowd;
        var (manager, setup, point) = host.Run(() =>
        {
            var place = new Entity("Prop Point") { Position = new(2f, 0f, 5f), Layer = Layers.Sensor };
            var area = place.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
            var point = place.Add(new Spawnpoint { spawnAreaCollider = area, _isPlayerSpawn = false });
            place.Spawn();
            if (taken) point._brekableObjectReference = new Entity("Standing Prop").Spawn();
            var setup = new Entity("Older Spawns", new GameSetup { _possibleObjectSpawnpoints = [point] }).Spawn().Get<GameSetup>();
            var manager = new Entity("Props", new ObjectManager
            {
                resourcePrefabObject = [new Template(BreakableProps.Name, () => BreakableProps.Build())],
            }).Spawn().Get<ObjectManager>();
            manager.Start(manager.SpawnWait());
            return (manager, setup, place);
        });
        crowd.Wait(0.2f);
        var prop = host.Run(() => manager.breakableObject!);
        Assert.False(host.Run(() => prop.Active));
        Assert.True(host.Run(() => manager._spawnInProgress));

        crowd.Wait(UntilPlaced - 0.6f);
        Assert.True(host.Run(() => manager._spawnInProgress && !prop.Active));
        crowd.Wait(0.4f);
        Assert.True(host.Run(() => setup.objectSetupComplete && !setup.canSpawnObject));
        Assert.False(host.Run(() => manager._spawnInProgress));
        if (taken) Assert.False(host.Run(() => prop.Exists()));
        else Assert.True(host.Run(() => prop.Active && prop.Position == point.Position));
    }
}
