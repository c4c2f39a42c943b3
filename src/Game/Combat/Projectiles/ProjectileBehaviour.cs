namespace Kelmoria.Game;

/// <summary>
/// Flies a shell along a ballistic path of points worked out at launch, in step with the shot's network time, and ends it in an
/// explosion or a fade. The shell's hit collider deals the damage; this decides when the flight is over.
/// </summary>
public sealed partial class ProjectileBehaviour : Component
{
    const float CatchUpRate = 0.5f;
    const float ExplosionTriggerTime = 0.1f;
    const float RemainsTime = 1f;

    public bool maxFlightTime;
    public bool explodesOnImpact = true;

    /// <summary>Path points, the start included, and the time between them when the path is worked out.</summary>
    public int steps = 12;

    public float timestep = 0.05f;
    public double timestamp;

    /// <summary>Flight time from one point to the next.</summary>
    public float timeBetweenPoints = 0.05f;

    /// <summary>How near a point counts as reached.</summary>
    public float minDistance = 0.1f;

    public float progressionBetweenPoints;
    public bool _hit;
    public Rigidbody? rb;
    public Collider? damageCollider, damageTrigger, explosionTrigger;
    public Entity? projectileMesh, explosionObject;
    public Template? spawnParticles;
    public Vector3 flyDirection;
    public float force, speed;

    /// <summary>Radians of elevation above the launch direction.</summary>
    public float angle;

    public float gravity;
    public float lagCatchUpRate = 1f;
    public bool _catchedup;
    public NetworkedHitColliderBehaviour? _networkedHitColliderBehaviour;
    public Entity? playerObject;

    /// <summary>What ends the path early.</summary>
    public LayerMask blockingMask = Layers.Scenery;

    public bool _trajectoryReady;
    public List<Vector3> _trajectory = [];
    public int nextTarget;
    public Vector3 target;
    public float counter;
    public bool isFadeing;

    protected override void OnCreate()
    {
        rb ??= Entity.Find<Rigidbody>();
        if (rb is not null)
        {
            rb.UseGravity = false;
            rb.IsKinematic = false;
            rb.Drag = 0f;
            rb.AngularDrag = 0f;
        }
        _networkedHitColliderBehaviour ??= Entity.FindBelow<NetworkedHitColliderBehaviour>();
        _trajectoryReady = _catchedup = _hit = false;
    }

    protected override void OnFirstFrame()
    {
        spawnParticles?.Spawn(Entity.Position, Entity.Rotation);
        playerObject = _networkedHitColliderBehaviour?.playerObject;
        Start(Launch());
    }

    IEnumerator<Wait> Launch()
    {
        while (_networkedHitColliderBehaviour is not { _initReady: true }) yield return Wait.Step;
        timestamp = _networkedHitColliderBehaviour.timestamp;
        force = speed = _networkedHitColliderBehaviour._force;
        playerObject = _networkedHitColliderBehaviour.playerObject;
        flyDirection = Entity.Forward;
        _trajectory = Ballistics.Path(Entity.Position, Ballistics.Raise(flyDirection, angle) * force, gravity, steps, timestep, blockingMask);
        target = _trajectory[0];
        _trajectoryReady = true;
        Start(Fly());
    }
}
