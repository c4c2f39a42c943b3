namespace Kelmoria.Game;

// Directions for an ability: between the stick's plane and the ground, and toward the nearest enemy in reach.
public abstract partial class Ability
{
    const string JumpBlockerTag = "JumpBlocker", AbilityTag = "Ability";

    /// <summary>From this squared distance on, the aim leads a moving enemy by its velocity.</summary>
    const float LeadFrom = 15f;

    const float DegreesPerRadian = 57.29578f, UpRight = 90f;

    public static Vector3 TranslateJoystickVectorToWorldNonNormalized(Vector2 joystick) => new(joystick.X, 0f, joystick.Y);

    public static Vector2 TranslateWorldVectorToJoystickNonNormalized(Vector3 direction) => new(direction.X, direction.Z);

    public Entity? GetPlayerTransform() => _playerTransform;

    /// <summary>A flat rotation that points a ground marker along a stick direction.</summary>
    public static Quaternion CalculateAimDir(Vector3 direction) =>
        Quaternion.Euler(UpRight, 0f, MathF.Atan2(-direction.Y, -direction.X) * DegreesPerRadian - UpRight);

    /// <summary>
    /// The flat direction from <paramref name="from"/> to the nearest enemy within the radius, leading one that is not close by its
    /// velocity; zero when there is none.
    /// </summary>
    public Vector3 FindNearestEnemyDirection(Entity from, float radius)
    {
        if (Nearest(from, radius, skipMarkers: true) is not var (enemy, distance)) return Vector3.Zero;
        var aim = enemy.Entity.Position;
        if (distance >= LeadFrom) aim += enemy.AttachedRigidbody?.Velocity ?? Vector3.Zero;
        var direction = aim - from.Position;
        return new Vector3(direction.X, 0f, direction.Z).Normalized;
    }

    /// <summary>Where the nearest enemy within the radius will be a second from now, on the ground; zero when there is none.</summary>
    public Vector3 FindNearestEnemyPosition(Entity from, float radius)
    {
        if (Nearest(from, radius, skipMarkers: false) is not var (enemy, _)) return Vector3.Zero;
        var velocity = enemy.AttachedRigidbody?.Velocity ?? Vector3.Zero;
        var at = enemy.Entity.Position + new Vector3(velocity.X, 0f, velocity.Z);
        return new(at.X, 0f, at.Z);
    }

    /// <summary>The last of the colliders in reach that is no farther than every one taken before it.</summary>
    (Collider Enemy, float SquaredDistance)? Nearest(Entity from, float radius, bool skipMarkers)
    {
        (Collider, float)? taken = null;
        float bound = radius;
        foreach (var collider in Physics.OverlapSphere(from.Position, radius, autoAimLayers))
        {
            if (collider.Entity == from) continue;
            if (skipMarkers && collider.Entity.Tag is JumpBlockerTag or AbilityTag) continue;
            float distance = (collider.Entity.Position - from.Position).LengthSquared();
            if (distance > bound) continue;
            bound = distance;
            taken = (collider, distance);
        }
        return taken;
    }
}
