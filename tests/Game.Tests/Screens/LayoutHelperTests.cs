/*
 * Tests the picture fitter and the button lock directly, without a player or a scene. BareWorld
 * makes a world and enters it, so that entities can be spawned, and leaves it again when the test
 * ends.
 */
namespace Kelmoria.Game.Tests.Screens;

/// <summary>The small helpers that the menu and result screens put on their controls, each on a bare world.</summary>
public sealed class LayoutHelperTests
{
    /// <summary>
    /// The picture is twice as wide as high and the parent is 300 by 200. Upright it fills the
    /// width, 300 by 150; as a square it takes the shorter side, 200. Turned by 90 degrees its
    /// width runs along the parent's height, giving 200 by 100.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 300f, 150f)]
    [InlineData(true, 0f, 200f, 200f)]
    [InlineData(false, 90f, 200f, 100f)]
    public void A_camera_picture_fits_its_parent_at_its_own_shape_and_on_the_result_screen_as_a_square(
        bool inResult, float turn, float width, float height)
    {
        using var world = new BareWorld();
        var parent = new Entity("Parent").Spawn();
        parent.Box.Size = new(300f, 200f);
        var picture = new CameraImage { Source = new RenderImage(400, 200) };
        var image = parent.Add(new Entity("Picture", picture));
        image.LocalAngles = new(0f, 0f, turn);
        var fit = image.Add(new RawImageAspectRatio { inResult = inResult, thisImage = picture, parent = parent.Box, imageTransform = image.Box });
        world.Step();

        fit.SizeToParent();
        Assert.Equal(new Vector2(width, height), image.Box.Size);

        parent.Box.Size = new(600f, 400f);
        fit.SizeToParent();
        // The parent has doubled, but the size stays: only the first call fits the picture.
        Assert.Equal(new Vector2(width, height), image.Box.Size);
    }

    [Fact]
    public void The_first_button_to_ask_holds_the_lock_until_it_lets_go_and_no_other_button_moves_it()
    {
        using var world = new BareWorld();
        var locks = new Entity("Locks", new ButtonLockManager()).Spawn().Get<ButtonLockManager>();
        var (first, second) = (new Button(), new Button());
        new Entity("First", first).Spawn();
        new Entity("Second", second).Spawn();

        // With no holder, even a false makes the asker the holder.
        locks.SetLock(first, false);
        Assert.Same(first, locks.currentButton);
        locks.SetLock(second, true);
        Assert.False(locks.GetLockState());

        locks.SetLock(first, true);
        Assert.True(locks.GetLockState());
        locks.SetLock(second, false);
        Assert.True(locks.GetLockState());

        // The same call as at the start now releases the lock, since the first button holds it
        // with true.
        locks.SetLock(first, false);
        Assert.Null(locks.currentButton);
        locks.SetLock(second, true);
        Assert.Same(second, locks.currentButton);
        Assert.True(locks.GetLockState());
    }

    sealed class BareWorld : IDisposable
    {
        /// <summary>
        /// An exception that the world only logs would pass unseen, so each log entry is checked
        /// for one.
        /// </summary>
        readonly World world = new(new() { Seed = 1, LogSink = entry => Assert.Null(entry.Exception) });
        readonly World.Scope scope;

        public BareWorld() => scope = world.Enter();

        public void Step() => world.Step(1f / 60f);

        public void Dispose()
        {
            world.Dispose();
            scope.Dispose();
        }
    }
}
