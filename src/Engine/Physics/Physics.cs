namespace Kelmoria.Engine;

/// <summary>
/// The current world's simulation: which layers meet, and what lies along a ray or inside a shape. Queries see
/// colliders where the last physics step left them (one switched on since is there at once; one moved by hand since follows at
/// the next step), pass over colliders that they start inside, and count triggers only when asked to.
/// </summary>
public static class Physics
{
    /// <summary>Lets colliders on two layers pass through each other without contact, trigger or report.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => System.IgnoreLayerCollision(layerA, layerB, ignore);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, LayerMask mask, out RayHit hit,
        bool triggers = false) => System.Raycast(origin, direction, maxDistance, mask, triggers, out hit);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, LayerMask mask, bool triggers = false) =>
        System.Raycast(origin, direction, maxDistance, mask, triggers, out _);

    public static bool Linecast(Vector3 from, Vector3 to, LayerMask mask, out RayHit hit, bool triggers = false) =>
        System.Raycast(from, to - from, Vector3.Distance(from, to), mask, triggers, out hit);

    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, LayerMask mask, out RayHit hit,
        bool triggers = false) => System.SphereCast(origin, radius, direction, maxDistance, mask, triggers, out hit);

    public static Collider[] OverlapSphere(Vector3 centre, float radius, LayerMask mask, bool triggers = false)
    {
        var found = new List<Collider>();
        System.OverlapSphere(centre, radius, mask, triggers, found);
        return [.. found];
    }

    public static int OverlapSphere(Vector3 centre, float radius, LayerMask mask, List<Collider> found, bool triggers = false) =>
        System.OverlapSphere(centre, radius, mask, triggers, found);

    static PhysicsSystem System => PhysicsSystem.Current;
}
