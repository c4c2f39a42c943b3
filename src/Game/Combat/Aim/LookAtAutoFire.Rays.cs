/*
 * Looks for an enemy with up to five rays a frame, stopping at the first that meets a target
 * marker. Aim waits for the match controller, adds the enemy layer to the mask and then calls Look
 * each frame. Look passes a marker to Sighted, which sets the target and range flags that the
 * firing loop reads, and starts that loop if none runs. The hit points go to PlaceReticle, except
 * in high-arc aim, where OnFrame moves the reticle.
 */
namespace Kelmoria.Game;

// The fan of rays that looks for an enemy each frame, and the reticle that shows where the gun looks.
public sealed partial class LookAtAutoFire
{
    /// <summary>A ray leans up or down by this share of its offset for each unit along the aim.</summary>
    const float FanDepth = 2f;

    IEnumerator<Wait> Aim()
    {
        while (Match is not { controllerIsReady: true }) yield return Wait.Frame;
        if (Match._localPlayerTransform != Entity)
        {
            Destroy();
            yield break;
        }
        bool team1 = ppManager?.isTeam1 ?? Entity.Layer == Layers.Team1;
        rayLayerMask |= LayerMask.Of(Layers.OfTeam(!team1));
        while (true)
        {
            if (rayCastSpawn is { } origin) Look(origin);
            yield return Wait.Frame;
        }
    }

    void Look(Entity origin)
    {
        // With the default values the offsets run -0.3, -0.15, 0, 0.15, 0.3, so ray 2 goes
        // straight along the aim, as MiddleRay expects.
        rayAngleOffset = rayCastAngle * rayAngleOffsetMultiplier;
        Vector3? targetPoint = null, middlePoint = null;
        bool hitSomething = false;
        var (from, forward) = (origin.Position, origin.Forward);
        for (int ray = 0; ray < Rays; ray++)
        {
            var direction = (forward * FanDepth + new Vector3(0f, rayAngleOffset, 0f)).Normalized;
            rayAngleOffset += rayCastAngleFactor;
            if (!Physics.Raycast(from, direction, raycastMaxDistance, rayLayerMask, out var hit, triggers: true)) continue;
            hitSomething = true;
            if (ray == MiddleRay) middlePoint = hit.Point;
            if (hit.Entity is { Tag: Tags.AutoFireTrigger } marker)
            {
                // A lower ray's hit ends the loop before the middle ray is cast, so it also serves
                // as the middle point. A hit by an upper ray counts as a sighting but leaves the
                // reticle to the middle ray.
                if (ray <= MiddleRay) targetPoint = middlePoint = hit.Point;
                Sighted(marker);
                break;
            }
            targetInSights = false;
        }
        if (!highArcAim) PlaceReticle(from, forward, hitSomething, targetPoint, middlePoint);
        if (Match?.quadReticleCircle is { } reticle && mainCamera is not null) reticle.Rotation = mainCamera.Rotation;
    }

    void Sighted(Entity marker)
    {
        // Set before the loop starts, because LockOn gives up as soon as it reads false.
        targetInSights = true;
        Target = marker.FindAbove<NetPlayerManager>()?.Entity ?? marker;
        if (shootLoopRoutine is not { IsRunning: true }) shootLoopRoutine = Start(ShootLoop());
        float distance = Vector3.Distance(Entity.Position, marker.Position);
        targetInRange = distance <= ShootTriggerMaxRange && distance >= ShootTriggerMinRange;
    }

    /// <summary>On the target when there is one within the reticle's reach, else where the middle ray ends, within that reach.</summary>
    void PlaceReticle(Vector3 from, Vector3 forward, bool anything, Vector3? targetPoint, Vector3? middlePoint)
    {
        if (Match?.quadReticleCircle is not { } reticle) return;
        float along;
        float? target = targetPoint is { } point ? Vector3.Distance(from, point) : null;
        float? middle = middlePoint is { } end ? Vector3.Distance(from, end) : null;
        // With a reach of 1 to 10 and an offset of 0.5, a target at 6 gives 5.5, one at 14 gives
        // 9.5, and one at 0.8 gives 1, without the offset.
        if (!anything) along = reticleMaxRange - reticleOffset;
        else if (target is { } t && t >= reticleMinRange && t <= reticleMaxRange) along = t - reticleOffset;
        else if (middle is not { } m || m > reticleMaxRange) along = reticleMaxRange - reticleOffset;
        else if (m > reticleMinRange) along = m - reticleOffset;
        else along = reticleMinRange;
        reticle.Position = from + forward * along;
    }
}
