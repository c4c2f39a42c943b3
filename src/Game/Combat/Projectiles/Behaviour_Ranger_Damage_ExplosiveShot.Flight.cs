/*
 * Runs a shot as two coroutines side by side: Flight moves the shell and bursts it, Life ends it
 * and removes the entity. They meet only in _hit, which Life and the two contact handlers set and
 * Flight reads once a frame. Contacts therefore never burst the shell themselves; the burst
 * follows on Flight's next pass.
 */
namespace Kelmoria.Game;

// The flight, the life and the burst.
public sealed partial class Behaviour_Ranger_Damage_ExplosiveShot
{
    const float ImpactCheckDelay = 0.1f;
    static readonly Vector3 ImpactLift = new(0f, 0.6f, 0f);

    IEnumerator<Wait> Flight()
    {
        Log.Info($"Curve towards direction: {forward}");
        // One authored frame past the last point: a life of 0.7 s gives 44 points, so 44 / 60 =
        // 0.73 s.
        float flightEnd = path.Length / AuthoredFrameRate;
        float elapsed = Elapsed;
        bool catchingUp = Flown <= elapsed;
        while (!_hit && Flown < flightEnd)
        {
            // Catching up adds 0.05 * 60 = 3 s of flight a second, so a copy 0.2 s late draws
            // level in about 0.1 s. The minimum keeps it from overtaking the shot's network time.
            elapsed = Elapsed;
            // A late copy replays what it missed faster than time runs, then flies in step.
            Flown = catchingUp ? MathF.Min(Flown + lagCatchUpRate * AuthoredFrameRate * Clock.Delta, elapsed) : elapsed;
            if (Flown >= elapsed) catchingUp = false;
            Move();
            yield return Wait.EndOfFrame;
        }
        Explode();
        if (rb is not null) rb.IsKinematic = true;
    }

    /// <summary>
    /// Subtracted as doubles and only then narrowed, so a large network time costs no precision.
    /// </summary>
    float Elapsed => (float)(Net.Time - timestamp);

    void Move()
    {
        Entity.Position = PositionAt(Flown);
        if (handleRotation && bulletRotation is not null)
            bulletRotation.LocalRotation = Quaternion.Euler(new Vector3(1f + projectileRotationCurve(Flown / lifeTime), 0f, 0f));
    }

    IEnumerator<Wait> Life()
    {
        // The waits run from the first frame, not from the burst: by default the collider goes off
        // at 0.8 s and the entity at 2.3 s, even after an early hit.
        yield return Wait.Seconds(lifeTime);
        _hit = true;
        yield return Wait.Seconds(ExplosionTime);
        if (explosionCollider is not null) explosionCollider.Enabled = false;
        yield return Wait.Seconds(stayAfterExplosionTime);
        Entity.Destroy();
    }

    bool exploded;

    void Explode()
    {
        if (exploded) return;
        exploded = true;
        if (arrowCollider is not null) arrowCollider.Enabled = false;
        if (extraCollider is not null) extraCollider.Enabled = false;
        if (explosionColliderObject is not null) explosionColliderObject.Active = true;
        if (projectileMesh is not null) projectileMesh.Active = false;
        After(ImpactCheckDelay, IsCurrentlyColliding);
    }

    /// <summary>Plays the impact effect over what the burst caught, the shooter aside.</summary>
    public void IsCurrentlyColliding()
    {
        if (explosionCollider is null) return;
        var bounds = explosionCollider.Bounds;
        var caught = Physics.OverlapSphere(bounds.Centre, explosionCollider.Radius, checkedLayers);
        if (caught.Length == 0 || stopImpacts || ImpactParticleEffect is null || !playImpactEffectOnHit) return;
        var shooter = _networkedHitColliderBehaviour?.playerObject;
        foreach (var collider in caught)
        {
            if (collider.Entity.Name == shooter?.Name) continue;
            ImpactParticleEffect.Position = collider.Entity.Position + ImpactLift;
            // One effect entity serves all that was caught, so it moves from one to the next, and
            // switching it off first makes each activation a new one.
            ImpactParticleEffect.Active = false;
            ImpactParticleEffect.Active = true;
            if (stopImpacts) break;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var shooter = _networkedHitColliderBehaviour?.playerObject;
        // Without a known shooter, any player's collider counts as a hit.
        if (_canHit && other.Entity.Tag == Tags.Player && (shooter is null || !other.Entity.IsWithin(shooter))) _hit = true;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Entity.Tag == Tags.Prop && collision.Collider is BoxCollider) _hit = true;
    }
}
