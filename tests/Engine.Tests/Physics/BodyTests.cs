/*
 * Checks how rigid bodies fall, slide, are drawn between physics steps and respond to being moved.
 * Tests spawn a body with a collider, play time and read the pose back from the body or its
 * entity; the two differ between steps, where the entity shows a blend. Pusher and Stepper run
 * code inside the physics step through OnStep. Most tests play whole steps through Lab.Run, while
 * those about drawing pass fractions of a step to World.Step.
 */
namespace Kelmoria.Engine.Tests;

public sealed class BodyTests : IDisposable
{
    readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void A_ball_falls_onto_the_floor_feels_it_once_and_comes_to_rest()
    {
        Lab.Floor();
        var witness = new Witness();
        var body = new Rigidbody();
        Lab.Ball("Ball", new(0f, 3f, 0f), body, witness);

        lab.Run(4f);

        // The floor's top is at Y = 0, so a resting ball has its centre one radius above it.
        Assert.Equal(0.5f, body.Position.Y, 0.03f);
        // A bounce that broke contact would add an exit and a second enter to the story.
        Assert.Equal(["enter Floor"], witness.Story);
        Assert.True(witness.Collisions[0].Normal.Y > 0.9f);
        // The value is positive although the ball falls: the relative velocity points the way the
        // normal does, from the floor towards the ball.
        Assert.True(witness.Collisions[0].RelativeVelocity.Y > 5f);
        Assert.True(body.IsSleeping);
    }

    [Fact]
    public void A_frictionless_upright_capsule_pushed_into_a_wall_slides_along_it()
    {
        Lab.Floor(friction: 0f);
        new Entity("Wall", new BoxCollider { Size = new(400f, 4f, 1f), Friction = 0f }) { LocalPosition = new(0f, 2f, 3f) }.Spawn();
        var body = new Rigidbody { Mass = 100f, Constraints = RigidbodyConstraints.Upright };
        new Entity("Tank", new CapsuleCollider { Radius = 0.5f, Height = 2f, Friction = 0f }, body,
            new Pusher(body, Vector3.Normalize(new(1f, 0f, 1f)) * 1500f))
        { LocalPosition = new(0f, 1f, 0f) }.Spawn();

        lab.Run(3f);

        // The wall's near face is at Z = 3 - 0.5 = 2.5, and the capsule's radius keeps its centre
        // another 0.5 away.
        Assert.Equal(2f, body.Position.Z, 0.05f);
        // About 1061 of the 1500 units of force act along X, some 10.6 units per second squared on
        // a mass of 100. Without friction that carries the body far beyond 10 in 3 s.
        Assert.True(body.Position.X > 10f, $"It stopped at x = {body.Position.X}.");
        Assert.Equal(1f, (body.Rotation * Vector3.Up).Y, 0.001f);
    }

    [Fact]
    public void A_moving_body_is_drawn_between_its_steps_and_stands_at_its_step_inside_them()
    {
        var body = new Rigidbody { UseGravity = false, Velocity = new(1f, 0f, 0f) };
        var seen = new List<float>();
        var ball = Lab.Ball("Ball", Vector3.Zero, body, new Stepper(entity => seen.Add(entity.Position.X)));

        lab.World.Step(Clock.StepSize);
        // Half a step of time triggers no physics step but moves the drawn pose halfway from the
        // last step's start, 0, to its end, 0.02. The next half completes a step.
        lab.World.Step(Clock.StepSize / 2f);
        var drawn = ball.Position.X;
        lab.World.Step(Clock.StepSize / 2f);

        Assert.Equal(0.01f, drawn, 0.0005f);
        // OnStep runs before the body is moved in that step and sees the stepped pose, not the
        // drawn one: 0, then 0.02, though the entity was drawn at 0.01 in between.
        Assert.Equal([0f, 0.02f], seen.Select(x => MathF.Round(x, 4)));
        Assert.Equal(0.04f, body.Position.X, 0.0005f);
    }

    [Fact]
    public void A_body_moved_step_by_step_is_drawn_sliding_and_one_placed_by_hand_jumps()
    {
        var body = new Rigidbody { UseGravity = false };
        var ball = Lab.Ball("Ball", Vector3.Zero, body, new Stepper(entity => body.MovePosition(body.Position + new Vector3(0.1f, 0f, 0f))));
        lab.World.Step(Clock.StepSize);
        lab.World.Step(Clock.StepSize);

        lab.World.Step(Clock.StepSize / 2f);
        // Two steps took the body from 0 through 0.1 to 0.2, and half a step later it is drawn
        // midway between the last two.
        Assert.Equal(0.15f, ball.Position.X, 0.001f);

        // Setting Position drops the blend, so the entity stands at exactly 5 with no tolerance.
        // Half and a quarter of a step add up to less than one, so the Stepper does not move the
        // body again meanwhile.
        body.Position = new(5f, 0f, 0f);
        lab.World.Step(Clock.StepSize / 4f);
        Assert.Equal(5f, ball.Position.X);
    }

