using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Kelmoria.Multiplayer;

/// <summary>
/// Reads typed values that anybody may have written. One that is missing, of another type, not finite, a vector beyond
/// <see cref="Reach"/> or a rotation of no length throws <see cref="InvalidDataException"/>, on which the client drops the
/// rest of the message.
/// </summary>
public sealed class ValueReader
{
    /// <summary>
    /// Metres, or metres a second: far past any place, speed or direction that a game sends. A body put that far out is
    /// beyond what the physics can sort, and a speed that high would have the animations run laps without end.
    /// </summary>
    public const float Reach = 1e5f;

    ReadOnlyMemory<byte> rest;

    internal bool IsAtEnd => rest.IsEmpty;

    public bool ReadBool() => Read<byte>(ValueKind.Bool) != 0;

    public int ReadInt() => Read<int>(ValueKind.Int);

    public float ReadFloat() => Read<float>(ValueKind.Float) is var value && float.IsFinite(value) ? value : throw NotFinite();

    public Vector3 ReadVector() => Read<Vector3>(ValueKind.Vector) is var value && IsWithinReach(value) ? value : throw OutOfReach();

    /// <summary>Finite, and no farther out than <see cref="Reach"/>.</summary>
    public static bool IsWithinReach(Vector3 value) => value.LengthSquared() is var squared && float.IsFinite(squared) && squared <= Reach * Reach;

    /// <summary>
    /// A rotation, of unit length whatever length it was sent with: any other length stretches what it turns, and a stretched
    /// body is one that the physics can no longer sort. One of no length, or not finite, is no rotation.
    /// </summary>
    public Quaternion ReadQuaternion() =>
        Read<Quaternion>(ValueKind.Quaternion) is var value && value.LengthSquared() is var squared && float.IsFinite(squared) && squared > 0f
            ? Quaternion.Normalize(value)
            : throw NoRotation();

    internal void Open(byte[] bytes) => rest = bytes;

    internal object ReadAny(JoinedRoom room) => (ValueKind)rest.Span[0] switch
    {
        ValueKind.Bool => ReadBool(),
        ValueKind.Int => ReadInt(),
        ValueKind.Float => ReadFloat(),
        ValueKind.Double => Read<double>(ValueKind.Double) is var value && double.IsFinite(value) ? value : throw NotFinite(),
        ValueKind.String => Encoding.UTF8.GetString(Take(Read<ushort>(ValueKind.String))),
        ValueKind.Bytes => Take(Read<ushort>(ValueKind.Bytes)).ToArray(),
        ValueKind.Vector => ReadVector(),
        ValueKind.Quaternion => ReadQuaternion(),
        ValueKind.Player => room.Find(Read<int>(ValueKind.Player)) ?? throw new InvalidDataException("no such player"),
        _ => throw new InvalidDataException("a value of an unknown type"),
    };

    static InvalidDataException NotFinite() => new("a number that is not finite");

    static InvalidDataException NoRotation() => new("a rotation that is not finite or of no length");

    static InvalidDataException OutOfReach() => new("a vector that is not finite or out of reach");

    T Read<T>(ValueKind kind) where T : unmanaged => Take(1)[0] == (byte)kind
        ? MemoryMarshal.Read<T>(Take(Unsafe.SizeOf<T>()))
        : throw new InvalidDataException("a value of the wrong type");

    ReadOnlySpan<byte> Take(int length)
    {
        if (length > rest.Length) throw new InvalidDataException("too few values");
        var taken = rest.Span[..length];
        rest = rest[length..];
        return taken;
    }
}
