namespace Kelmoria.Game;

/// <summary>
/// An explosive shell that flies authored curves in step with the shot's network time and bursts on a tank, on a box-shaped prop
/// or at the end of its life. Its path is the one it flies at 60 frames a second, whatever the frame rate.
/// </summary>
public sealed partial class Behaviour_Ranger_Damage_ExplosiveShot : Component
{
    /// <summary>The frame rate at which the curves were authored: each of its frames moves the shell by one offset.</summary>
    public const float AuthoredFrameRate = 60f;

    public NetworkedHitColliderBehaviour? _networkedHitColliderBehaviour;
    public float lifeTime = 0.7f;

    /// <summary>Seconds of flight replayed in each authored frame while a late copy catches up.</summary>
    public float lagCatchUpRate = 0.05f;

    public float ExplosionTime = 0.1f;
    public float stayAfterExplosionTime = 1.5f;
    public double timestamp;
    public Rigidbody? rb;
    public bool _hit;
    public bool _canHit = true;
    public Collider? arrowCollider, extraCollider;
    public SphereCollider? explosionCollider;
    public Entity? explosionColliderObject, projectileMesh, bulletRotation;
    public Template? shotParticlePrefab;
    public bool handleRotation = true;

    /// <summary>Played over the first tank that the burst catches, when it is switched on.</summary>
    public Entity? ImpactParticleEffect;

    public bool playImpactEffectOnHit;
    public LayerMask checkedLayers;
    public bool stopImpacts;

    /// <summary>Per authored frame: the step along the forward, the step upwards, and the pitch of the shell, over the fraction of its life.</summary>
    public Func<float, float> projectileVelocityCurve = _ => 0f, projectileHeightCurve = _ => 0f, projectileRotationCurve = _ => 0f;

    Vector3 start, forward;
    Vector3[] path = [Vector3.Zero];

    /// <summary>Seconds of flight shown so far.</summary>
    public float Flown { get; private set; }

    protected override void OnCreate()
    {
        rb ??= Entity.Find<Rigidbody>();
        _networkedHitColliderBehaviour ??= Entity.FindBelow<NetworkedHitColliderBehaviour>();
    }

    protected override void OnFirstFrame()
    {
        if (shotParticlePrefab is not null) shotParticlePrefab.Spawn(Entity.Position, Entity.Rotation);
        _hit = false;
        timestamp = _networkedHitColliderBehaviour?.timestamp ?? Net.Time;
        start = Entity.Position;
        forward = Entity.Forward;
        path = AuthoredPath();
        Start(Flight());
        Start(Life());
    }

    /// <summary>Where each authored frame leaves the shell, relative to its start; the last frame is the one that passes its life.</summary>
    Vector3[] AuthoredPath()
    {
        int frames = (int)MathF.Floor(lifeTime * AuthoredFrameRate) + 1;
        var points = new Vector3[frames + 1];
        for (int k = 1; k <= frames; k++)
        {
            float u = k / AuthoredFrameRate / lifeTime;
            points[k] = points[k - 1] + Offset(u);
        }
        return points;
    }

    Vector3 Offset(float u)
    {
        float along = projectileVelocityCurve(u);
        return new(forward.X * along, forward.Y + projectileHeightCurve(u), forward.Z * along);
    }

    /// <summary>The shell's place after some seconds of flight, between the authored frames.</summary>
    public Vector3 PositionAt(float seconds)
    {
        float frame = Math.Clamp(seconds * AuthoredFrameRate, 0f, path.Length - 1);
        int whole = Math.Min((int)frame, path.Length - 2);
        return whole < 0 ? start : start + Maths.Lerp(path[whole], path[whole + 1], frame - whole);
    }
}
