/*
 * Builds a run of typed values in one growing buffer, each as a kind byte followed by its raw
 * bytes. WriteAny picks the kind from the runtime type, and every path ends in the generic Write.
 * Clear empties the buffer for reuse, while ToArray hands out a copy that later writes don't
 * touch.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using System.Text;

namespace Kelmoria.Multiplayer;

/// <summary>Writes typed values for the wire.</summary>
public sealed class ValueWriter
{
    readonly ArrayBufferWriter<byte> buffer = new(64);

    internal bool IsEmpty => buffer.WrittenCount == 0;

    public void Write(bool value) => Write(ValueKind.Bool, value);

    public void Write(int value) => Write(ValueKind.Int, value);

    public void Write(float value) => Write(ValueKind.Float, value);

    public void Write(Vector3 value) => Write(ValueKind.Vector, value);

    public void Write(Quaternion value) => Write(ValueKind.Quaternion, value);

    internal void WriteAny(object value)
    {
        switch (value)
        {
            case bool flag: Write(flag); break;
            case int number: Write(number); break;
            // Arrives as a plain int; a value outside the int range throws OverflowException.
            case Enum choice: Write(Convert.ToInt32(choice)); break;
            case float number: Write(number); break;
            case double number: Write(ValueKind.Double, number); break;
            case string text: WriteBlock(ValueKind.String, Encoding.UTF8.GetBytes(text)); break;
            case byte[] bytes: WriteBlock(ValueKind.Bytes, bytes); break;
            case Vector3 vector: Write(vector); break;
            case Quaternion rotation: Write(rotation); break;
            case RoomPlayer player: Write(ValueKind.Player, player.Number); break;
            default: throw new ArgumentException($"A {value?.GetType().Name ?? "null"} cannot be sent.", nameof(value));
        }
    }

    internal void Clear() => buffer.ResetWrittenCount();

    internal byte[] ToArray() => buffer.WrittenSpan.ToArray();

    void WriteBlock(ValueKind kind, byte[] bytes)
    {
        // Strings and byte arrays carry a two-byte length, so "é" becomes 4, 2, 0 and its two
        // UTF-8 bytes. Above 65535 bytes the cast throws before any of the block is written.
        Write(kind, checked((ushort)bytes.Length));
        buffer.Write(bytes);
    }

    void Write<T>(ValueKind kind, T value) where T : unmanaged
    {
        buffer.Write([(byte)kind]);
        buffer.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));
    }
}
