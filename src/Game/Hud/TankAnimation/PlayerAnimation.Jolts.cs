namespace Kelmoria.Game;

/// <summary>Which animator plays a trigger, and the jolts that a shot and a hit give the tank.</summary>
public sealed partial class PlayerAnimation
{
    const float QuarterTurn = 90f;
    const float FullTurn = 360f;

    /// <summary>The four sectors of a heading: ahead up to 45° either side, then right, behind and left.</summary>
    const float AheadEnds = 45f, RightEnds = 135f, BehindEnds = 225f, LeftEnds = 315f;

    void Dispatch(string name)
    {
        // Only the primary gun kicks back here; a special shot, such as the heavy tank's lob, is only passed on to the others.
        if (name == primaryAbilityTrigger && !isShooting)
        {
            isShooting = true;
            _turretAnimator?.SetTrigger(primaryAbilityTrigger);
            HullJolt();
            Start(ResetShot());
            _currentAnimation = name;
        }
        if (name == _joltFrontTurretTrigger || name == _joltRightTurretTrigger || name == _joltBackTurretTrigger
            || name == _joltLeftTurretTrigger || name == accelerationTrigger)
            _turretAnimator?.SetTrigger(name);
        if (name == "HullJoltFront" || name == _joltRightHullTrigger || name == _joltBackHullTrigger
            || name == _joltLeftHullTrigger)
            _bodyAnimator?.SetTrigger(name);
    }

    IEnumerator<Wait> ResetShot()
    {
        yield return Wait.Seconds(_shootAnimationDuration);
        foreach (var name in new[] { primaryAbilityTrigger, _joltFrontTurretTrigger, _joltBackTurretTrigger,
                     _joltLeftTurretTrigger, _joltRightTurretTrigger })
            _turretAnimator?.ResetTrigger(name);
        foreach (var name in new[] { _joltFrontHullTrigger, _joltBackHullTrigger, _joltLeftHullTrigger, _joltRightHullTrigger })
            _bodyAnimator?.ResetTrigger(name);
        isShooting = false;
    }

    /// <summary>Rocks the body away from where the turret fires.</summary>
    public void HullJolt()
    {
        if (turretVisualObject is null || hullVisualObject is null) return;
        var angle = Heading(turretVisualObject.Forward, hullVisualObject);
        _bodyAnimator?.SetTrigger(angle switch
        {
            > LeftEnds or < AheadEnds => _joltFrontHullShotTrigger,
            <= RightEnds => _joltRightHullShotTrigger,
            < BehindEnds => _joltBackHullShotTrigger,
            _ => _joltLeftHullShotTrigger,
        });
    }

    /// <summary>Knocks hull and turret away from where the hitting object came.</summary>
    public void HitByImpact(Entity hitter)
    {
        if (avatarVisualObject is not { } avatar) return;
        var up = avatar.Up;
        var onPlane = hitter.Position - Vector3.Dot(hitter.Position, up) * up + Vector3.Dot(avatar.Position, up) * up;
        var direction = (avatar.Position - onPlane).Normalized;
        var hull = hullVisualObject is null ? null : ImpactJolt(direction, hullVisualObject, _joltBackHullTrigger,
            _joltLeftHullTrigger, _joltFrontHullTrigger, _joltRightHullTrigger);
        var turret = turretVisualObject is null ? null : ImpactJolt(direction, turretVisualObject, _joltBackTurretTrigger,
            _joltLeftTurretTrigger, _joltFrontTurretTrigger, _joltRightTurretTrigger);
        if (hull is not null) SetAnimationTrigger(hull);
        if (turret is not null) SetAnimationTrigger(turret);
    }

    public float SignedAngle(Vector3 a, Vector3 b) =>
        Vector3.Cross(a, b).Y < 0f ? -Vector3.Angle(a, b) : Vector3.Angle(a, b);

    static string ImpactJolt(Vector3 direction, Entity part, string back, string left, string front, string right) =>
        Heading(direction, part) switch
        {
            > LeftEnds or < AheadEnds => back,
            <= RightEnds => left,
            < BehindEnds => front,
            _ => right,
        };

    /// <summary>The direction's heading round the part, clockwise from its forward: 0 ahead, 90 right.</summary>
    static float Heading(Vector3 direction, Entity part)
    {
        var angle = Vector3.Angle(direction, part.Forward);
        return Vector3.Angle(direction, part.Right) > QuarterTurn ? FullTurn - angle : angle;
    }
}
