/*
 * Checks rays, lines, swept spheres and overlap tests against two unit boxes straight ahead of the
 * origin: Near at Z = 5 and Far at Z = 10 on a layer of its own. The queries are made without
 * stepping the world, so colliders must be found as soon as they are spawned or changed. Expected
 * distances follow from the boxes' faces, half a unit before their centres.
 */
namespace Kelmoria.Engine.Tests;

public sealed class QueryTests : IDisposable
{
    const int Walls = 3;
    const int Glass = 4;

    readonly Lab lab = new();
    readonly Entity near;
    readonly Entity far;

    public QueryTests()
    {
        near = Lab.Box("Near", new(0f, 0f, 5f), Vector3.One);
        far = Lab.Box("Far", new(0f, 0f, 10f), Vector3.One);
        far.Layer = Walls;
    }

    public void Dispose() => lab.Dispose();

    [Theory]
    [InlineData(false, false, "Near", 4.5f)]
    [InlineData(true, false, "Far", 9.5f)]
    [InlineData(false, true, "Far", 9.5f)]
    public void A_ray_meets_the_nearest_box_it_may_see(bool nearOnGlass, bool nearIsTrigger, string expected, float distance)
    {
        // The mask used below takes in all layers but Glass. A near box that is on Glass, or is a
        // trigger, lets the ray through to Far at 9.5.
        if (nearOnGlass) near.Layer = Glass;
        near.Components.OfType<BoxCollider>().Single().IsTrigger = nearIsTrigger;

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, 100f, ~LayerMask.Of(Glass), out var hit));

        Assert.Equal(expected, hit.Entity!.Name);
        Assert.Equal(distance, hit.Distance, 0.001f);
        Assert.Equal(new(0f, 0f, distance), hit.Point);
        // The normal points back against the ray.
        Assert.Equal(-1f, hit.Normal.Z, 0.001f);
    }

    [Fact]
    public void Rays_count_triggers_when_asked_stop_at_their_length_and_ignore_what_they_start_in()
    {
        near.Components.OfType<BoxCollider>().Single().IsTrigger = true;

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, 100f, LayerMask.All, out var hit, triggers: true));
        Assert.Equal("Near", hit.Entity!.Name);
        // A length of 4 ends short of Near's face at 4.5.
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Forward, 4f, LayerMask.All, triggers: true));
        // The line starts in the middle of Near and ends at 8, before Far's face at 9.5, so it
        // meets nothing.
        Assert.False(Physics.Linecast(new(0f, 0f, 5f), new(0f, 0f, 8f), LayerMask.All, out _, triggers: true));
        // From the same start a long ray skips Near, even on its way out of it, and goes on to
        // Far.
        Assert.True(Physics.Raycast(new(0f, 0f, 5f), Vector3.Forward, 100f, LayerMask.All, out hit, triggers: true));
        Assert.Equal("Far", hit.Entity!.Name);
    }

    [Fact]
    public void A_swept_ball_and_overlap_tests_find_what_lies_in_their_way()
    {
        // At X = 0.8 a thin ray would miss the box, whose edge is at 0.5, but the ball reaches in
        // to 0.3. It touches the edge when its centre is 0.3 to the side and 0.4 before the face,
        // so the distance is about 4.1 and the normal's Z about -0.8.
        Assert.True(Physics.SphereCast(new(0.8f, 0f, 0f), 0.5f, Vector3.Forward, 100f, LayerMask.All, out var hit));
        Assert.Equal("Near", hit.Entity!.Name);
        Assert.True(hit.Normal.Z < -0.5f);
        Assert.InRange(hit.Distance, 3.5f, 4.6f);

        // Far ends at Z = 10.5. The ball at 11 reaches down to 10.4 and overlaps it; the one at
        // 11.2 stops at 10.6.
        Assert.Equal(["Far"], Physics.OverlapSphere(new(0f, 0f, 11f), 0.6f, LayerMask.All).Select(each => each.Entity.Name));
        Assert.Empty(Physics.OverlapSphere(new(0f, 0f, 11.2f), 0.6f, LayerMask.All));
    }

    [Fact]
    public void Colliders_are_met_and_bounded_where_their_scaled_offset_and_turned_entities_put_them()
    {
        // The entity's scale applies to the offset as well as the size: the centre moves by -1 * 4
        // to Z = 6 and the depth becomes 4, so the box covers Z from 4 to 8.
        var stretched = new BoxCollider { Centre = new(0f, 0f, -1f) };
        new Entity("Long", stretched) { LocalPosition = new(0f, 3f, 10f), LocalScale = new(1f, 1f, 4f) }.Spawn();
        // The quarter turn swings the plate from 5 ahead to 5 along X, so a ray to the right meets
        // its face at 4.5.
        var tank = new Entity("Tank", new Rigidbody { UseGravity = false }) { LocalPosition = new(0f, 6f, 0f), LocalAngles = new(0f, 90f, 0f) }
            .With(new Entity("Plate", new BoxCollider()) { LocalPosition = new(0f, 0f, 5f) });
        tank.Spawn();

        Assert.True(Physics.Raycast(new(0f, 3f, 0f), Vector3.Forward, 100f, LayerMask.All, out var hit));
        Assert.Equal(4f, hit.Distance, 0.001f);
        Assert.True(Physics.Raycast(new(0f, 6f, 0f), Vector3.Right, 100f, LayerMask.All, out hit));
        Assert.Equal(("Plate", 4.5f), (hit.Entity!.Name, MathF.Round(hit.Distance, 3)));
        Assert.Same(tank.Components[0], hit.Rigidbody);

        Assert.Equal(new Bounds(new(-0.5f, 2.5f, 4f), new(0.5f, 3.5f, 8f)), Rounded(stretched.Bounds));
        stretched.Enabled = false;
        // A collider that is switched off still tells its bounds.
        Assert.Equal(new Bounds(new(-0.5f, 2.5f, 4f), new(0.5f, 3.5f, 8f)), Rounded(stretched.Bounds));
    }

    /// <summary>
    /// Rounding to three decimals lets bounds be compared with exact equality despite float error.
    /// </summary>
    static Bounds Rounded(Bounds box) => new(Round(box.Min), Round(box.Max));

    static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));
}
