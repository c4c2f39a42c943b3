using Kelmoria.Game;

namespace Kelmoria.Gallery;

/// <summary>
/// A scene for photographing the battle's effects: a patch of grass with a sandy track, the three tanks side by side facing +X,
/// and one camera that is moved close to each effect in turn, or up to the driving view.
/// </summary>
static class EffectsShowcase
{
    public const string Scene = "Effects Showcase";
    const string CameraName = "Showcase Camera";
    const string LotName = "Effects";
    public const float Spacing = 2.6f;
    const float PatchSize = 24f;
    const float FieldOfView = 40f;

    /// <summary>The battle's camera: this far above and behind the tank, looking down at it.</summary>
    static readonly Vector3 DrivingOffset = new(-7f, 9f, 0f);

    static readonly Vector3 CloseOffset = new(-2.2f, 1.9f, -3.4f);

    public static void Install()
    {
        EffectTemplates.Register();
        Scenes.Register(Scene, Build);
    }

    static IEnumerable<Entity> Build()
    {
        var ground = new ModelBuilder()
            .Add(Shapes.Box(new(PatchSize, 0.4f, PatchSize)), Palette.Grass, Matrix4x4.CreateTranslation(0f, -0.2f, 0f))
            .Add(Shapes.Box(new(PatchSize, 0.4f, 1.6f)), Palette.Sand, Matrix4x4.CreateTranslation(0f, -0.19f, -Spacing * 2f))
            .Build();
        var patch = new Entity("Patch", new MeshRenderer(ground) { IsStatic = true },
            new BoxCollider { Size = new(PatchSize, 0.4f, PatchSize), Centre = new(0f, -0.2f, 0f) })
        { Tag = Tags.Prop };

        var models = Enum.GetValues<TankModel>();
        var tanks = new Entity("Tanks");
        for (var i = 0; i < models.Length; i++)
        {
            var tank = tanks.Add(TankModels.Build(models[i]));
            tank.LocalPosition = new(0f, 0f, (1 - i) * Spacing);
            tank.LocalAngles = new(0f, 90f, 0f);
        }

        var light = Arena.Lighting with { ShadowArea = Bounds.Around(Vector3.Zero, new(14f, 4f, 14f)) };
        var camera = new Entity(CameraName, new Camera { FieldOfView = FieldOfView, Lighting = light, Sky = Sky.Day });
        return [patch, tanks, camera, new Entity(LotName)];
    }

    public static Entity Tank(TankModel model) => Scenes.Find("Tanks")!.FindChild(model.ToString())!;

    /// <summary>Takes away the effects of the shot before, and shows the tanks whole again.</summary>
    public static void Clear()
    {
        foreach (var effect in Scenes.Find(LotName)!.Children.ToArray()) effect.Destroy();
        foreach (var renderer in Scenes.Find("Tanks")!.AllBelow<MeshRenderer>()) renderer.Enabled = true;
    }

    public static Entity Spawn(string path, Vector3 at, Quaternion rotation, Entity? parent = null) =>
        Templates.Get(path).Spawn(at, rotation, parent ?? Scenes.Find(LotName));

    public static Entity Muzzle(TankModel model) => Tank(model).FindChild("Muzzle")!;

    /// <summary>Close in from the front left of a point.</summary>
    public static void Close(Vector3 point, float distance = 1f) => Aim(point + CloseOffset * distance, point);

    public static void Driving(TankModel model) =>
        Aim(Tank(model).Position + DrivingOffset, Tank(model).Position + new Vector3(0f, 0.5f, 0f));

    static void Aim(Vector3 from, Vector3 at)
    {
        var camera = Scenes.Find(CameraName)!;
        camera.Position = from;
        camera.LookAt(at);
    }
}