    [Fact]
    public void An_entity_moved_by_hand_takes_its_body_along_and_a_kinematic_body_moves_and_turns_as_told_pushing_what_it_meets()
    {
        Lab.Floor();
        var crate = new Rigidbody();
        Lab.Box("Crate", new(3f, 0.5f, 0f), Vector3.One, crate);
        var ram = new Rigidbody { IsKinematic = true };
        var ramEntity = Lab.Box("Ram", new(-5f, 0.5f, 0f), Vector3.One, ram);
        lab.Run(0.2f);

        // This moves the entity, not the body; the body takes the new place over in the step that
        // follows.
        ramEntity.Position = new(0f, 0.5f, 0f);
        lab.Run(0.02f);
        Assert.Equal(0f, ram.Position.X, 0.001f);

        // Each step moves the ram 0.04 in 0.02 s, a steady 2 units per second, from 0 to 4.
        for (var step = 1; step <= 100; step++)
        {
            ram.MovePosition(new(step * 0.04f, 0.5f, 0f));
            lab.Run(0.02f);
        }

        Assert.Equal(4f, ram.Position.X, 0.01f);
        // The ram's front face ends at 4.5, so a crate whose centre is still short of that was
        // passed through and not pushed.
        Assert.True(crate.Position.X > 4.5f, $"The crate stayed at x = {crate.Position.X}.");

        // Ten turns of 9 degrees make the 90 checked below.
        for (var step = 1; step <= 10; step++)
        {
            ram.MoveRotation(Quaternion.Euler(0f, step * 9f, 0f));
            lab.Run(0.02f);
        }

        Assert.True(Quaternion.Angle(ram.Rotation, Quaternion.Euler(0f, 90f, 0f)) < 0.5f);
    }

    // Each of these once turned the body's pose into NaN within the second: the friction of the turned box, along the one axis
    // that neither body can move on, had nothing to push.
    [Theory]
    [InlineData(62.753048f, 3.8832114f, -0.24926198f, 0.1509201f)]
    [InlineData(280.94205f, 3.1256144f, -0.1596174f, 0.12231332f)]
    [InlineData(113.54821f, 4.0169883f, -0.010688335f, -0.44897938f)]
    public void A_body_held_to_the_ground_and_kept_from_turning_slides_along_a_turned_box_it_is_driven_into(float yaw, float bearing, float offX, float offZ)
    {
        new Entity("Box", new BoxCollider { Size = new(0.75f), Centre = new(0f, 0.375f, 0f) }) { LocalRotation = Quaternion.Euler(0f, yaw, 0f) }.Spawn();
        // The start lies 1.5 from the box's middle, at a bearing in radians. The heading aims at
        // half the given offset, so the body meets the box off centre.
        var start = new Vector3(MathF.Cos(bearing), 0f, MathF.Sin(bearing)) * 1.5f;
        var heading = Vector3.Normalize(new Vector3(offX, 0f, offZ) * 0.5f - start);
        var body = new Rigidbody { Mass = 100f, UseGravity = false, Constraints = RigidbodyConstraints.FreezeRotation | RigidbodyConstraints.FreezePositionY };
        // The velocity is set again in every step, so the body keeps driving into the box after
        // contact has slowed it.
        new Entity("Tank", new SphereCollider { Radius = 0.5f, Centre = new(0f, 0.52f, 0f), Friction = 0f }, body,
            new Stepper(_ => body.Velocity = heading * 2f))
        { LocalPosition = start }.Spawn();

        lab.Run(1f);

        Assert.True(float.IsFinite(body.Position.X) && float.IsFinite(body.Position.Z), $"The body stands at {body.Position}.");
        Assert.Equal(0f, body.Position.Y);
        // Half the box's side and the sphere's radius make 0.375 + 0.5 = 0.875, the closest the
        // centre can come without overlap. The bound leaves a little room for penetration.
        Assert.True(body.Position.Flat.Length() > 0.8f, $"It went into the box, to {body.Position}.");
        // The box's corner is 0.53 from its middle, so contact starts at 1.03 at the earliest,
        // after at least 0.47 of travel.
        Assert.True(Vector3.Distance(body.Position, start) > 0.4f, $"It never reached the box, from {start} to {body.Position}.");
    }

    sealed class Pusher(Rigidbody body, Vector3 force) : Component
    {
        /// <summary>
        /// The force is added anew in each step, so the body speeds up over the whole run instead
        /// of getting one shove.
        /// </summary>
        protected override void OnStep() => body.AddForce(force);
    }

    sealed class Stepper(Action<Entity> look) : Component
    {
        protected override void OnStep() => look(Entity);
    }
}
