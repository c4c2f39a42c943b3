/*
 * Moves the shell from point to point of the path that Launch has prepared, one move each physics
 * step, until _hit is set or the points run out. The contact handlers only set _hit; Fly notices
 * it on its next pass and hands over to End, which explodes the shell or fades it. Explode and
 * Fade both switch off the damage and schedule the entity's removal.
 */
namespace Kelmoria.Game;

// One move along the path each physics step, at twice the point rate while a late copy catches up.
public sealed partial class ProjectileBehaviour
{
    const int FadeWhenPointsLeft = 5;
    const float FadeTime = 0.5f;

    int LastPoint => _trajectory.Count - 1;

    IEnumerator<Wait> Fly()
    {
        while (!_trajectoryReady) yield return Wait.Step;
        while (!_hit)
        {
            if (!_catchedup)
            {
                // Point n is due n * timeBetweenPoints after the shot's timestamp. While the
                // target is overdue, a rate of 0.5 halves the time per point, from 0.05 to 0.025
                // s. Once in step, the check is not made again.
                bool behind = timeBetweenPoints * nextTarget < Net.Time - timestamp;
                lagCatchUpRate = behind ? CatchUpRate : 1f;
                _catchedup = !behind;
            }
            // Taken before the counter grows, so the first step towards a new target has progress
            // 0. The progress is a share of the distance still left, not of the whole segment: 0.4
            // and then 0.8 leave 0.6 and then 0.12 of it.
            progressionBetweenPoints = counter / (timeBetweenPoints * lagCatchUpRate);
            counter += Clock.StepSize;
            if (projectileMesh is not null) projectileMesh.LocalScale = Vector3.One * (1 - nextTarget / Math.Max(LastPoint, 1));

            var toTarget = target - Entity.Position;
            // The first target is the launch point itself, which gives no direction to face.
            if (toTarget.LengthSquared() > 0f) Entity.Forward = toTarget;
            Entity.Position = Maths.Lerp(Entity.Position, target, progressionBetweenPoints);
            if (Vector3.Distance(Entity.Position, target) < minDistance && !Advance()) break;

            yield return Wait.Step;
            if (rb is { IsSleeping: true }) _hit = true;
        }
        yield return Wait.For(End());
    }

    /// <summary>Steps to the next point; false once the path has run out and the shell drops.</summary>
    bool Advance()
    {
        // With 12 points the fade starts on reaching point 7; a path of 5 points or fewer starts
        // it at once.
        if (nextTarget >= _trajectory.Count - FadeWhenPointsLeft && !explodesOnImpact && !isFadeing) Start(Fade());
        if (nextTarget < LastPoint) nextTarget++;
        else if (maxFlightTime) _hit = true;
        else
        {
            if (rb is not null) rb.UseGravity = true;
            return false;
        }
        target = _trajectory[nextTarget];
        counter = 0f;
        return true;
    }

    IEnumerator<Wait> End()
    {
        if (explodesOnImpact)
        {
            Explode();
            if (rb is not null) rb.IsKinematic = true;
        }
        else if (!isFadeing) Start(Fade());
        // RemainsTime must stay longer than this wait, or the entity is gone before its trigger is
        // switched off.
        yield return Wait.Seconds(ExplosionTriggerTime);
        if (explosionTrigger is not null) explosionTrigger.Enabled = false;
    }

    void Explode()
    {
        if (explosionObject is not null) explosionObject.Active = true;
        if (projectileMesh is not null) projectileMesh.Active = false;
        SwitchOffDamage();
        Entity.Destroy(RemainsTime);
    }

    IEnumerator<Wait> Fade()
    {
        isFadeing = true;
        // A hit cuts the shrinking short. Until the loop ends, the fading shell keeps its damage
        // colliders on.
        for (float elapsed = 0f; !_hit && elapsed <= FadeTime; elapsed += Clock.StepSize)
        {
            if (projectileMesh is not null) projectileMesh.LocalScale = Vector3.One * (1f - elapsed / FadeTime);
            yield return Wait.Step;
        }
        SwitchOffDamage();
        if (projectileMesh is not null) projectileMesh.Active = false;
        if (rb is not null) rb.IsKinematic = true;
        Entity.Destroy(RemainsTime);
    }

    void SwitchOffDamage()
    {
        if (damageCollider is not null) damageCollider.Enabled = false;
        if (damageTrigger is not null) damageTrigger.Enabled = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (playerObject is null) return;
        var entity = other.Entity;
        bool otherTank = entity.Tag == Tags.Player && !entity.IsWithin(playerObject);
        if (otherTank || entity.Tag == Tags.Prop) _hit = true;
    }

    protected override void OnCollisionEnter(Collision collision) => Collided(collision);

    /// <summary>
    /// Contact that began before playerObject was known still ends the flight through this handler.
    /// </summary>
    protected override void OnCollisionStay(Collision collision) => Collided(collision);

    void Collided(Collision collision)
    {
        // The "or" belongs to the tag pattern, so the null check covers both tags.
        if (playerObject is not null && collision.Entity.Tag is Tags.Prop or Tags.Ground) _hit = true;
    }
}
