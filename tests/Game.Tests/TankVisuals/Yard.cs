/*
 * Sets up the shared stage for the tank tests that need two clients. TwoPlayers joins a host and a
 * guest, installs the same scene and tank template on both, and brings them into one room.
 * SpawnTank then creates the tank on the host and returns its view id, with which AnimationOf and
 * SoundsOf find each client's own copy.
 */
namespace Kelmoria.Game.Tests.TankVisuals;

/// <summary>An empty yard and a tank of the animated parts only, shared by two clients.</summary>
static class Yard
{
    const string Scene = "Yard";
    const string Tank = "NetPrefabs/AnimatedTank";

    /// <summary>
    /// Runs on each client through its setup, because the guest also builds its own copy of a tank
    /// that the host spawns.
    /// </summary>
    public static void Install()
    {
        Templates.Register(Tank, BuildTank);
        Scenes.Register(Scene, () => [Audio()]);
    }

    /// <summary>An audio manager with the battle's sounds, so that what plays can be heard.</summary>
    static Entity Audio()
    {
        var music = new MusicEmitter { source = new AudioSource() };
        var manager = new AudioManager { MusicEmitter = music };
        foreach (var bank in SoundBanks.All()) manager.LoadEventBank(bank);
        return new Entity("Audio", music.source, music, manager);
    }

    static Entity BuildTank()
    {
        var hull = new Entity("Hull", new Animator());
        var turret = new Entity("Turret", new Animator());
        var tracks = new Entity("Tracks", new Animator());
        var visual = new Entity("Visual", hull, turret, tracks);
        // Each animator is taken from the very part it moves, so a trigger can be checked on hull
        // or turret alone. The turret also serves as the held weapon, which gives HideWeapon
        // something to hide.
        return new("AnimatedTank", new NetView(), new NetAvatarView(), new AvatarAudioHandler { tankModel = TankModel.Vudad },
            new PlayerVisualHandler { characterVisualObject = visual, heldEquipmentObject = [turret] },
            new PlayerAnimation
            {
                avatarVisualObject = visual,
                hullVisualObject = hull,
                turretVisualObject = turret,
                trackVisualObject = tracks,
                _bodyAnimator = hull.Get<Animator>(),
                _turretAnimator = turret.Get<Animator>(),
                _trackAnimator = tracks.Get<Animator>(),
            }, visual);
    }

    /// <summary>
    /// The order matters: both connect, the host creates the room, and only then can the guest join
    /// it by name. The waits let each step reach the other client. The caller owns the crowd and
    /// must dispose it.
    /// </summary>
    public static (Crowd Crowd, Player Host, Player Guest) TwoPlayers()
    {
        var crowd = new Crowd(0);
        var host = crowd.Join(setup: new() { Install = Install, Seed = 1 });
        var guest = crowd.Join(setup: new() { Install = Install, Seed = 2 });
        host.Run(Net.Connect);
        guest.Run(Net.Connect);
        crowd.Wait(0.3f);
        host.Run(() => Net.CreateRoom(Scene, new(Visible: true, Open: true, MaxPlayers: 6, Properties: [], Listed: [])));
        crowd.Wait(0.3f);
        guest.Run(() => Net.JoinRoom(Scene));
        crowd.Wait(0.3f);
        return (crowd, host, guest);
    }

    /// <summary>The host's tank facing +Z, as each client holds it.</summary>
    public static int SpawnTank(Player host) => host.Run(() => Net.Spawn(Tank, Vector3.Zero, Quaternion.Identity)!.Get<NetView>().Id);

    /// <summary>
    /// The id is the same on both clients but the object is not. The tank must already have arrived
    /// on this client, so callers wait after spawning.
    /// </summary>
    public static PlayerAnimation AnimationOf(this Player player, int viewId) =>
        player.Run(() => Net.FindView(viewId)!.Entity.Get<PlayerAnimation>());

    public static AvatarAudioHandler SoundsOf(this Player player, int viewId) =>
        player.Run(() => Net.FindView(viewId)!.Entity.Get<AvatarAudioHandler>());
}
