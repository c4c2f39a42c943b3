namespace Kelmoria.Game;

/// <summary>The arena's surroundings: the forest's sound, the ground that shadows and pickups sit on, and the playable area.</summary>
public sealed class EnvironmentManager : Component
{
    const float AmbientDelay = 1f;
    const float ProbeRadius = 0.001f;

    public LayerMask playableLayers = LayerMask.Of(Layers.Ground);
    public Entity? groundTransform;
    public Entity[] spawnPoints = [];

    public static EnvironmentManager? instance => Singleton<EnvironmentManager>.Value;

    public bool IsInsidePlayableCollider(Vector3 point) => Physics.OverlapSphere(point, ProbeRadius, playableLayers).Length > 0;

    /// <summary>Whether a point lies inside a polygon of the x–y plane, by counting the edges that a ray from it crosses.</summary>
    public static bool ContainsPoint(Vector2[] polygon, Vector2 point)
    {
        bool inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            bool spans = (a.Y <= point.Y && point.Y < b.Y) || (b.Y <= point.Y && point.Y < a.Y);
            if (spans && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y)) inside = !inside;
        }
        return inside;
    }

    public Entity[] GetSpawnPoints() => spawnPoints;

    protected override void OnCreate() => Singleton<EnvironmentManager>.Value = this;

    protected override void OnFirstFrame() => After(AmbientDelay, () => AudioManager.Instance?.PlayMusic("AMBIENT:FOREST"));

    protected override void OnDisable() => AudioManager.Instance?.StopMusic(fadeOut: true);
}
