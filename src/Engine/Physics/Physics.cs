namespace Kelmoria.Engine;

/// <summary>
/// The current world's simulation: its gravity, which layers meet, and what lies along a ray or inside a shape. Queries see
/// colliders where the last physics step left them (one switched on since is there at once; one moved by hand since follows at
/// the next step), pass over colliders that they start inside, and count triggers only when asked to.
/// </summary>
public static class Physics
{
    public static Vector3 Gravity { get => System.Gravity; set => System.Gravity = value; }

    /// <summary>Lets colliders on two layers pass through each other without contact, trigger or report.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => System.IgnoreLayerCollision(layerA, layerB, ignore);

    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => !System.LayersMeet(layerA, layerB);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, LayerMask mask, out RayHit hit,
        bool triggers = false) => System.Raycast(origin, direction, maxDistance, mask, triggers, out hit);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, LayerMask mask, bool triggers = false) =>
        System.Raycast(origin, direction, maxDistance, mask, triggers, out _);

    public static bool Linecast(Vector3 from, Vector3 to, LayerMask mask, out RayHit hit, bool triggers = false) =>
        System.Raycast(from, to - from, Vector3.Distance(from, to), mask, triggers, out hit);

    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, LayerMask mask, out RayHit hit,
        bool triggers = false) => System.SphereCast(origin, radius, direction, maxDistance, mask, triggers, out hit);

    public static RayHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, LayerMask mask, bool triggers = false)
    {
        var hits = new List<RayHit>();
        System.RaycastAll(origin, direction, maxDistance, mask, triggers, hits);
        return [.. hits];
    }

    /// <summary>Fills <paramref name="hits"/>, nearest first, without allocating once the list has grown; returns how many.</summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, LayerMask mask, List<RayHit> hits,
        bool triggers = false) => System.RaycastAll(origin, direction, maxDistance, mask, triggers, hits);

    public static Collider[] OverlapSphere(Vector3 centre, float radius, LayerMask mask, bool triggers = false)
    {
        var found = new List<Collider>();
        System.OverlapSphere(centre, radius, mask, triggers, found);
        return [.. found];
    }

    public static int OverlapSphere(Vector3 centre, float radius, LayerMask mask, List<Collider> found, bool triggers = false) =>
        System.OverlapSphere(centre, radius, mask, triggers, found);

    /// <summary>The colliders inside a box given by its centre, half its size and its rotation.</summary>
    public static Collider[] OverlapBox(Vector3 centre, Vector3 halfSize, Quaternion rotation, LayerMask mask, bool triggers = false)
    {
        var found = new List<Collider>();
        System.OverlapBox(centre, halfSize, rotation, mask, triggers, found);
        return [.. found];
    }

    public static int OverlapBox(Vector3 centre, Vector3 halfSize, Quaternion rotation, LayerMask mask, List<Collider> found,
        bool triggers = false) => System.OverlapBox(centre, halfSize, rotation, mask, triggers, found);

    static PhysicsSystem System => PhysicsSystem.Current;
}
