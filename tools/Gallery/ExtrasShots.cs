/*
 * Plays one player through the shots of All in order, all in the same running world: the first
 * joins an offline room and spawns the tank and a camera, and the later ones use what it left. A
 * shot aims that camera through Look, sets something off, lets game time pass and ends on a frame.
 * The waits that open some shots give the effect before them time to run, so the order and the
 * delays belong together. Look and OnTank have nothing to work on until Join has run.
 */
using Kelmoria.Game;
using Kelmoria.Multiplayer;
using Kelmoria.Rooms;

namespace Kelmoria.Gallery;

/// <summary>The tank's effects, the closing safe area and a crate stack that breaks into coins, in the yard made for them.</summary>
static class ExtrasShots
{
    const string ViewName = "Gallery View";
    const int ViewPriority = 1000;
    const float Settle = 2.5f;
    /// <summary>
    /// Scaled by each caller, with a smaller factor bringing the camera nearer: the buff ring's 0.6
    /// gives (-1.56, 1.32, -1.92) from the tank.
    /// </summary>
    static readonly Vector3 CloseOffset = new(-2.6f, 2.2f, -3.2f);

    public static PlayerSetup Setup(Vector2 screen) => new()
    {
        ScreenSize = screen,
        Install = ExtrasYard.Install,
        Save = save => save.Name("Mira")
            .String(SaveLoadManager.validTankName, nameof(TankModel.Vudad))
            .String(SaveLoadManager.validTankResource, nameof(TankModel.Vudad)),
    };

    /// <summary>
    /// Time adds up from shot to shot: the closing zone is taken about 34 seconds after the tank
    /// appears, 4 of them in Join, 2.5 in the first Overview, then 25 and 2.5 more.
    /// </summary>
    public static readonly Shot[] All =
    [
        new("extras-zone", player => Overview(Join(player))),
        new("extras-zone-closing", player => Overview(player.Wait(25f))),
        new("extras-flash", player => OnTank(player, tank => tank.Invincibility(1f), 0.4f)),
        new("extras-dissolve", player => OnTank(player, tank => tank.Start(tank.DissolveAvatarCoroutine(true)), 1f)),
        new("extras-undissolve", player => OnTank(player.Wait(1.2f), tank => tank.UnDissolveAvatar(), 0.07f)),
        new("extras-grow", player => OnTank(player.Wait(0.5f), tank => tank.ChangeScale(1.5f, 0.2f, 2f), 1f)),
        new("extras-buff-ring", player => OnTank(player,
            tank => tank.Entity.Get<PlayerStatusManager>().StatusChange(BuffStatustype.Speed, 1f, 4f), 1.6f, closer: 0.6f)),
        new("extras-crate-breaking", player => AtProp(player, 0.25f)),
        new("extras-crate-coins", player => AtProp(player.Wait(0.3f), 0f)),
        new("extras-coin-pickup", Pickup),
    ];

    static Player Join(Player player)
    {
        player.Run(() =>
        {
            Net.OfflineMode = true;
            Net.CreateRoom("yard", new RoomOptions(true, true, 6, [], []));
        });
        // The tank is spawned into the room, so being in it has to come first.
        player.WaitFor(() => Net.InRoom, 5f, "the room");
        player.Run(() =>
        {
            NetworkRoom._instance!.SelectCharacter();
            Net.Spawn(NetworkRoom.ParticipantResource, Vector3.Zero, Quaternion.Identity);
            new Entity(ViewName, new VirtualCamera { Priority = ViewPriority, FieldOfView = 40f }).Spawn();
        });
        // Waits for an active tank, not merely a spawned one, before the further 4 seconds.
        return player.WaitFor(() => OwnTank() is { Entity.IsActive: true }, 5f, "the tank").Wait(4f);
    }

    /// <summary>
    /// Passes over tanks marked _NPC even when they are this player's own. The result is null until
    /// the tank has spawned, which Join polls for and the other callers rule out.
    /// </summary>
    static NetPlayerManager? OwnTank() => Scenes.FindAll<NetPlayerManager>().FirstOrDefault(tank => tank.IsMine && !tank._NPC);

    static void Look(Vector3 from, Vector3 at)
    {
        var view = Scenes.Find(ViewName)!;
        view.Position = from;
        view.LookAt(at);
    }

    static void Overview(Player player)
    {
        player.Run(() => Look(new(-9f, 13f, -12f), new(0f, 0f, 0f)));
        player.Wait(Settle).Frame();
    }

    static void OnTank(Player player, Action<NetPlayerManager> effect, float after, float closer = 1f)
    {
        player.Run(() =>
        {
            var tank = OwnTank()!;
            // Aimed once, where the tank stands now; the camera doesn't follow it afterwards.
            Look(tank.Entity.Position + CloseOffset * closer, tank.Entity.Position + new Vector3(0f, 0.4f, 0f));
            effect(tank);
        });
        player.Wait(after).Frame();
    }

    static void AtProp(Player player, float after)
    {
        player.Run(() =>
        {
            var (id, at) = ExtrasYard.Props[0];
            Look(at + CloseOffset * 1.2f, at + new Vector3(0f, 0.4f, 0f));
            // Both crate shots come through here with the same prop. When its view is no longer
            // found the call is skipped, and the shot only shows the spot again.
            Net.FindView(id)?.Call(nameof(BreakableObjectBehaviour.RPC_BrObjectTakeDamage), Target.AllViaServer, new byte[8]);
        });
        player.Wait(after).Frame();
    }

    static void Pickup(Player player)
    {
        player.Wait(1f);
        player.Run(() =>
        {
            var tank = OwnTank()!.Entity;
            // First throws when no loot is lying about, so this shot relies on the crate shots
            // before it, whose camera it also keeps.
            var coin = Scenes.FindAll<Loot>().First().Entity.Position;
            // Sets the tank 0.4 short of the coin along X and at its own height: a coin at X 3
            // puts it at 2.6.
            tank.Position = new(coin.X - 0.4f, tank.Position.Y, coin.Z);
        });
        player.Wait(0.15f).Frame();
    }
}
