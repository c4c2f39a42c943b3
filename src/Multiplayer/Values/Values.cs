namespace Kelmoria.Multiplayer;

/// <summary>
/// The arguments of calls and events, and instantiation data, as bytes. They can be bool, int, float, double, string,
/// byte[], Vector3, Quaternion, <see cref="RoomPlayer"/> and enumerations, which travel as ints.
/// </summary>
public static class Values
{
    public static byte[] Pack(params object[] values)
    {
        if (values.Length == 0) return [];

        var writer = new ValueWriter();
        foreach (object value in values) writer.WriteAny(value);
        return writer.ToArray();
    }

    /// <summary>Null if any of them is malformed.</summary>
    internal static object[]? Unpack(byte[] bytes, JoinedRoom room)
    {
        if (bytes.Length == 0) return [];

        var reader = new ValueReader();
        var values = new List<object>();
        reader.Open(bytes);
        try
        {
            while (!reader.IsAtEnd) values.Add(reader.ReadAny(room));
            return [.. values];
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
