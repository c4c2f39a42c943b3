namespace Kelmoria.Multiplayer;

/// <summary>Makes a listener's method the handler of a room event, under the same rules as a remote call.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnEventAttribute(byte code, Sender from) : Attribute
{
    public byte Code => code;

    public Sender From => from;
}
