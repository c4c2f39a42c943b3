/*
 * Builds cameras and targets for tests, each wrapped in an entity and spawned into the world that
 * is current, so a Lab has to be alive first. Apart from Target, the builders hand back the
 * component, through which a test changes settings and reaches the entity.
 */
namespace Kelmoria.Engine.Tests;

/// <summary>The pieces that camera tests set up: a real camera with a brain, and virtual cameras standing or moving about.</summary>
static class Shots
{
    public const float Frame = 0.02f;

    public static CameraBrain Brain(CameraBlend blend)
    {
        var brain = new CameraBrain { DefaultBlend = blend };
        new Entity("Main Camera", new Camera(), brain).Spawn();
        return brain;
    }

    public static VirtualCamera Standing(string name, Vector3 position, int priority = VirtualCamera.DefaultPriority)
    {
        var camera = new VirtualCamera { Priority = priority };
        new Entity(name, camera) { LocalPosition = position }.Spawn();
        return camera;
    }

    public static Entity Target(Vector3 position) => new Entity("Target") { LocalPosition = position }.Spawn();

    /// <summary>
    /// One entity is both followed and looked at, and with zero damping the rig does not trail
    /// behind it.
    /// </summary>
    public static FreeLookCamera FreeLook(Entity target)
    {
        var freeLook = new FreeLookCamera { Follow = target, LookAt = target, FollowDamping = 0f };
        freeLook.XAxis.InputAxisName = freeLook.YAxis.InputAxisName = "";
        new Entity("Free Look", freeLook).Spawn();
        return freeLook;
    }

    /// <summary>
    /// The tolerance bounds the straight distance, not each axis: an error of 0.008 on two axes is
    /// about 0.0113 long and fails.
    /// </summary>
    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, was {actual}.");
}
