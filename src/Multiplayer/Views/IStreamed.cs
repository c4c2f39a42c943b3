namespace Kelmoria.Multiplayer;

/// <summary>A component beside a <see cref="NetView"/> whose state flows from the owner to the other copies.</summary>
public interface IStreamed
{
    void WriteStream(ValueWriter stream);

    /// <summary>Reads exactly what <see cref="WriteStream"/> wrote, in the same order.</summary>
    void ReadStream(ValueReader stream, MessageInfo info);
}
