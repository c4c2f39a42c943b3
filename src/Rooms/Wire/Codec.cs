using MessagePack;

namespace Kelmoria.Rooms;

/// <summary>Turns messages into bytes, and bytes that anybody may have written back into messages.</summary>
public static class Codec
{
    static readonly MessagePackSerializerOptions Options = MessagePackSerializerOptions.Standard
        .WithSecurity(MessagePackSecurity.UntrustedData.WithMaximumObjectGraphDepth(Limits.Nesting));

    public static byte[] Write(Message message) => MessagePackSerializer.Serialize(message, Options);

    /// <summary>Gives null unless the bytes are exactly one well-formed message.</summary>
    public static Message? Read(ReadOnlyMemory<byte> bytes)
    {
        try
        {
            var message = MessagePackSerializer.Deserialize<Message?>(bytes, Options, out int length);
            return length == bytes.Length && message?.IsWellFormed() == true ? message : null;
        }
        catch (MessagePackSerializationException)
        {
            return null;
        }
    }

    public static Delivery DeliveryOf(Message message) => message is Streams ? Delivery.Sequenced : Delivery.Reliable;
}
