/*
 * Measures how a built tank model really moves, on a world without network or player. Bench
 * assembles the model with its animators and steps the world by a fixed frame time. The tests then
 * set a velocity or call an animation directly, step some frames and read the local positions and
 * rotations of parts. Roll turns those readings into metres per second for wheels and treads.
 */
namespace Kelmoria.Game.Tests.TankVisuals;

public sealed class TankMotionTests
{
    /// <summary>
    /// Sixty steps make one second, so the distance Roll adds up over 60 frames in metres equals
    /// the speed in metres per second.
    /// </summary>
    const float FrameTime = 1f / 60f;

    /// <summary>A tank model with its animators and the animation part on a bare world.</summary>
    sealed class Bench : IDisposable
    {
        /// <summary>
        /// An exception that reaches the log fails the test instead of passing unnoticed.
        /// </summary>
        readonly World world = new(new() { Seed = 1, LogSink = entry => Assert.Null(entry.Exception) });
        readonly World.Scope scope;

        public Bench(TankModel model = TankModel.Vudad)
        {
            // The world is entered before any entity is made and stays entered until Dispose, so
            // the tests can create entities such as the shell.
            scope = world.Enter();
            var visual = TankModels.Build(model);
            var (turret, body, track) = TankAnimators.Add(visual, TankModels.Design(model));
            View = new NetAvatarView();
            Animation = new PlayerAnimation
            {
                avatarVisualObject = visual,
                hullVisualObject = visual.FindChild("Hull"),
                turretVisualObject = visual.FindChild("Turret"),
                trackVisualObject = visual.FindChild("Tracks"),
                _turretAnimator = turret,
                _bodyAnimator = body,
                _trackAnimator = track,
            };
            Tank = new Entity("Tank", View, Animation, visual).Spawn();
            Step();
        }

        public Entity Tank { get; }
        public NetAvatarView View { get; }
        public PlayerAnimation Animation { get; }
        /// <summary>
        /// Takes the first part of that name that has a mesh, so one wheel stands for all wheels
        /// that share the name.
        /// </summary>
        public Entity Part(string name) => Tank.AllBelow<MeshRenderer>().Select(r => r.Entity).First(part => part.Name == name);
        public void Step() => world.Step(FrameTime);

        public void Dispose()
        {
            world.Dispose();
            scope.Dispose();
        }
    }

    /// <summary>
    /// The wheel's turn about its X axis in degrees, from -180 to 180. Upright gives 0, and an up
    /// vector turned to +Z gives 90.
    /// </summary>
    static float WheelAngle(Entity wheel)
    {
        var up = wheel.LocalRotation * Vector3.Up;
        return MathF.Atan2(up.Z, up.Y) * Maths.RadToDeg;
    }

    /// <summary>How far the wheels roll and the treads run over a second, in metres.</summary>
    static (float Wheels, float Treads) Roll(Bench bench)
    {
        var (wheel, treads) = (bench.Part("Wheel"), bench.Part("Treads"));
        var radius = TankModels.Design(TankModel.Vudad).Tracks.WheelRadius;
        var (rolled, ran) = (0f, 0f);
        for (var frame = 0; frame < 60; frame++)
        {
            var (angle, slid) = (WheelAngle(wheel), treads.LocalPosition.Z);
            bench.Step();
            // The signed shortest difference keeps the jump at 180 degrees out of the sum: from
            // 175 to -175 counts as 10, not -350. Radians times the radius give the distance
            // rolled. This holds while the wheel turns less than half a turn per frame.
            rolled += Maths.DeltaAngle(angle, WheelAngle(wheel)) * Maths.DegToRad * radius;
            // The treads slide towards -Z and jump back by one spacing. Wrapping the difference
            // into one spacing hides that jump, as long as a frame moves them less than a spacing;
            // at 3 m/s that is 0.05 metres.
            ran += Maths.Repeat(slid - treads.LocalPosition.Z, RunningGear.TreadSpacing);
        }
        return (rolled, ran);
    }

    [Fact]
    public void A_driving_tank_rolls_its_wheels_and_runs_its_treads_at_its_speed_and_they_stop_when_it_stops()
    {
        using var bench = new Bench();
        bench.View._networkvelocity = new(0f, 0f, 3f);
        // One step lets the new velocity take effect before measuring starts.
        bench.Step();
        var (wheels, treads) = Roll(bench);
        Assert.Equal(3f, wheels, 0.05f);
        Assert.Equal(3f, treads, 0.05f);

        bench.View._networkvelocity = Vector3.Zero;
        bench.Step();
        // No tolerance here: at zero velocity wheels and treads must not creep at all.
        Assert.Equal((0f, 0f), Roll(bench));
    }

    [Fact]
    public void A_shot_pulls_the_barrel_back_and_a_hit_from_behind_tips_the_hull_forward_and_both_come_to_rest()
    {
        using var bench = new Bench();
        var (barrel, hull) = (bench.Part("Barrel"), bench.Part("Hull"));
        var rest = barrel.LocalPosition;

        bench.Animation.SetAnimationTrigger("PrimaryTrigger");
        for (var frame = 0; frame < 5; frame++) bench.Step();
        Assert.True(barrel.LocalPosition.Z < rest.Z - 0.05f, "the barrel recoils");
        Assert.True((hull.LocalRotation * Vector3.Forward).Y > 0.01f, "firing ahead tips the nose up");

        // Past the shot's end, which would clear a hull jolt set before it.
        for (var frame = 0; frame < 75; frame++) bench.Step();
        bench.Animation.HitByImpact(new Entity("Shell") { Position = new(0f, 1f, -5f) });
        for (var frame = 0; frame < 5; frame++) bench.Step();
        Assert.True((hull.LocalRotation * Vector3.Forward).Y < -0.01f, "a hit from behind tips the nose down");
        Assert.Equal(rest, barrel.LocalPosition);

        for (var frame = 0; frame < 60; frame++) bench.Step();
        // The Y of the hull's up vector is the cosine of its tilt, so this allows less than one
        // degree of lean after a second of rest.
        Assert.Equal(1f, (hull.LocalRotation * Vector3.Up).Y, 1e-4f);
    }
}
