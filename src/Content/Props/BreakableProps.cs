/*
 * Builds the crate stack as one entity and hands its crates, collider and smoke to a
 * BreakableObjectBehaviour, which holds all that the breaking needs. Register puts the stack and
 * its debris among the templates, so it has to run before either is looked up by path; ExtrasYard
 * also calls Build directly, with an id for each stack. Build makes the same three top crates each
 * time, so any variety comes from what is later done with _modularObjects.
 */
using static Kelmoria.Content.FxColours;

namespace Kelmoria.Content;

/// <summary>
/// A stack of supply crates that breaks: a big crate with some smaller ones on top, different each time, that bursts into
/// tumbling planks and a cloud of dust and leaves coins behind.
/// </summary>
public static class BreakableProps
{
    public const string Name = "CrateStack";
    public const string Path = NetPrefabs.Folder + Name;
    public const string DebrisPath = "Effects/CrateDebris";

    const float BaseSize = 0.9f, TopSize = 0.5f;
    const float DebrisLife = 5f;
    /// <summary>
    /// Two crates stand side by side on the base at 0.9, and the third rests across both at 0.9 +
    /// 0.5 = 1.4.
    /// </summary>
    static readonly Vector3[] TopsAt = [new(-0.2f, BaseSize, -0.18f), new(0.22f, BaseSize, 0.16f), new(0f, BaseSize + TopSize, 0f)];
    static readonly Colour Plank = Colour.Hex(0xC28A50);

    public static void Register()
    {
        // The lambda is needed because a method with an optional parameter does not convert to a
        // delegate without one.
        Templates.Register(Path, () => Build());
        Templates.Register(DebrisPath, Debris);
    }

    /// <summary>A prop that the master spawns, or, with an id, one that the arena places on every client.</summary>
    public static Entity Build(int sceneId = 0)
    {
        // The box spans heights 0 to 1.44, so it takes in the base and the two lower tops but not
        // the highest crate. It is handed over disabled.
        var collider = new BoxCollider { Size = new(BaseSize, BaseSize * 1.6f, BaseSize), Centre = new(0f, BaseSize * 0.8f, 0f), Enabled = false };
        var bottom = new Entity("Base", new MeshRenderer(new ModelBuilder().Crate(Vector3.Zero, BaseSize, 0f).Build()));
        // ToList makes the crates once. A lazy query would run again for Intact, and the behaviour
        // would then hold other crates than the ones on show.
        var tops = TopsAt.Select((at, i) => new Entity($"Top {i}", new MeshRenderer(new ModelBuilder().Crate(at, TopSize, 20f + 35f * i).Build()))).ToList();
        var intact = new Entity("Intact", bottom).With([.. tops]);
        var smoke = new Entity("Smoke", Fx.Emitter("Dust", DustCloud), Fx.Emitter("Splinters", Splinters)) { Active = false };
        var prop = new BreakableObjectBehaviour
        {
            _collider = collider,
            _modularObjects = tops,
            _breakableGameobject = intact,
            _ragdollObjects = [new Template(DebrisPath, Debris)],
            lootPrefabName = Coins.Name,
            _smokeParticleEffect = smoke,
        };
        // An id of zero or less counts as none. A placed stack's id must be the same on every
        // client and differ from the scene's other views, as the yard's 20, 21 and 22 do.
        return new Entity(Name, sceneId > 0 ? new NetView(sceneId) { MasterMayRemove = true } : new NetView(), collider, prop, intact, smoke)
        {
            Tag = Tags.Prop,
            Layer = Layers.Obstacle,
        };
    }

    /// <summary>Planks of a crate that fly apart as one and are gone a few seconds later.</summary>
    public static Entity Debris()
    {
        var model = new ModelBuilder();
        for (var i = 0; i < 5; i++)
        {
            // Runs from -0.44 to 0.44 over the five planks, with the height alternating between
            // 0.1 and 0.18, so they lie as a loose heap.
            var along = (i - 2) * 0.22f;
            model.Add(Shapes.Box(new(0.7f, 0.05f, 0.16f), 0.01f), Plank.Shade(0.8f + 0.05f * i),
                Place.At(new(along, 0.1f + 0.08f * (i % 2), along * 0.5f), yaw: i * 37f, roll: i * 11f));
        }
        // One body and one box carry all the planks, which keeps the debris to a single moving
        // object.
        var body = new Rigidbody { Mass = 2f, AngularDrag = 0.5f };
        return new Entity("Crate Debris", body, new BoxCollider { Size = new(0.9f, 0.25f, 0.6f), Centre = new(0f, 0.12f, 0f) },
            new MeshRenderer(model.Build()), new EffectLifetime { seconds = DebrisLife })
        {
            Layer = Layers.Debris,
        };
    }

    /// <summary>
    /// Gravity below zero lets the dust drift upward, while the splinters fall.
    /// </summary>
    static readonly ParticleStyle DustCloud = new()
    {
        Burst = 10,
        Life = (0.8f, 1.4f),
        Radius = 0.4f,
        Spread = (0f, 70f),
        Speed = (0.6f, 1.6f),
        Drag = 1.5f,
        Gravity = -0.3f,
        Size = (0.5f, 0.8f),
        Sizes = [0.6f, 1.4f],
        Colours = [Faded(Dust, 0.8f), Faded(Dust)],
        Spin = (-40f, 40f),
        Material = Fx.Cover(Pattern.Puff),
    };

    /// <summary>
    /// Reads Plank, which must therefore stay declared above it.
    /// </summary>
    static readonly ParticleStyle Splinters = new()
    {
        Burst = 16,
        Life = (0.5f, 0.9f),
        Radius = 0.3f,
        Spread = (0f, 60f),
        Speed = (2f, 4.5f),
        Gravity = 9f,
        Floor = 0.02f,
        Size = 0.1f,
        Aspect = 0.3f,
        Colours = [Plank, Plank.Shade(0.7f)],
        Spin = (-300f, 300f),
        Material = Fx.Cover(Pattern.None),
    };
}
