namespace Kelmoria.Game.Tests.Extras;

public sealed class PropPlacingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_master_puts_a_prepared_crate_stack_on_a_free_point_and_drops_it_where_one_stands(bool taken)
    {
        var (crowd, host, _) = ExtrasField.TwoInYard();
        using var __ = crowd;
        var (manager, point) = host.Run(() =>
        {
            var manager = new Entity("Props", new ObjectManager
            {
                resourcePrefabObject = [new Template(BreakableProps.Name, () => BreakableProps.Build())],
            }).Spawn().Get<ObjectManager>();
            var point = new Entity("Prop Point", new Spawnpoint()) { Position = new(2f, 0f, 5f) }.Spawn();
            if (taken) point.Get<Spawnpoint>()._brekableObjectReference = new Entity("Standing Prop").Spawn();
            manager.Start(manager.SpawnWait());
            return (manager, point);
        });
        crowd.Wait(0.2f);
        var prop = host.Run(() => manager.breakableObject!);
        Assert.False(host.Run(() => prop.Active));
        Assert.True(host.Run(() => manager._spawnInProgress));

        host.Run(() => manager.SpawnObjectAtRandomSpawnPoint([point]));
        crowd.Wait(0.1f);
        Assert.False(host.Run(() => manager._spawnInProgress));
        if (taken) Assert.False(host.Run(() => prop.Exists()));
        else Assert.True(host.Run(() => prop.Active && prop.Position == point.Position));
    }
}
