/*
 * Checks which contact events reach which component as bodies touch, pass through triggers, change
 * layer, are destroyed or change parent. Witness components write what they hear as text, and
 * tests compare the whole list, so a missing, repeated or misplaced event shows. The reparenting
 * test instead casts a ray to see which body a collider belongs to.
 */
namespace Kelmoria.Engine.Tests;

public sealed class ContactTests : IDisposable
{
    readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void A_ball_passing_through_a_gate_is_told_once_as_it_goes_in_and_once_as_it_comes_out()
    {
        var gate = new Witness();
        Lab.Box("Gate", new(0f, 0f, 3f), new(4f, 4f, 1f), gate).Components.OfType<BoxCollider>().Single().IsTrigger = true;
        var ball = new Witness();
        Lab.Ball("Ball", Vector3.Zero, new Rigidbody { UseGravity = false, Velocity = new(0f, 0f, 5f) }, ball);

        lab.Run(2f);

        Assert.Equal(["trigger enter Ball", "trigger exit Ball"], gate.Story);
        Assert.Equal(["trigger enter Gate", "trigger exit Gate"], ball.Story);
        // Ball and gate overlap while the ball's centre goes from Z = 2 to 4, which takes 0.4 s at
        // speed 5, or 20 steps of 0.02 s. The range allows for the entering step and for rounding
        // at both ends.
        Assert.InRange(gate.Stays, 18, 21);
    }

    [Fact]
    public void Contacts_reach_the_body_through_its_child_colliders_and_layers_that_ignore_each_other_pass_through()
    {
        const int Ghosts = 5;
        Physics.IgnoreLayerCollision(Ghosts, 0);
        Lab.Floor();
        var ghost = new Rigidbody();
        Lab.Ball("Ghost", new(3f, 2f, 0f), ghost).Layer = Ghosts;
        var hull = new Witness();
        // The collider sits on a child while the body and the witness sit on the parent, so the
        // story shows that contacts are passed up to the body's entity.
        var tank = new Entity("Tank", new Rigidbody(), hull) { LocalPosition = new(0f, 2f, 0f) }
            .With(new Entity("Track", new BoxCollider { Size = new(2f, 0.5f, 3f) }));
        tank.Spawn();

        lab.Run(2f);

        Assert.Equal(["enter Floor"], hull.Story);
        // The track is 0.5 high, so the tank rests with its centre 0.25 above the floor.
        Assert.Equal(0.25f, tank.Position.Y, 0.03f);
        Assert.True(ghost.Position.Y < -5f);

        // The collider's own entity has to change layer, hence the recursive call. Doing it in
        // mid-contact must end that contact with an exit.
        tank.SetLayerRecursively(Ghosts);
        lab.Run(1f);
        Assert.Equal(["enter Floor", "exit Floor"], hull.Story);
        Assert.True(tank.Position.Y < -1f);
    }

    [Fact]
    public void A_body_destroyed_while_it_rests_on_another_leaves_in_good_order()
    {
        Lab.Floor();
        var box = new Witness();
        var crate = Lab.Box("Crate", new(0f, 0.5f, 0f), Vector3.One, new Rigidbody(), box);
        var ball = new Witness();
        Lab.Ball("Ball", new(0f, 1.5f, 0f), new Rigidbody(), ball);
        lab.Run(1f);

        crate.Destroy();
        lab.Run(1f);

        // The ball hears the exit even though the crate is gone, and then falls to the floor.
        Assert.Equal(["enter Crate", "exit Crate", "enter Floor"], ball.Story);
        // The destroyed crate's own witness is told of no exits.
        Assert.Equal(["enter Floor", "enter Ball"], box.Story);
    }

    [Fact]
    public void A_collider_leaves_and_rejoins_the_simulation_with_its_entity()
    {
        var tank = new Entity("Tank", new Rigidbody { UseGravity = false }).Spawn();
        var plate = new Entity("Plate", new BoxCollider()) { LocalPosition = new(0f, 0f, 5f) };
        tank.Add(plate);
        Assert.Same(tank.Components[0], Seen()?.Rigidbody);

        plate.Active = false;
        // No step is played since the change: an inactive collider vanishes from queries at once.
        Assert.Null(Seen());

        plate.Active = true;
        plate.SetParent(null);
        tank.Position = new(0f, 0f, -3f);
        lab.Run(0.02f);
        Assert.Null(Seen()?.Rigidbody);
        // The check above also holds when the ray meets nothing, so the name proves that the plate
        // was hit and has no body.
        Assert.Equal("Plate", Seen()?.Entity!.Name);

        plate.SetParent(tank);
        lab.Run(0.02f);
        Assert.Same(tank.Components[0], Seen()?.Rigidbody);

        static RayHit? Seen() => Physics.Raycast(Vector3.Zero, Vector3.Forward, 100f, LayerMask.All, out var hit) ? hit : null;
    }

    [Fact]
    public void A_trigger_that_switches_itself_off_when_entered_hears_of_two_colliders_arriving_together_once()
    {
        var coin = new Pickup();
        Lab.Ball("Coin", new(0f, 0f, 2f), coin).Components.OfType<SphereCollider>().Single().IsTrigger = true;
        var driver = new Witness();
        // The two boxes sit side by side at X = -0.4 and 0.4 and overlap the coin's middle alike,
        // so both reach it in the same step.
        var tank = new Entity("Tank", new Rigidbody { UseGravity = false, Velocity = new(0f, 0f, 4f) }, driver)
            .With(new Entity("Left", new BoxCollider()) { LocalPosition = new(-0.4f, 0f, 0f) },
                new Entity("Right", new BoxCollider()) { LocalPosition = new(0.4f, 0f, 0f) });
        tank.Spawn();

        lab.Run(1f);

        Assert.Equal(1, coin.Collected);
        // Two colliders of one body count as one meeting for the driver, and switching the coin
        // off ends it with an exit.
        Assert.Equal(["trigger enter Coin", "trigger exit Coin"], driver.Story);
    }

    sealed class Pickup : Component
    {
        public int Collected { get; private set; }

        protected override void OnTriggerEnter(Collider other)
        {
            Collected++;
            // This happens inside the callback, while the second collider's contact from the same
            // step may still be waiting. It must not be delivered, or Collected would become 2.
            Entity.Components.OfType<SphereCollider>().Single().Enabled = false;
        }
    }
}
