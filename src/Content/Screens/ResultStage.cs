namespace Kelmoria.Content;

/// <summary>
/// The result screen's podium, far below the arena where no other camera looks: six plinths in a row, the own side's three
/// on the left facing right and the other side's on the right facing left, each holding one tank of every model, and the
/// camera that draws them into a picture for the screen. A winner's tank swings its turret and bobs; a loser's stands still.
/// </summary>
public sealed class ResultStage
{
    /// <summary>The picture's shape matches the strip of the screen that shows it.</summary>
    public const int PictureWidth = 1920, PictureHeight = 470;

    const float FieldOfView = 16f;
    const float InnerColumn = 245f, ColumnSpacing = 270f;
    const float OwnYaw = 145f, EnemyYaw = 215f;
    const float SwingDegrees = 14f, SwingSeconds = 2.4f;
    const float BobHeight = 0.05f, BobSeconds = 0.9f;
    const int PlinthSides = 24;
    static readonly Vector3 StageAt = new(0f, -500f, 0f);
    static readonly Vector3 CameraAt = new(0f, 1.9f, -9.8f);
    static readonly Vector3 LookingAt = new(0f, 0.55f, 0f);
    static readonly Colour Stone = Colour.Hex(0xD9D2C3);

    public ResultStage()
    {
        Picture = new RenderImage(PictureWidth, PictureHeight);
        var stage = new Entity("Result Stage") { Position = StageAt };
        Holders = new ResultTankHolder[ResultController.Slots];
        for (int slot = 0; slot < ResultController.Slots; slot++) stage.Add(Spot(slot, out Holders[slot]));

        var light = Lighting.Studio with { ShadowArea = Bounds.Around(StageAt + new Vector3(0f, 0.6f, 0f), new(15f, 2.4f, 3f)) };
        var camera = stage.Add(new Entity("Result Camera", new Camera { FieldOfView = FieldOfView, Lighting = light, Target = Picture, Far = 40f })
        {
            LocalPosition = CameraAt,
        });
        camera.LookAt(StageAt + LookingAt);
        Entity = stage;
    }

    public Entity Entity { get; }
    public RenderImage Picture { get; }
    public ResultTankHolder[] Holders { get; }

    /// <summary>
    /// Where a place stands on the screen, in pixels from its middle: the own side's from the left, the other side's from the
    /// right, so that the player sits in the middle of the own three.
    /// </summary>
    public static float ColumnX(int slot)
    {
        int side = slot < 3 ? -1 : 1;
        int fromMiddle = slot < 3 ? 2 - slot : slot - 3;
        return side * (InnerColumn + fromMiddle * ColumnSpacing);
    }

    /// <summary>Where a place stands on the stage, so that the camera shows its tank above its column.</summary>
    public static float SpotX(int slot)
    {
        float distance = (LookingAt - CameraAt).Length();
        float halfWidth = distance * MathF.Tan(FieldOfView / 2f * Maths.DegToRad) * PictureWidth / PictureHeight;
        return ColumnX(slot) / (PictureWidth / 2f) * halfWidth;
    }

    static Entity Spot(int slot, out ResultTankHolder holder)
    {
        bool own = slot < 3;
        var team = own ? Palette.Ours : Palette.Theirs;
        var plinth = new ModelBuilder()
            .Add(Shapes.Cylinder(0.76f, 0.1f, PlinthSides, 0.03f), Stone.Shade(0.9f))
            .Add(Shapes.Cylinder(0.66f, 0.06f, PlinthSides, 0.02f), team, Place.At(new(0f, 0.1f, 0f)))
            .Add(Shapes.Cylinder(0.6f, 0.05f, PlinthSides, 0.02f), Stone, Place.At(new(0f, 0.16f, 0f)))
            .Build();
        var spot = new Entity($"Result Spot {slot}", new MeshRenderer(plinth)) { LocalPosition = new(SpotX(slot), 0f, 0f) };

        var models = Enum.GetValues<TankModel>();
        var tanks = new Entity?[models.Length];
        var animators = new Animator?[models.Length * 2];
        foreach (var model in models)
        {
            var tank = TankModels.Build(model, team);
            tank.LocalPosition = new(0f, 0.21f, 0f);
            tank.LocalAngles = new(0f, own ? OwnYaw : EnemyYaw, 0f);
            tank.Active = false;
            int index = (int)model;
            animators[2 * index] = Swing(tank.FindChild("Turret")!, (slot % 2 == 0 ? 1f : -1f) * SwingDegrees);
            animators[2 * index + 1] = Bob(tank);
            tanks[index] = spot.Add(tank);
        }

        holder = spot.Add(new ResultTankHolder
        {
            _allTanks = tanks,
            _allTankAnimations = animators,
            _friendlyMaterial = [.. models.Select(_ => Palette.Ours)],
            _enemyMaterial = [.. models.Select(_ => Palette.Theirs)],
        });
        return spot;
    }

    static Animator Swing(Entity turret, float degrees)
    {
        var rest = turret.LocalAngles;
        var clip = new Clip(SwingSeconds)
            .During(0f, SwingSeconds / 2f).Turn(turret, rest - new Vector3(0f, degrees, 0f), rest + new Vector3(0f, degrees, 0f), Ease.InOut)
            .During(SwingSeconds / 2f, SwingSeconds).Turn(turret, rest + new Vector3(0f, degrees, 0f), rest - new Vector3(0f, degrees, 0f), Ease.InOut)
            .Looping();
        return turret.Add(Animator.Playing(clip));
    }

    static Animator Bob(Entity tank)
    {
        var rest = tank.LocalPosition;
        var up = rest + new Vector3(0f, BobHeight, 0f);
        var clip = new Clip(BobSeconds)
            .During(0f, BobSeconds / 2f).Move(tank, rest, up, Ease.InOut)
            .During(BobSeconds / 2f, BobSeconds).Move(tank, up, rest, Ease.InOut)
            .Looping();
        return tank.Add(Animator.Playing(clip));
    }
}
