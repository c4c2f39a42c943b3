/*
 * Drives one offline tank with keys and stick and checks its direction, speed, limits and rest.
 * Directions are judged against the camera's axes on the ground, not the world's, so the same
 * expectations serve both teams. Positions are differences between two readings, which is why the
 * tests take a fresh starting point before each drive.
 */
namespace Kelmoria.Game.Tests.Avatar;

public sealed class DrivingTests
{
    const float TankRadius = TankTemplates.Radius;

    // How far the tank's centre can get from the middle of the yard: walls stand half inside it.
    const float ReachX = Yard.HalfWidth - Yard.WallThickness / 2f - TankRadius;
    /// <summary>
    /// The tank's centre must stay within ±ReachZ, as it must within ±ReachX; the tests add 0.05 of
    /// tolerance for contact with a wall.
    /// </summary>
    const float ReachZ = Yard.HalfDepth - Yard.WallThickness / 2f - TankRadius;

    /// <summary>
    /// The team is set between opening the room and joining, because the participant asks for its
    /// team once it is spawned.
    /// </summary>
    static Player InYard(int team)
    {
        var player = Player.Start(Yard.Setup()).InOwnRoom();
        player.Run(() => GamemodeSetup._instance!._nextPlayersTeam = team);
        return player.JoinsBattle().Wait(Yard.Appeared);
    }

    /// <summary>The camera's right and its forward along the ground, as the player sees them now.</summary>
    static (Vector3 Right, Vector3 Ahead) ScreenAxes(Player player) =>
        player.Run(() => (Camera.Main!.Entity.Right.Flat.Normalized, Camera.Main!.Entity.Forward.Flat.Normalized));

    /// <summary>
    /// The distance is checked first, since the direction of a tank that hardly moved says nothing.
    /// A dot product above 0.9 allows about 25° off the expected direction.
    /// </summary>
    static void AssertAlong(Vector3 moved, Vector3 direction, string what)
    {
        Assert.True(moved.Length() > 0.8f, $"{what} moved the tank only {moved.Length()}.");
        Assert.True(Vector3.Dot(moved.Normalized, direction) > 0.9f, $"{what} moved the tank by {moved}, not along {direction}.");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_keys_and_the_stick_drive_the_tank_right_and_up_as_the_screen_shows_on_either_team(int team)
    {
        using var player = InYard(team);
        var (right, ahead) = ScreenAxes(player);
        // The drives are only stored here and run one by one in the loop, each from where the last
        // one ended. The axes were read once, so they hold only while the camera keeps its
        // heading.
        var drives = new (string What, Action Drive, Vector3 Expected)[]
        {
            ("D", () => player.HoldKeys(1f, Key.D), right),
            ("the left arrow", () => player.HoldKeys(1f, Key.Left), -right),
            ("W", () => player.HoldKeys(1f, Key.W), ahead),
            ("S", () => player.HoldKeys(1f, Key.S), -ahead),
            ("the stick pushed right", () => player.HoldStick(new(100f, 0f), 1f), right),
            ("the stick pushed up", () => player.HoldStick(new(0f, 100f), 1f), ahead),
            ("the stick pushed down", () => player.HoldStick(new(0f, -100f), 1f), -ahead),
        };

        foreach (var (what, drive, expected) in drives)
        {
            var from = player.TankPosition();
            drive();
            AssertAlong(player.TankPosition() - from, expected, what);
            // Half a second to roll out: the next drive must start from rest, or leftover speed
            // would count towards its distance.
            player.Wait(0.5f);
            Assert.True(player.TankVelocity().Length() < 0.01f, $"The tank still rolls after {what}.");
        }
    }

    [Fact]
    public void A_tank_speeds_up_to_its_top_speed_and_turns_its_hull_to_where_it_goes()
    {
        using var player = InYard(1);
        var facing = player.Run(() => Yard.OwnTank()!.Entity.Forward);
        var (right, _) = ScreenAxes(player);
        // A dot product below 0.2 means the hull starts at least 78° away from the right, so
        // facing right at the end proves that it turned.
        Assert.True(Vector3.Dot(facing, right) < 0.2f, "The tank starts facing the middle of the yard.");

        player.Run(() => World.Shared<InputFeed>().PressKey(Key.D));
        var speeds = new List<float>();
        // One reading after each frame, so speeds[5] is the speed after the sixth frame and
        // speeds[^1] the one after the sixtieth.
        for (var i = 0; i < 60; i++) speeds.Add(player.Frame().TankVelocity().Length());
        player.Run(() => World.Shared<InputFeed>().ReleaseKey(Key.D));

        Assert.True(speeds[5] < speeds[15] && speeds[15] < speeds[40], $"The tank does not speed up: {string.Join(", ", speeds)}.");
        Assert.All(speeds, speed => Assert.True(speed <= Yard.Speed + 0.01f, $"The tank runs at {speed}."));
        // With a top speed of 1.6, the last reading must lie between 1.55 and 1.61.
        Assert.InRange(speeds[^1], Yard.Speed - 0.05f, Yard.Speed + 0.01f);
        facing = player.Run(() => Yard.OwnTank()!.Entity.Forward);
        Assert.True(Vector3.Dot(facing, player.TankVelocity().Normalized) > 0.95f, $"The hull faces {facing} while the tank goes right.");
    }

    [Fact]
    public void Driven_diagonally_into_a_wall_a_tank_slides_along_it_and_never_leaves_the_yard()
    {
        using var player = InYard(1);
        var (right, ahead) = ScreenAxes(player);
        var from = player.TankPosition();

        player.HoldKeys(4f, Key.W, Key.D);
        var along = player.TankPosition() - from;
        // For team 1 the screen's right is towards negative Z, so W and D together end at the wall
        // on that side.
        Assert.InRange(player.TankPosition().Z, -ReachZ - 0.05f, -ReachZ + 0.1f);
        Assert.True(Vector3.Dot(along, ahead) > 3f, $"The tank got stuck on the wall after {along}.");

        // The tank is not put back between legs. Eight seconds at 1.6 is up to 12.8, more than the
        // yard's depth of 12, so the legs press it against walls.
        foreach (var keys in new[] { new[] { Key.W }, [Key.A], [Key.S, Key.A], [Key.D, Key.W] })
        {
            player.HoldKeys(8f, keys);
            var at = player.TankPosition();
            Assert.InRange(at.X, -ReachX - 0.05f, ReachX + 0.05f);
            Assert.InRange(at.Z, -ReachZ - 0.05f, ReachZ + 0.05f);
        }
    }

    [Fact]
    public void M_switches_the_on_screen_controls_off_and_on_while_the_keys_drive_on()
    {
        using var player = InYard(1);
        var (right, _) = ScreenAxes(player);

        player.Press(Key.M);
        var from = player.TankPosition();
        player.HoldStick(new(100f, 0f), 1f);
        Assert.True(Vector3.Distance(from, player.TankPosition()) < 0.05f, "The stick drove the tank while switched off.");
        from = player.TankPosition();
        player.HoldKeys(1f, Key.D);
        AssertAlong(player.TankPosition() - from, right, "D");

        // Lets the tank come to rest after D before the controls are switched on again.
        player.Wait(0.5f).Press(Key.M);
        from = player.TankPosition();
        // Pushed left, against the last drive, so that leftover movement to the right could not
        // pass for the stick working.
        player.HoldStick(new(-100f, 0f), 1f);
        AssertAlong(player.TankPosition() - from, -right, "the stick pushed left");
    }
}
