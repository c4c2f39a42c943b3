using Kelmoria.Game.Tests.Avatar;

namespace Kelmoria.Game.Tests.Kills;

public sealed class StretchedTurretTests
{
    [Fact]
    public void A_bot_s_turret_streamed_at_a_stretched_length_is_only_turned_on_the_other_client_and_its_wreck_flies_there_as_any()
    {
        using var crowd = new Crowd(seed: 6);
        var (host, guest) = Fight.InBattle(crowd, 2) switch { var p => (p[0], p[1]) };
        host.Run(() => new Entity("Bots", new NPCManager { resourcePrefabEnemy = [Templates.Find(NetPrefabs.BotTank(TankModel.Vudad))!] }).Spawn());
        guest.WaitFor(() => Scenes.FindAll<NetPlayerManager>().Count(tank => tank.Entity.Exists()) == GamemodeController.TeamSize * 2, 10f, "every tank");
        crowd.Wait(Fight.PastImmunity);

        // The master sends a bot's turret at a length far from one, as a broken or hostile master may.
        var stretched = new Quaternion(0.3f, 1e15f, 0f, 1e15f);
        var bot = host.Run(() =>
        {
            var tanks = Scenes.FindAll<CharacterMovement>().Where(tank => tank._netPlayerManager is not null).ToArray();
            var target = tanks.First(tank => tank.isNPC);
            target._allowRotation = false;
            target._turret!.Rotation = stretched;
            return target.Entity.Get<NetView>().Id;
        });
        crowd.Wait(1f);
        var seen = guest.Run(() => Net.FindView(bot)!.Entity.Get<CharacterMovement>()._turret!.Rotation);
        Assert.Equal(1f, seen.Length(), 3);
        Assert.True(Math.Abs(Quaternion.Dot(seen, Quaternion.Normalize(stretched))) > 0.999f, $"The copy's turret is turned as sent, but is {seen}.");

        // The wreck's turret starts as the copy's turret stood, and the guest's own aim goes on looking past it. (The master's
        // own turret is stretched by this test itself, so only the guest throws the wreck.)
        guest.Run(() => Net.FindView(bot)!.Entity.FindBelow<PlayerVisualHandler>()!.RemoveWeaponOnDeath());
        Assert.True(guest.Run(() => Scenes.FindAll<WeaponDrop>().Any()), "The wreck's parts fly off.");
        crowd.Wait(2f);
    }
}
