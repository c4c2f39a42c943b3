using Kelmoria.Game;

namespace Kelmoria.Gallery;

/// <summary>
/// A scene for photographing the arena: a tank at each spawn spot in its team's colours, and one camera that is moved from the
/// driving view behind the first tank of team 1 to a view over the whole clearing.
/// </summary>
static class ArenaShowcase
{
    public const string Scene = "Arena Showcase";
    const string CameraName = "Showcase Camera";

    /// <summary>The battle's camera: this far above and behind the tank, looking down at it.</summary>
    static readonly Vector3 DrivingOffset = new(-7f, 9f, 0f);

    const float DrivingFieldOfView = 50f;
    static readonly Vector3 OverviewAt = new(0f, 31f, -27f);
    static readonly Vector3 OverviewLooksAt = new(0f, 0f, 1.5f);

    public static void Install() => Scenes.Register(Scene, Build);

    static IEnumerable<Entity> Build()
    {
        var arena = Arena.Build();
        TankModel[] models = [TankModel.Vudad, TankModel.Deroduv, TankModel.Razarad];
        for (var team = 1; team <= 2; team++)
        {
            for (var spot = 0; spot < Arena.SpotsPerTeam; spot++)
            {
                var tank = TankModels.Build(models[spot], team == 1 ? Palette.Ours : Palette.Theirs);
                tank.SetParent(arena.FindChild(Arena.SpawnName(team, spot)), keepWorldPose: false);
            }
        }

        var camera = new Entity(CameraName, new Camera { FieldOfView = DrivingFieldOfView, Lighting = Arena.Lighting, Sky = Sky.Day });
        return [arena, camera];
    }

    /// <summary>Behind team 1's first tank, as the player sees the battle.</summary>
    public static void Driving() => Behind(Scenes.Find("Arena")!.FindChild(Arena.SpawnName(1, 0))!.Position);

    /// <summary>As the player would see the middle of the arena, driving up the middle lane.</summary>
    public static void Middle() => Behind(MiddleLane);

    static readonly Vector3 MiddleLane = new(-4f, 0f, 0f);

    static void Behind(Vector3 tank)
    {
        var camera = Scenes.Find(CameraName)!;
        camera.Position = tank + DrivingOffset;
        camera.LookAt(tank + new Vector3(0f, 0.5f, 0f));
    }

    public static void Overview()
    {
        var camera = Scenes.Find(CameraName)!;
        camera.Position = OverviewAt;
        camera.LookAt(OverviewLooksAt);
    }
}
