/*
 * Checks small visual components one at a time by putting each on a bare entity, stepping the
 * world and reading back the fields, transforms or materials it changes. The entities are spawned
 * into the shared EffectWorld, whose steps last a sixtieth of a second, so rates per frame can be
 * worked out from the seconds run.
 */
namespace Kelmoria.Game.Tests.Effects;

public sealed class SmallEffectTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case gets a fresh world and nothing
    /// spawned in one is met by another.
    /// </summary>
    readonly EffectWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_shot_draws_its_smoke_streak_out_once_and_a_second_shot_meanwhile_changes_nothing()
    {
        var line = new LineRenderer { Enabled = false };
        var streak = new Entity("Streak", line);
        var smoke = new TankShotSmoke { smokeLineRend = line, smokeTransform = streak, lifeTime = 0.5f };
        streak.Add(smoke);
        streak.Spawn();

        smoke.SetSmokeEndPoint();
        world.Run(0.25f);
        smoke.SetSmokeEndPoint();
        world.Step();

        Assert.True(line.Enabled);
        Assert.Equal(4f * 0.25f, streak.LocalScale.Z, 0.1f);

        // About 0.57 s have passed since the first shot but just 0.32 s since the second. With a
        // lifetime of 0.5 s, the line is off by now only if the second shot did not start the time
        // again.
        world.Run(0.3f);
        Assert.False(line.Enabled);
        Assert.False(smoke.isSmokingHot);
    }

    [Theory]
    [InlineData(0.5f, 2.35f)]
    [InlineData(1f, 2f)]
    [InlineData(3f, 1f)]
    public void A_shadow_lies_on_the_ground_and_shrinks_as_its_tank_rises(float height, float scale)
    {
        var ground = new Entity("Ground") { Position = new(0f, 0.2f, 0f) }.Spawn();
        new Entity("Environment", new EnvironmentManager { groundTransform = ground }).Spawn();
        var shadow = new Entity("Shadow").Spawn();
        new Entity("Tank", new ShadowPlacement { shadowTransform = shadow })
        {
            // The height counts from the ground at 0.2, so a height of 0.5 puts the tank at 0.7.
            // The shadow is expected at 0.3, just above the ground, for all three heights.
            Position = new(3f, 0.2f + height, -1f),
        }.Spawn();

        world.Step();

        Assert.Equal(new Vector3(3f, 0.3f, -1f), shadow.Position);
        Assert.Equal(scale, shadow.LocalScale.X, 0.01f);
    }

    [Fact]
    public void Without_a_ground_a_shadow_stays_where_it_is()
    {
        var shadow = new Entity("Shadow") { Position = new(1f, 2f, 3f) }.Spawn();
        new Entity("Tank", new ShadowPlacement { shadowTransform = shadow }) { Position = new(5f, 1f, 5f) }.Spawn();

        world.Run(0.1f);

        Assert.Equal(new Vector3(1f, 2f, 3f), shadow.Position);
    }

    [Fact]
    public void A_spinner_lies_flat_and_starts_its_turn_again_past_a_whole_one()
    {
        var spinner = new Rotate_self { num = 359.9f };
        var marker = new Entity("Marker", spinner).Spawn();

        world.Step();
        // The angle goes back to exactly 0 and drops what it ran over, so the next 60 frames count
        // from there and reach about 20, a third of a degree each.
        Assert.Equal(0f, spinner.num);

        world.Run(1f);
        Assert.Equal(20f, spinner.num, 0.5f);
        Assert.Equal(1f, (marker.Rotation * Vector3.Forward).Y * -1f, 0.01f);
    }

    [Fact]
    public void A_part_of_an_enemy_wreck_is_thrown_up_spinning_in_the_enemy_colours()
    {
        var part = Templates.Get(WreckParts.Path(TankModel.Vudad, "Turret")).Build();
        // The colours are set between Build and Spawn, so the part enters the world already
        // painted.
        part.Get<WeaponDrop>().EnemyTankColors();
        part.Spawn();

        world.Run(0.2f);

        Assert.All(part.AllBelow<MeshRenderer>(), renderer => Assert.Equal(Palette.Theirs, renderer.Material.Paint));
        Assert.True(part.Position.Y > 0.3f, "it flies up");
        Assert.True(part.Get<Rigidbody>().AngularVelocity.Length() > 1f, "it spins");
    }

    [Fact]
    public void A_gleam_crosses_an_image_and_comes_round_again()
    {
        var image = new Image { Material = new Material() };
        var shine = new ShinySpriteManager();
        new Entity("Badge", image, shine).Spawn();

        world.Run(1f);
        Assert.Equal(0.0045f * 60f, image.Material.ShineLocation, 0.01f);
        Assert.Equal(0.03f, image.Material.ShineWidth);

        world.Run(3f);
        // After 240 frames an unbroken run would stand at 0.0045 × 240 = 1.08, so a value within 0
        // to 1 shows that the gleam has started over.
        Assert.InRange(image.Material.ShineLocation, 0f, 1f);
    }
}
