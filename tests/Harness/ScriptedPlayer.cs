namespace Kelmoria.Harness;

/// <summary>
/// A player who fights a battle with the controls alone, in any tank: it goes for the nearest enemy, turns the camera onto it by
/// dragging on the aim pad, drives with the keys along a way round the cover to within reach, circles there, and lets go of the
/// pad to fire whenever the gun bears and is loaded.
/// </summary>
public sealed partial class ScriptedPlayer
{
    /// <summary>Within this the shells arrive; closer than the second the player backs off.</summary>
    const float Reach = 8.5f, TooClose = 3.5f;

    /// <summary>Off by less than this, in degrees, the gun bears on the enemy.</summary>
    const float Bears = 6f;

    const float RethinkSeconds = 0.5f, CircleSeconds = 2.5f;

    readonly Player player;
    readonly Dictionary<NetPlayerManager, int> killsSeen = [];
    readonly Roll<NetPlayerManager> tanksInBattle = new();
    bool wasReady;
    float rethinkIn, circleIn;
    int circleSide = 1;

    public ScriptedPlayer(Player player) => this.player = player;

    /// <summary>Shots the gun really fired: each time its cooldown began.</summary>
    public int Shots { get; private set; }

    /// <summary>Enemies that this player's tanks killed, over all its lives.</summary>
    public int Kills { get; private set; }

    /// <summary>Seconds in which the player had a tank in the battle.</summary>
    public float SecondsAlive { get; private set; }

    /// <summary>Fights on for that many seconds of the battle.</summary>
    public ScriptedPlayer Fight(float seconds)
    {
        for (var frame = 0; frame < (int)MathF.Round(seconds * Player.FrameRate); frame++)
        {
            player.Run(Think);
            player.Frame();
        }
        return this;
    }

    /// <summary>Fights until the condition holds, or for at most that long.</summary>
    public ScriptedPlayer FightUntil(Func<bool> done, float seconds)
    {
        for (var frame = 0; frame < (int)MathF.Round(seconds * Player.FrameRate) && !player.Run(done); frame++)
        {
            player.Run(Think);
            player.Frame();
        }
        return this;
    }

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
        Kills += kills - killsSeen.GetValueOrDefault(own);
        killsSeen[own] = kills;
        if (wasReady && !sight.GunReady) Shots++;
        wasReady = sight.GunReady;
    }

    void Aim(Sighting sight)
    {
        TurnCamera(sight.CameraError);
        if (sight.GunReady && sight.InSight && sight.Distance <= Reach + 1f && MathF.Abs(sight.GunError) < Bears) Fire();
    }

    void Drive(Sighting sight)
    {
        rethinkIn -= Player.FrameTime;
        circleIn -= Player.FrameTime;
        if (circleIn <= 0f)
        {
            (circleIn, circleSide) = (CircleSeconds, -circleSide);
        }
        Vector3 wanted;
        if (!sight.InSight || sight.Distance > Reach) wanted = WayTowards(sight);
        else if (sight.Distance < TooClose) wanted = -sight.ToEnemy;
        else wanted = new Vector3(sight.ToEnemy.Z, 0f, -sight.ToEnemy.X) * circleSide;
        Steer(Unstuck(sight, wanted.Normalized), sight.CameraYaw);
    }

    Sighting Look()
    {
        var tanks = tanksInBattle.Now();
        var own = tanks.FirstOrDefault(tank => tank.IsMine && !tank._NPC && IsAlive(tank));
        if (own is null || Camera.Main is not { } camera) return default;
        var at = own.Entity.Position;
        var enemy = tanks
            .Where(tank => tank.teamID != own.teamID && tank.teamID != TeamID.Neutral && IsAlive(tank))
            .MinBy(tank => (tank.Entity.Position - at).LengthSquared());
        var gun = own.Entity.Find<CharacterMovement>()?._turret ?? own.Entity;
        var ready = own.Entity.Find<PlayerAbilities>()?.basicAttackAbility is { readyToUse: true };
        if (enemy is null) return new(own, at, camera.Entity.Forward.Yaw, gun.Forward.Yaw, ready, null, default, false);
        var enemyAt = enemy.Entity.Position;
        return new(own, at, camera.Entity.Forward.Yaw, gun.Forward.Yaw, ready, enemy, enemyAt, Clear(at, enemyAt));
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
