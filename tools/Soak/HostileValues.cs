using System.Buffers.Binary;
using System.Numerics;
using System.Text;

namespace Kelmoria.Soak;

/// <summary>
/// Typed values as they travel in calls, events, spawns and streams, written from scratch so that the hostile player can send
/// what the game never would: numbers at and past every bound, strings too long, players that are not there.
/// </summary>
sealed class HostileValues(Random random)
{
    // The byte before each value on the wire, and what follows it.
    const byte Bool = 0, Int = 1, Float = 2, Double = 3, String = 4, Bytes = 5, Vector = 6, Rotation = 7, Player = 8;

    static readonly int[] Ints = [int.MinValue, int.MaxValue, -1, 0, 1, 2, 3, 7, 99, 255, 100_000, -100_000, 1_000_000_000];

    static readonly float[] Floats =
        [float.NaN, float.PositiveInfinity, float.NegativeInfinity, float.MaxValue, -float.MaxValue, 1e30f, -1e30f, 1e9f, -1e9f,
         float.Epsilon, -0f, 0f, -1f, 1e-30f];

    static readonly double[] Doubles =
        [double.NaN, double.PositiveInfinity, double.NegativeInfinity, double.MaxValue, -double.MaxValue, 1e300, -1e300, -1, 0, 1e12];

    /// <summary>Player numbers of those in the room, set by the hostile before it writes.</summary>
    public int[] Players { get; set; } = [];

    /// <summary>A value of the type a parameter wants, at an edge; or null for a type that does not travel.</summary>
    public byte[]? Of(Type type)
    {
        if (type.IsEnum) return OfInt(random.Next(3) == 0 ? random.Next(-3, 40) : Pick(Ints));
        if (type == typeof(bool)) return [Bool, (byte)random.Next(256)];
        if (type == typeof(int)) return OfInt(Pick(Ints));
        if (type == typeof(float)) return OfFloat(Pick(Floats));
        if (type == typeof(double)) return With(Double, 8, span => BinaryPrimitives.WriteDoubleLittleEndian(span, Pick(Doubles)));
        if (type == typeof(string)) return Block(String, Encoding.UTF8.GetBytes(Text()));
        if (type == typeof(byte[])) return Block(Bytes, Junk(random.Next(3) == 0 ? 0 : random.Next(1, 1500)));
        if (type == typeof(Vector3)) return Floats3(Vector, 3);
        if (type == typeof(Quaternion)) return Floats3(Rotation, 4);
        if (type.Name == "RoomPlayer") return With(Player, 4, span => BinaryPrimitives.WriteInt32LittleEndian(span, SomePlayer()));
        return null;
    }

    /// <summary>A value of any type at all.</summary>
    public byte[] Any() => Of(Pick(Types))!;

    /// <summary>Values for these parameters, sometimes one too few or too many, or of the wrong types, or cut short.</summary>
    public byte[] For(IReadOnlyList<Type> parameters)
    {
        var values = new List<byte[]>();
        foreach (var type in parameters) values.Add(random.Next(8) == 0 ? Any() : Of(type) ?? Any());
        switch (random.Next(8))
        {
            case 0 when values.Count > 0: values.RemoveAt(random.Next(values.Count)); break;
            case 1: values.Add(Any()); break;
        }
        var bytes = values.SelectMany(value => value).ToArray();
        return random.Next(10) == 0 && bytes.Length > 1 ? bytes[..random.Next(1, bytes.Length)] : bytes;
    }

    /// <summary>What the game wrote, with some of its values swapped for others of the same type at an edge.</summary>
    public byte[] Mutate(byte[] written)
    {
        var values = Split(written);
        if (values is null || values.Count == 0) return random.Next(2) == 0 ? written : Any();
        for (int i = 0; i < values.Count; i++)
        {
            if (random.Next(3) != 0) continue;
            values[i] = values[i][0] switch
            {
                Int => OfInt(Pick(Ints)),
                Float => OfFloat(Pick(Floats)),
                Vector => Floats3(Vector, 3),
                Rotation => Floats3(Rotation, 4),
                String => Of(typeof(string))!,
                Bytes => Of(typeof(byte[]))!,
                Player => Of(typeof(RoomPlayer))!,
                _ => random.Next(4) == 0 ? Any() : values[i],
            };
        }
        if (random.Next(6) == 0) values.RemoveAt(random.Next(values.Count));
        return [.. values.SelectMany(value => value)];
    }

    public int SomePlayer() => random.Next(4) switch
    {
        0 => Pick([0, -1, int.MaxValue, int.MinValue, 17, 99_999]),
        _ when Players.Length > 0 => Pick(Players),
        _ => 1,
    };

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public string Text() => random.Next(6) switch
    {
        0 => "",
        1 => new string('W', random.Next(200, 3000)),
        2 => "\u202e\u0000\u001b[2J{0}%s\n\r\t<b>",
        3 => string.Concat(Enumerable.Repeat("\ud83d\udca5\u0301", random.Next(1, 300))),
        4 => "Team1",
        _ => "Mira",
    };

    static readonly Type[] Types = [typeof(bool), typeof(int), typeof(float), typeof(double), typeof(string), typeof(byte[]), typeof(Vector3), typeof(Quaternion)];

    byte[] Junk(int length)
    {
        var bytes = new byte[length];
        random.NextBytes(bytes);
        return bytes;
    }

    static byte[] OfInt(int value) => With(Int, 4, span => BinaryPrimitives.WriteInt32LittleEndian(span, value));

    static byte[] OfFloat(float value) => With(Float, 4, span => BinaryPrimitives.WriteSingleLittleEndian(span, value));

    byte[] Floats3(byte kind, int count) => With(kind, 4 * count, span =>
    {
        for (int i = 0; i < count; i++) BinaryPrimitives.WriteSingleLittleEndian(span[(4 * i)..], random.Next(3) == 0 ? random.NextSingle() : Pick(Floats));
    });

    static byte[] Block(byte kind, byte[] content)
    {
        var length = Math.Min(content.Length, ushort.MaxValue);
        return With(kind, 2 + length, span =>
        {
            BinaryPrimitives.WriteUInt16LittleEndian(span, (ushort)length);
            content.AsSpan(0, length).CopyTo(span[2..]);
        });
    }

    delegate void Filler(Span<byte> span);

    static byte[] With(byte kind, int size, Filler fill)
    {
        var bytes = new byte[1 + size];
        bytes[0] = kind;
        fill(bytes.AsSpan(1));
        return bytes;
    }

    /// <summary>The values one by one, each with its type byte; null if they do not read.</summary>
    static List<byte[]>? Split(byte[] bytes)
    {
        var values = new List<byte[]>();
        for (int at = 0; at < bytes.Length;)
        {
            int size = bytes[at] switch
            {
                Bool => 1,
                Int or Float or Player => 4,
                Double => 8,
                Vector => 12,
                Rotation => 16,
                String or Bytes when at + 3 <= bytes.Length => 2 + BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at + 1)),
                _ => -1,
            };
            if (size < 0 || at + 1 + size > bytes.Length) return null;
            values.Add(bytes[at..(at + 1 + size)]);
            at += 1 + size;
        }
        return values;
    }
}
