namespace Kelmoria.Content;

/// <summary>
/// The little arena of the game's own ad, far from every other camera: a sunny clearing where a blue and a red tank circle each
/// other, turrets locked together, and trade shots, seen through a camera that draws into a picture for the ad's screen.
/// </summary>
public sealed class AdClipStage
{
    public const int PictureWidth = 1280, PictureHeight = 720;

    const float FieldOfView = 38f;
    const float Orbit = 2.6f;
    const float OrbitSeconds = 9f;
    const float GroundRadius = 14f;
    const int GroundSides = 28;
    static readonly Vector3 StageAt = new(0f, -1200f, 0f);
    static readonly Vector3 CameraAt = new(0f, 4.6f, -8.4f);
    static readonly Vector3 LookingAt = new(0f, 0.3f, 0.4f);

    public AdClipStage()
    {
        Picture = new RenderImage(PictureWidth, PictureHeight);
        var stage = new Entity("Ad Clip Stage") { Position = StageAt };
        stage.Add(new Entity("Clearing", new MeshRenderer(Clearing())));

        var pivot = new Entity("Circling");
        pivot.Add(Animator.Playing(new Clip(OrbitSeconds).Turn(pivot, Vector3.Zero, new(0f, 360f, 0f)).Looping()));
        Ours = Tank(pivot, TankModel.Vudad, Palette.Ours, 1f);
        Theirs = Tank(pivot, TankModel.Razarad, Palette.Theirs, -1f);
        stage.Add(pivot);

        var light = Lighting.Daylight with { ShadowArea = Bounds.Around(StageAt, new(8f, 3f, 8f)) };
        var camera = stage.Add(new Entity("Ad Camera", new Camera { FieldOfView = FieldOfView, Lighting = light, Target = Picture, Sky = Sky.Day, Far = 60f })
        {
            LocalPosition = CameraAt,
        });
        camera.LookAt(StageAt + LookingAt);
        Entity = stage;
    }

    public Entity Entity { get; }
    public RenderImage Picture { get; }

    /// <summary>The muzzles of the two tanks, which the clip fires from in turn.</summary>
    public Entity Ours { get; }

    public Entity Theirs { get; }

    /// <summary>A tank on the circle, driving along it with its turret turned on the other across the middle.</summary>
    static Entity Tank(Entity pivot, TankModel model, Colour team, float side)
    {
        var tank = TankModels.Build(model, team);
        tank.LocalPosition = new(side * Orbit, 0f, 0f);
        tank.LocalAngles = new(0f, side > 0f ? 180f : 0f, 0f);
        tank.FindChild("Turret")!.LocalAngles = new(0f, 90f, 0f);
        pivot.Add(tank);
        return tank.FindChild("Muzzle")!;
    }

    static Mesh Clearing()
    {
        var model = new ModelBuilder()
            .Add(Shapes.Cylinder(GroundRadius, 0.2f, GroundSides), Palette.Grass, Place.At(new(0f, -0.2f, 0f)))
            .Add(Shapes.Cylinder(Orbit + 0.7f, 0.02f, GroundSides), Palette.Sand, Place.At(new(0f, -0.01f, 0f)))
            .Add(Shapes.Cylinder(Orbit - 0.7f, 0.03f, GroundSides), Palette.LightGrass, Place.At(new(0f, -0.005f, 0f)));
        model.Crate(new(0f, 0f, 0f), 0.7f, 20f).Crate(new(0.5f, 0f, 0.4f), 0.45f, -15f);
        for (var i = 0; i < 14; i++)
        {
            var angle = i * 360f / 14f * Maths.DegToRad;
            var radius = 5.2f + Scatter.Range(0f, 3.5f, i, 7);
            var at = new Vector3(MathF.Cos(angle) * radius, 0f, MathF.Sin(angle) * radius);
            if (i % 3 == 0) model.Log(at, 1.6f, 0.22f, i * 37f, i);
            else model.Bush(at, 0.5f + Scatter.Range(0f, 0.4f, i, 9), i);
        }

        return model.Build();
    }
}
