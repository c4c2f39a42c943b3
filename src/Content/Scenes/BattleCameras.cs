namespace Kelmoria.Content;

/// <summary>
/// The battle's cameras: the real one with its brain and the listener, the player's third-person camera, and for each team a
/// start camera that glides over the arena from the far end to behind the team's base, looking toward the middle.
/// </summary>
public sealed class BattleCameras
{
    const float FieldOfView = 50f;
    const int Parked = 0;

    /// <summary>
    /// The player's camera rides this much farther out than the free-look camera's own orbits, at the same tilt, so that an
    /// enemy at a gun's reach ahead is on the screen.
    /// </summary>
    const float OrbitScale = 2.2f;

    /// <summary>The run of the camera that team 1's players watch; team 2's is its mirror image.</summary>
    static readonly Vector3[] Team1Run = [new(14f, 9f, -10f), new(6f, 7f, -8f), new(-2f, 6f, -6f), new(-10f, 5f, -4f), new(-20f, 4f, 0f)];

    static readonly Vector3 Team1Target = new(-6f, 0f, 0f);
    static readonly Vector3 WaitingAt = new(-24f, 8f, 0f);
    static readonly Vector3 WaitingAngles = new(25f, 90f, 0f);

    public BattleCameras()
    {
        var main = new Entity("Main Camera",
            new Camera { FieldOfView = FieldOfView, Lighting = Arena.Lighting, Sky = Sky.Day }, new CameraBrain());
        // Until it has a tank to follow, the player's camera looks over the arena from team 1's end; it feels the shakes that
        // the camera manager raises.
        var freeLook = new Entity(CameraManager.ThirdPersonCameraName, new FreeLookCamera { FieldOfView = FieldOfView }, new FreeLookAxisDriver(),
            new ImpulseListener())
        {
            LocalPosition = WaitingAt,
            LocalAngles = WaitingAngles,
        };
        var orbits = freeLook.Get<FreeLookCamera>().Orbits;
        for (int rig = 0; rig < orbits.Length; rig++) orbits[rig] = new(orbits[rig].Height * OrbitScale, orbits[rig].Radius * OrbitScale);
        // The ears ride with the player's tank once it is there, so that its own engine sounds close and the battle around it.
        Listener = new Entity("Audio Listener", new AudioListener());

        // Team 1's players watch the camera that belongs to team 2, and the other way round.
        (Team2Camera, Team2Dolly, Team2Focus, var team2Run) = StartCamera("Team2 Start Camera", Team1Run, Team1Target);
        (Team1Camera, Team1Dolly, Team1Focus, var team1Run) = StartCamera("Team1 Start Camera", Mirrored(Team1Run), Mirror(Team1Target));

        var manager = new CameraManager { mainCamera = main.Get<Camera>() };
        Entities = [main, freeLook, Listener, team1Run, team2Run, new Entity("Camera Manager", manager, new CameraShakeSystem())];
    }

    public Entity[] Entities { get; }
    public Entity Listener { get; }
    VirtualCamera Team1Camera { get; }
    VirtualCamera Team2Camera { get; }
    TrackedDolly Team1Dolly { get; }
    TrackedDolly Team2Dolly { get; }
    Entity Team1Focus { get; }
    Entity Team2Focus { get; }

    public void Wire(GamemodeController match)
    {
        (match._startCameraTeam1, match._startCameraDolly1, match._followPoint1) = (Team1Camera, Team1Dolly, Team1Focus);
        (match._startCameraTeam2, match._startCameraDolly2, match._followPoint2) = (Team2Camera, Team2Dolly, Team2Focus);
    }

    static (VirtualCamera, TrackedDolly, Entity, Entity) StartCamera(string name, Vector3[] run, Vector3 focus)
    {
        var track = new DollyTrack { Waypoints = run };
        var dolly = new TrackedDolly { Path = track };
        var camera = new VirtualCamera { Priority = Parked, Body = dolly, FieldOfView = FieldOfView };
        var target = new Entity("Follow Point") { LocalPosition = focus };
        var entity = new Entity(name, new Entity("Track", track), new Entity("Camera", camera), target);
        return (camera, dolly, target, entity);
    }

    static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    static Vector3[] Mirrored(Vector3[] run) => [.. run.Select(Mirror)];
}
