namespace Kelmoria.Harness;

/// <summary>
/// A player who fights a battle with the controls alone, in any tank: it goes for the nearest enemy, turns the camera onto it by
/// dragging on the aim pad, drives with the keys along a way round the cover until the enemy is within its gun's reach, and
/// circles there while the gun locks on, fires and reloads by itself. A gun that lobs its shells is kept at the distance where
/// the reticle shows them landing.
/// </summary>
public sealed partial class ScriptedPlayer
{
    /// <summary>How far inside the gun's firing range the player keeps, and how wide its band is for a lobbing gun.</summary>
    const float RangeMargin = 1.5f, LobBand = 0.6f;

    /// <summary>Nearer than this the player never means to be, whatever its gun.</summary>
    const float Closest = 3f;

    /// <summary>Without a gun that fires by itself, the player lets go of the pad to fire when off by less than this, in degrees.</summary>
    const float Bears = 6f;

    const float RethinkSeconds = 0.5f, CircleSeconds = 2.5f;

    readonly Player player;
    /// <summary>Weakly, since a tank of a battle that is over would hold the whole of that battle in memory.</summary>
    readonly System.Runtime.CompilerServices.ConditionalWeakTable<NetPlayerManager, System.Runtime.CompilerServices.StrongBox<int>> killsSeen = [];
    readonly Roll<NetPlayerManager> tanksInBattle = new();
    bool wasReady, wasLocked, wasReloading;
    float rethinkIn, circleIn;
    int circleSide = 1;

    public ScriptedPlayer(Player player) => this.player = player;

    /// <summary>Shots the gun really fired: each time its cooldown began.</summary>
    public int Shots { get; private set; }

    /// <summary>Times the gun locked on to an enemy.</summary>
    public int LockOns { get; private set; }

    /// <summary>Times the gun began to reload its magazine.</summary>
    public int Reloads { get; private set; }

    /// <summary>Enemies that this player's tanks killed, over all its lives.</summary>
    public int Kills { get; private set; }

    /// <summary>Seconds in which the player had a tank in the battle.</summary>
    public float SecondsAlive { get; private set; }

    /// <summary>Fights on for that many seconds of the battle.</summary>
    public ScriptedPlayer Fight(float seconds) => FightUntil(static () => false, seconds);

    /// <summary>Fights until the condition holds, or for at most that long.</summary>
    public ScriptedPlayer FightUntil(Func<bool> done, float seconds)
    {
        for (var frame = 0; frame < (int)MathF.Round(seconds * Player.FrameRate) && !player.Run(done); frame++)
        {
            player.Run(Think);
            player.Frame();
        }

        // The fight over, the finger leaves the aim pad and the keys are let go, so that the next tap is a tap of its own.
        player.Run(Rest);
        player.Frame();
        tanksInBattle.Forget();
        return this;
    }

    /// <summary>Looks, aims and drives for one frame of a crowd that somebody else plays.</summary>
    public void Act() => player.Run(Think);

    void Think()
    {
        var sight = Look();
        if (!sight.Alive || GamemodeController.instance is { matchStarted: false } || sight.Enemy is null)
        {
            Rest();
            return;
        }
        SecondsAlive += Player.FrameTime;
        Count(sight);
        Aim(sight);
        Drive(sight);
    }

    void Count(Sighting sight)
    {
        var own = sight.Own!;
        var kills = own.personalKillCount;
        var seen = killsSeen.GetOrCreateValue(own);
        Kills += kills - seen.Value;
        seen.Value = kills;
        var ready = own.Entity.Find<PlayerAbilities>()?.basicAttackAbility is { readyToUse: true };
        if (wasReady && !ready) Shots++;
        if (!wasLocked && sight.Gun is { IsLocked: true }) LockOns++;
        if (!wasReloading && sight.Gun is { isReloading: true }) Reloads++;
        (wasReady, wasLocked, wasReloading) = (ready, sight.Gun is { IsLocked: true }, sight.Gun is { isReloading: true });
    }

    void Aim(Sighting sight)
    {
        TurnCamera(sight.CameraError);
        if (sight.Gun is null && sight.InSight && sight.Distance <= Far(sight) && MathF.Abs(sight.GunError) < Bears) Fire();
    }

    /// <summary>The band of distances that the player keeps from its enemy.</summary>
    static float Near(Sighting sight) => sight.Gun is { highArcAim: true } ? Landing(sight) - LobBand : MathF.Max(Closest, sight.Gun?.ShootTriggerMinRange ?? 0f);

    static float Far(Sighting sight) => sight.Gun is { highArcAim: true } ? Landing(sight) + LobBand / 2f : (sight.Gun?.ShootTriggerMaxRange ?? 10f) - RangeMargin;

    /// <summary>Where the reticle shows a lobbed shell coming down, within the gun's firing range.</summary>
    static float Landing(Sighting sight)
    {
        var gun = sight.Gun!;
        var reticle = GamemodeController.instance?.quadReticleCircle;
        var shown = reticle is null ? gun.ShootTriggerMaxRange : (reticle.Position - sight.At).Flat.Length();
        return Math.Clamp(shown, gun.ShootTriggerMinRange + LobBand, gun.ShootTriggerMaxRange - LobBand);
    }

    void Drive(Sighting sight)
    {
        rethinkIn -= Player.FrameTime;
        circleIn -= Player.FrameTime;
        if (circleIn <= 0f) (circleIn, circleSide) = (CircleSeconds, -circleSide);
        Vector3 wanted;
        if (!sight.InSight || sight.Distance > Far(sight)) wanted = WayTowards(sight);
        else if (sight.Distance < Near(sight)) wanted = -sight.ToEnemy;
        else wanted = new Vector3(sight.ToEnemy.Z, 0f, -sight.ToEnemy.X) * circleSide;
        Steer(Unstuck(sight, wanted.Normalized), sight.CameraYaw);
    }

    Sighting Look()
    {
        var tanks = tanksInBattle.Now();
        var own = tanks.FirstOrDefault(tank => tank.IsMine && !tank._NPC && IsAlive(tank));
        if (own is null || Camera.Main is not { } camera) return default;
        var at = own.Entity.Position;
        NetPlayerManager? enemy = null;
        foreach (var tank in tanks)
        {
            if (tank.teamID == own.teamID || tank.teamID == TeamID.Neutral || !IsAlive(tank)) continue;
            if (enemy is null || (tank.Entity.Position - at).LengthSquared() < (enemy.Entity.Position - at).LengthSquared()) enemy = tank;
        }
        var gunYaw = (own.Entity.Find<CharacterMovement>()?._turret ?? own.Entity).Forward.Yaw;
        var gun = own.Entity.Find<LookAtAutoFire>();
        if (enemy is null) return new(own, at, camera.Entity.Forward.Yaw, gunYaw, gun, null, default, false);
        var enemyAt = enemy.Entity.Position;
        return new(own, at, camera.Entity.Forward.Yaw, gunYaw, gun, enemy, enemyAt, Clear(at, enemyAt));
    }
    static bool IsAlive(NetPlayerManager tank) =>
        tank.Entity.Exists() && tank.Entity.IsActive && tank.Entity.Find<CharacterHealth>() is { isAlive: true } && !tank.characterDead;

    /// <summary>Nothing of the arena stands between the two tanks, at the height of the guns.</summary>
    static bool Clear(Vector3 from, Vector3 to)
    {
        var lift = new Vector3(0f, GunHeight, 0f);
        return !Physics.Linecast(from + lift, to + lift, LayerMask.Of(Layers.Obstacle, Layers.Boundary), out _);
    }

    const float GunHeight = 0.6f;
}
