namespace Kelmoria.Engine;

/// <summary>Two colliders in contact during a step, the one with the lower id first; the normal points from A towards B.</summary>
readonly record struct Touch(long Key, Collider A, Collider B, Vector3 Point, Vector3 Normal) : IComparable<Touch>
{
    /// <summary>Began while one side was leaving the simulation, so nobody was told.</summary>
    public bool Unheard { get; init; }

    public static Touch Of(Collider a, Collider b, Vector3 point, Vector3 normal) => a.Id < b.Id
        ? new(((long)a.Id << 32) | (uint)b.Id, a, b, point, normal)
        : new(((long)b.Id << 32) | (uint)a.Id, b, a, point, -normal);

    public int CompareTo(Touch other) => Key.CompareTo(other.Key);
}
