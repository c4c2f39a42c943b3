using System.Buffers.Binary;

namespace Kelmoria.Game;

/// <summary>
/// What a hit tells the victim's copies: three little-endian 32-bit ints, the damage, the attacker's view id and the ability id.
/// </summary>
public readonly record struct DamageMessage(int Damage, int AttackerViewId, int AbilityId)
{
    public const int Size = 12;

    /// <summary>An ability id that deals nothing when a shot carries it, and lets a hit reach its own sender.</summary>
    public const int NoDamageAbility = 999;

    /// <summary>The attacker of a kill that nobody made: the arena's own objects.</summary>
    public const int EnvironmentAttacker = 99999;

    public byte[] Encode()
    {
        var bytes = new byte[Size];
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(0), Damage);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), AttackerViewId);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(8), AbilityId);
        return bytes;
    }

    /// <summary>Reads the first twelve bytes. A shorter message, or one with a negative amount, is nothing.</summary>
    public static DamageMessage? Read(byte[]? bytes)
    {
        if (bytes is not { Length: >= Size }) return null;
        var message = new DamageMessage(
            BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(0)),
            BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)),
            BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(8)));
        return message.Damage < 0 ? null : message;
    }
}
