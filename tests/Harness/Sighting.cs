namespace Kelmoria.Harness;

/// <summary>
/// What a fighting player takes in at a glance: its own tank, its camera, its gun and the gun's reach, the reticle, and the
/// enemy it goes for.
/// </summary>
readonly record struct Sighting(
    NetPlayerManager? Own,
    Vector3 At,
    float CameraYaw,
    float GunYaw,
    LookAtAutoFire? Gun,
    NetPlayerManager? Enemy,
    Vector3 EnemyAt,
    bool InSight)
{
    public bool Alive => Own is not null;

    public Vector3 ToEnemy => (EnemyAt - At).Flat;

    public float Distance => ToEnemy.Length();

    /// <summary>How far the camera must turn to look at the enemy, in degrees, positive to the right.</summary>
    public float CameraError => Turn(CameraYaw, ToEnemy.Yaw);

    public float GunError => Turn(GunYaw, ToEnemy.Yaw);

    public static float Turn(float from, float to) => ((to - from) % 360f + 540f) % 360f - 180f;
}
