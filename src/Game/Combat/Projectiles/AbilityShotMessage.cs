using System.Buffers.Binary;

namespace Kelmoria.Game;

/// <summary>
/// What every client needs to spawn a shot: nine little-endian 32-bit floats, the position, the euler angles, the shooter's power,
/// the launch force and the ability id.
/// </summary>
public readonly record struct AbilityShotMessage(Vector3 Position, Vector3 Angles, float Power, float Force, float AbilityId)
{
    public const int Size = 36;
    const int Floats = Size / sizeof(float);

    /// <summary>The id of the heal effect, which rides the same message.</summary>
    public const int HealEffect = 1000;

    /// <summary>The shot's damage, from the whole part of the power.</summary>
    public int Damage => (int)Power;

    public int WholeForce => (int)Force;

    public int WholeAbilityId => (int)AbilityId;

    /// <summary>A shot with any power at all shows its shooter's muzzle flash.</summary>
    public bool FlashesMuzzle => Power >= 1f;

    public byte[] Encode()
    {
        var bytes = new byte[Size];
        ReadOnlySpan<float> values = [Position.X, Position.Y, Position.Z, Angles.X, Angles.Y, Angles.Z, Power, Force, AbilityId];
        for (int i = 0; i < Floats; i++) BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(i * sizeof(float)), values[i]);
        return bytes;
    }

    /// <summary>Reads the first 36 bytes. A shorter message, or one that holds a number that is not finite, is nothing.</summary>
    public static AbilityShotMessage? Read(byte[]? bytes)
    {
        if (bytes is not { Length: >= Size }) return null;
        Span<float> v = stackalloc float[Floats];
        for (int i = 0; i < Floats; i++)
        {
            v[i] = BinaryPrimitives.ReadSingleLittleEndian(bytes.AsSpan(i * sizeof(float)));
            if (!float.IsFinite(v[i])) return null;
        }
        return new(new(v[0], v[1], v[2]), new(v[3], v[4], v[5]), v[6], v[7], v[8]);
    }
}
