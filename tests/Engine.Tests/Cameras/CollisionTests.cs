/*
 * Checks how a CameraCollider keeps a free-look camera out of a wall and off the floor. The fields
 * build the target and the wall, and the constructor adds the floor and hands the collider to the
 * camera. Tests turn the camera's axes or change the wall, run the lab, and read the camera's
 * resulting State, usually as its distance from the target.
 */
namespace Kelmoria.Engine.Tests;

public sealed class CollisionTests : IDisposable
{
    /// <summary>
    /// The wall's middle is at Z = -1.5 and it is 0.4 thick, so the face towards the target is at
    /// -1.3 and the far one at -1.7.
    /// </summary>
    const float WallFace = -1.3f;
    const int Decor = 5;

    readonly Lab lab = new();
    readonly Entity target = Shots.Target(new(0f, 1f, 0f));
    readonly CameraCollider collider = new() { Layers = ~LayerMask.Of(Decor) };
    readonly FreeLookCamera freeLook;
    readonly Entity wall = Lab.Box("Wall", new(0f, 2f, -1.5f), new(10f, 6f, 0.4f));

    public CollisionTests()
    {
        Lab.Floor();
        freeLook = Shots.FreeLook(target, collider);
    }

    public void Dispose() => lab.Dispose();

    float Reach => Vector3.Distance(target.Position, freeLook.State.Position);

    static bool InsideWall(Vector3 point) => MathF.Abs(point.X) < 5f && point.Z is < WallFace and > -1.7f && point.Y < 5f;

    [Fact]
    public void The_camera_pulls_in_before_a_wall_and_never_goes_into_it_as_it_circles()
    {
        lab.Run(Shots.Frame);
        Assert.True(collider.IsCorrecting);
        Assert.InRange(freeLook.State.Position.Z, WallFace + 0.2f, 0f);
        // The offset's length is the distance the camera would keep with nothing in its way.
        Assert.True(Reach < Vector3.Distance(Vector3.Zero, freeLook.OffsetAt(0.5f)));

        for (var heading = -180f; heading < 180f; heading += 5f)
        {
            freeLook.XAxis.Value = heading;
            lab.Run(Shots.Frame);
            Assert.False(InsideWall(freeLook.State.Position), $"Inside the wall at {heading}: {freeLook.State.Position}");
        }
    }

    [Fact]
    public void The_camera_stays_above_the_ground_and_a_layer_left_out_does_not_stop_it()
    {
        freeLook.XAxis.Value = 180f;
        freeLook.YAxis.Value = 0f;
        // Two below a target at height 1 would put the camera at -1, under the floor; heading 180
        // keeps the wall out of it.
        freeLook.Orbits[FreeLookCamera.Bottom] = new(-2f, 3f);
        lab.Run(Shots.Frame);
        Assert.InRange(freeLook.State.Position.Y, 0.2f, 1f);

        freeLook.YAxis.Value = 0.5f;
        freeLook.XAxis.Value = 0f;
        wall.Layer = Decor;
        // Two seconds let the camera finish easing out before its place is compared with the free
        // one.
        lab.Run(2f);
        Assert.False(collider.IsCorrecting);
        Shots.AssertNear(freeLook.PlaceAround(target.Position), freeLook.State.Position);
    }

    [Fact]
    public void Once_the_wall_is_gone_the_camera_eases_back_out()
    {
        lab.Run(Shots.Frame);
        var pulledIn = Reach;

        wall.Active = false;
        lab.Run(Shots.Frame);
        var justAfter = Reach;
        lab.Run(0.2f);
        var midway = Reach;
        lab.Run(2f);

        var full = Vector3.Distance(Vector3.Zero, freeLook.OffsetAt(0.5f));
        // The step after the wall goes may give back at most 0.3, so the camera does not snap
        // outwards.
        Assert.InRange(justAfter, pulledIn, pulledIn + 0.3f);
        Assert.InRange(midway, justAfter + 0.1f, full - 0.1f);
        Assert.Equal(full, Reach, 0.01f);
    }
}
