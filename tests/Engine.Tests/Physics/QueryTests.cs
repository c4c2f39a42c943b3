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
        if (nearOnGlass) near.Layer = Glass;
        near.Components.OfType<BoxCollider>().Single().IsTrigger = nearIsTrigger;

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, 100f, ~LayerMask.Of(Glass), out var hit));

        Assert.Equal(expected, hit.Entity!.Name);
        Assert.Equal(distance, hit.Distance, 0.001f);
        Assert.Equal(new(0f, 0f, distance), hit.Point);
        Assert.Equal(-1f, hit.Normal.Z, 0.001f);
    }

    [Fact]
    public void Rays_count_triggers_when_asked_stop_at_their_length_and_ignore_what_they_start_in()
    {
        near.Components.OfType<BoxCollider>().Single().IsTrigger = true;

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, 100f, LayerMask.All, out var hit, triggers: true));
        Assert.Equal("Near", hit.Entity!.Name);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Forward, 4f, LayerMask.All, triggers: true));
        Assert.False(Physics.Linecast(new(0f, 0f, 5f), new(0f, 0f, 8f), LayerMask.All, out _, triggers: true));
        Assert.Equal(["Near", "Far"], Physics.RaycastAll(Vector3.Zero, Vector3.Forward, 100f, LayerMask.All, triggers: true)
            .Select(each => each.Entity!.Name));
    }

    [Fact]
    public void A_swept_ball_and_overlap_tests_find_what_lies_in_their_way()
    {
        Assert.True(Physics.SphereCast(new(0.8f, 0f, 0f), 0.5f, Vector3.Forward, 100f, LayerMask.All, out var hit));
        Assert.Equal("Near", hit.Entity!.Name);
        Assert.True(hit.Normal.Z < -0.5f);
        Assert.InRange(hit.Distance, 3.5f, 4.6f);

        Assert.Equal(["Far"], Physics.OverlapSphere(new(0f, 0f, 11f), 0.6f, LayerMask.All).Select(each => each.Entity.Name));
        Assert.Empty(Physics.OverlapSphere(new(0f, 0f, 11.2f), 0.6f, LayerMask.All));
        Assert.Equal(["Near", "Far"], Physics.OverlapBox(new(0f, 0f, 7.5f), new(0.1f, 0.1f, 2.1f), Quaternion.Identity, LayerMask.All)
            .Select(each => each.Entity.Name));
        Assert.Empty(Physics.OverlapBox(new(0f, 0f, 7.5f), new(0.1f, 0.1f, 2.1f), Quaternion.Identity, LayerMask.Of(Glass)));
    }
}
