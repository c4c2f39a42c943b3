using Kelmoria.Game.Tests.Avatar;
using Kelmoria.Rooms;

namespace Kelmoria.Game.Tests.Extras;

/// <summary>Players in the yard of effects, the safe area and crate stacks, each with a Vudad in the battle.</summary>
static class ExtrasField
{
    public const float PastImmunity = 4f;
    public const float Speed = 1.6f;
    static readonly LineQuality Line = new(Delay: 0.05, Jitter: 0.02);

    static PlayerSetup Setup(int seed, Crowd crowd) => new()
    {
        Seed = seed,
        Crowd = crowd,
        Line = Line,
        Save = save => save.Name(seed == 1 ? "Mira" : "Tobi")
            .String(SaveLoadManager.validTankName, nameof(TankModel.Vudad))
            .String(SaveLoadManager.validTankResource, nameof(TankModel.Vudad))
            .Float(TankModel.Vudad + SaveLoadManager.tankSpeed, Speed)
            .Int(TankModel.Vudad + SaveLoadManager.tankLevel, 1)
            .Int(TankModel.Vudad + SaveLoadManager.tankHealth, 800)
            .Float(TankModel.Vudad + SaveLoadManager.tankDamage, 135f),
        Install = ExtrasYard.Install,
    };

    /// <summary>Two players in one room of the yard, the first of them the master, each with a tank past its spawn immunity.</summary>
    public static (Crowd Crowd, Player Host, Player Guest) TwoInYard()
    {
        var crowd = new Crowd(3);
        var host = crowd.Join(setup: Setup(1, crowd));
        var guest = crowd.Join(setup: Setup(2, crowd));
        host.Run(Net.Connect);
        guest.Run(Net.Connect);
        crowd.Wait(1f);
        host.Run(() => Net.CreateRoom("yard", Yard.Options));
        crowd.Wait(1f);
        guest.Run(() => Net.JoinRoom("yard"));
        guest.WaitFor(() => Net.InRoom, 5f, "the room");
        host.JoinsBattle();
        guest.JoinsBattle();
        crowd.Wait(PastImmunity);
        return (crowd, host, guest);
    }

    /// <summary>The view id of this player's own tank.</summary>
    public static int OwnTankId(this Player player) => player.Run(() => Yard.OwnTank()!._netView!.Id);

    /// <summary>A tank as this client holds it.</summary>
    public static NetPlayerManager Tank(this Player player, int viewId) => player.Run(() => Net.FindView(viewId)!.Entity.Get<NetPlayerManager>());

    /// <summary>Puts a tank somewhere at once, as its owner.</summary>
    public static void Teleport(this Player owner, int viewId, float x, float z) => owner.Run(() =>
    {
        var tank = Net.FindView(viewId)!.Entity;
        tank.Position = new(x, tank.Position.Y, z);
    });
}
