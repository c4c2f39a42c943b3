namespace Kelmoria.Game.Tests.Avatar;

/// <summary>What a test player does with the keys and the drive stick, and where their tank is then.</summary>
static class Driving
{
    public static Player HoldKeys(this Player player, float seconds, params Key[] keys)
    {
        player.Run(() => Array.ForEach(keys, World.Shared<InputFeed>().PressKey));
        player.Wait(seconds);
        player.Run(() => Array.ForEach(keys, World.Shared<InputFeed>().ReleaseKey));
        return player.Frame();
    }

    /// <summary>Puts a finger on the stick's ring, pushes it by an offset and holds it there.</summary>
    public static Player HoldStick(this Player player, Vector2 push, float seconds, int finger = 1)
    {
        var centre = player.Run(() => Scenes.Find(Controls.StickName)!.FindChild("Ring")!.Position.XY);
        player.Run(() => World.Shared<InputFeed>().PressPointer(finger, centre));
        player.Frame();
        const int Steps = 6;
        for (var i = 1; i <= Steps; i++)
        {
            player.Run(() => World.Shared<InputFeed>().MovePointer(finger, centre + push * i / Steps));
            player.Frame();
        }
        player.Wait(seconds);
        player.Run(() => World.Shared<InputFeed>().ReleasePointer(finger, centre + push));
        return player.Frame();
    }

    public static Vector3 TankPosition(this Player player) => player.Run(() => Yard.OwnTank()!.Entity.Position);

    public static Vector3 TankVelocity(this Player player) => player.Run(() => Yard.OwnTank()!.Entity.Get<Rigidbody>().Velocity);

    /// <summary>Where on the screen the tank is, in pixels.</summary>
    public static Vector2 OnScreen(this Player player) =>
        player.Run(() => Camera.Main!.WorldToScreen(Yard.OwnTank()!.Entity.Position).XY);
}
