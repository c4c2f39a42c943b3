namespace Kelmoria.Content;

/// <summary>
/// The three animators of a tank model: the turret's (the barrel's recoil and the turret's jolts), the body's (the hull rocking
/// from a shot or a hit) and the tracks' (wheels and treads rolling; its speed is the tank's, so a still tank's tracks are still).
/// </summary>
public static class TankAnimators
{
    const float Recoil = 0.14f;
    const float RecoilTime = 0.45f;
    const float RecoilKick = 0.06f;

    const float RockDegrees = 6f;
    const float HitRockDegrees = 8f;
    const float RockTime = 0.6f;
    const float RockSwings = 1.5f;

    const float TurretNudge = 0.05f;
    const float NudgeTime = 0.4f;
    const float AccelerationNudge = 0.025f;

    public static (Animator Turret, Animator Body, Animator Track) Add(Entity visual, TankDesign design)
    {
        var hull = visual.FindChild("Hull")!;
        var turret = visual.FindChild("Turret")!;
        var barrel = turret.FindChild("Barrel")!;
        var tracks = visual.FindChild("Tracks")!;
        return (turret.Add(Turret(turret, barrel, design)), hull.Add(Body(hull)), tracks.Add(TrackRoll.Animator(tracks, design.Tracks)));
    }

    static Animator Turret(Entity turret, Entity barrel, TankDesign design)
    {
        var barrelAxis = Quaternion.Euler(new(design.BarrelPitch, 0f, 0f)) * Vector3.Forward;
        var kick = Curve.Linear((0f, 0f), (0.12f, 1f), (1f, 0f));
        var recoil = new Clip(RecoilTime)
            .Track(t => barrel.LocalPosition = design.BarrelAt - barrelAxis * (Recoil * kick(t)))
            .Track(t => turret.LocalPosition = design.TurretAt - Vector3.Forward * (RecoilKick * kick(t)));
        var animator = new Animator().OneShot("PrimaryTrigger", recoil)
            .OneShot("AccelerationTrigger", Nudge(turret, design.TurretAt, -Vector3.Forward, AccelerationNudge));
        // A hit from behind pushes the turret forward, one from the left pushes it right.
        foreach (var (trigger, push) in new[]
                 {
                     ("TurretJoltBack", Vector3.Forward), ("TurretJoltFront", -Vector3.Forward),
                     ("TurretJoltLeft", Vector3.Right), ("TurretJoltRight", -Vector3.Right),
                 })
            animator.OneShot(trigger, Nudge(turret, design.TurretAt, push, TurretNudge));
        return animator;
    }

    /// <summary>A push of the turret along a direction of its own, that swings back to rest.</summary>
    static Clip Nudge(Entity turret, Vector3 rest, Vector3 push, float distance) =>
        new Clip(NudgeTime).Track(t => turret.LocalPosition = rest + turret.LocalRotation * push * (distance * t), Curve.Wobble(1f));

    static Animator Body(Entity hull)
    {
        var animator = new Animator();
        // Each jolt tips the hull's top toward a side: a shot tips it away from the barrel, a hit away from the shell.
        foreach (var (trigger, tip, degrees) in new[]
                 {
                     ("ShotJoltFront", -Vector2.UnitY, RockDegrees), ("ShotJoltBack", Vector2.UnitY, RockDegrees),
                     ("ShotJoltRight", -Vector2.UnitX, RockDegrees), ("ShotJoltLeft", Vector2.UnitX, RockDegrees),
                     ("HullJoltBack", Vector2.UnitY, HitRockDegrees), ("HullJoltFront", -Vector2.UnitY, HitRockDegrees),
                     ("HullJoltLeft", Vector2.UnitX, HitRockDegrees), ("HullJoltRight", -Vector2.UnitX, HitRockDegrees),
                 })
            animator.OneShot(trigger, Rock(hull, tip, degrees));
        return animator;
    }

    /// <summary>Tips the hull toward <paramref name="tip"/> (x right, y forward) and lets it rock back to level.</summary>
    static Clip Rock(Entity hull, Vector2 tip, float degrees) =>
        new Clip(RockTime).Track(t => hull.LocalAngles = new(tip.Y * degrees * t, 0f, -tip.X * degrees * t), Curve.Wobble(RockSwings));
}
