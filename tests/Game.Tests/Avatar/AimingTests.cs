/*
 * Drives the camera and the turret with pointer input in the walled yard and compares the angles
 * before and after. Each test takes its player from InYard, feeds pointers through the shared
 * InputFeed and lets frames pass before it measures. The pad is tested alone first, then together
 * with the drive stick.
 */
namespace Kelmoria.Game.Tests.Avatar;

public sealed class AimingTests
{
    static readonly Vector2 OnPad = new(1400f, 600f);

    /// <summary>
    /// Opens the room before joining the battle, then waits out the time a new tank stays hidden,
    /// since it cannot drive earlier.
    /// </summary>
    static Player InYard()
    {
        var player = Player.Start(Yard.Setup()).InOwnRoom();
        return player.JoinsBattle().Wait(Yard.Appeared);
    }

    static float Heading(Player player) => player.Run(() => Camera.Main!.Entity.Forward.Yaw);

    /// <summary>
    /// Both directions are flattened, so a difference in pitch between turret and camera does not
    /// count.
    /// </summary>
    static float TurretOffCamera(Player player) => player.Run(() =>
        Vector3.Angle(Yard.OwnTank()!.Entity.Get<CharacterMovement>()._turret!.Forward.Flat, Camera.Main!.Entity.Forward.Flat));

    static void Move(Player player, int finger, Vector2 at) => player.Run(() => World.Shared<InputFeed>().MovePointer(finger, at));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Dragging_the_mouse_across_the_screen_turns_the_camera_and_the_turret_follows_it_with_no_mode_to_pick(bool yInverted)
    {
        using var player = InYard();
        if (yInverted) player.Run(() => Scenes.Find<FreeLookAxisDriver>()!.InvertY());
        var before = Heading(player);

        player.Drag(OnPad, OnPad + new Vector2(-400f, 0f), 0.5f).Wait(1f);

        // The difference is signed: negative is a turn to the left, so a turn the wrong way fails
        // too.
        var turned = Maths.DeltaAngle(before, Heading(player));
        Assert.True(turned < -10f, $"Dragging left turned the camera by {turned}°.");
        Assert.True(TurretOffCamera(player) < 3f, $"The turret points {TurretOffCamera(player)}° off the camera.");
    }

    [Fact]
    public void One_finger_drives_on_the_stick_while_another_aims_on_the_pad()
    {
        using var player = InYard();
        var before = Heading(player);
        var from = player.TankPosition();
        var ring = player.Run(() => Scenes.Find(Controls.StickName)!.FindChild("Ring")!.Position.XY);

        player.Run(() => World.Shared<InputFeed>().PressPointer(1, ring));
        player.Run(() => World.Shared<InputFeed>().PressPointer(2, OnPad));
        player.Frame();
        // Finger 1 climbs 20 pixels a frame and stops at 120 from frame 6 on; finger 2 goes 5
        // pixels a frame, 300 in all. The releases below use these same end points.
        for (var frame = 1; frame <= 60; frame++)
        {
            Move(player, 1, ring + new Vector2(0f, Math.Min(frame, 6) * 20f));
            Move(player, 2, OnPad + new Vector2(frame * 5f, 0f));
            player.Frame();
        }
        player.Run(() => World.Shared<InputFeed>().ReleasePointer(1, ring + new Vector2(0f, 120f)));
        player.Run(() => World.Shared<InputFeed>().ReleasePointer(2, OnPad + new Vector2(300f, 0f)));
        player.Wait(0.5f);

        Assert.True(Vector3.Distance(from, player.TankPosition()) > 0.8f, "The stick did not drive the tank.");
        Assert.True(Maths.DeltaAngle(before, Heading(player)) > 10f, "The pad did not turn the camera.");
    }
}
