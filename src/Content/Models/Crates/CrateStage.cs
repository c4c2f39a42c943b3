namespace Kelmoria.Content;

/// <summary>
/// The crate panel's little world, far below the arena where no other camera looks: the three crates on one spot, their bursts of
/// light and loot, and the camera that draws them into a see-through picture for the panel.
/// </summary>
public sealed class CrateStage
{
    public const int PictureWidth = 1200, PictureHeight = 900;

    const float FieldOfView = 30f;
    static readonly Vector3 StageAt = new(0f, -800f, 0f);
    static readonly Vector3 CameraAt = new(0f, 2.6f, -5.6f);
    static readonly Vector3 LookingAt = new(0f, 0.5f, 0f);

    public CrateStage()
    {
        Picture = new RenderImage(PictureWidth, PictureHeight);
        var stage = new Entity("Crate Stage") { Position = StageAt };
        Small = Crate(stage, CrateLook.Small, out var planks);
        Medium = Crate(stage, CrateLook.Medium, out _);
        Large = Crate(stage, CrateLook.Large, out _);
        SmallPaint = [.. CrateModels.Painted(planks)];

        var light = Lighting.Studio with { ShadowArea = Bounds.Around(StageAt + new Vector3(0f, 0.5f, 0f), new(4f, 3f, 4f)) };
        var camera = stage.Add(new Entity("Crate Camera", new Camera { FieldOfView = FieldOfView, Lighting = light, Target = Picture, Far = 30f })
        {
            LocalPosition = CameraAt,
        });
        camera.LookAt(StageAt + LookingAt);
        Basic = Bursts(stage, "Common", CrateLook.Small);
        Rare = Bursts(stage, "Rare", CrateLook.Medium);
        Epic = Bursts(stage, "Epic", CrateLook.Large);
        Entity = stage;
    }

    public Entity Entity { get; }
    public RenderImage Picture { get; }
    public CrateModel Small { get; }
    public CrateModel Medium { get; }
    public CrateModel Large { get; }

    /// <summary>The renderers of the small crate that take the basic or the common material.</summary>
    public List<Renderer> SmallPaint { get; }

    public CrateParticles Basic { get; }
    public CrateParticles Rare { get; }
    public CrateParticles Epic { get; }

    /// <summary>The small crate's two coats: the plain wooden one and the green one.</summary>
    public static Material PaintOf(Colour planks) => Material.Lit with { Paint = planks };

    static CrateModel Crate(Entity stage, CrateLook look, out Entity crate)
    {
        crate = CrateModels.Build(look, out var lid, out var padlock, out _);
        var sounds = crate.Add(new ChestSoundHandler());
        var model = new CrateModel
        {
            crateObject = crate,
            lockObject = padlock,
            openingAnimator = crate.Add(CrateMotion.Opening(crate, lid, sounds)),
            lockAnimator = padlock.Add(CrateMotion.Lock(padlock)),
        };
        crate.Active = false;
        stage.Add(crate);
        return model;
    }

    static CrateParticles Bursts(Entity stage, string name, CrateLook look)
    {
        var above = new Vector3(0f, look.Size.Y * (1f - CrateLook.LidShare) + 0.05f, 0f);
        var set = new CrateParticles
        {
            opening = Burst(stage, $"{name} Opening", CrateBursts.Opening(look.Glow), above),
            gold = Burst(stage, $"{name} Gold", CrateBursts.Loot(Palette.Gold, Pattern.Disc), above),
            gem = Burst(stage, $"{name} Gems", CrateBursts.Loot(Colour.Hex(0x4FE0F0), Pattern.Star), above),
            part = Burst(stage, $"{name} Parts", CrateBursts.Loot(Colour.Hex(0xD8DEE9), Pattern.Burst), above),
        };
        return set;
    }

    static ParticleEmitter Burst(Entity stage, string name, Entity effect, Vector3 at)
    {
        effect.Name = name;
        effect.LocalPosition = at;
        stage.Add(effect);
        return effect.Get<ParticleEmitter>();
    }
}
