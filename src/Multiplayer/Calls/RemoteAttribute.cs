namespace Kelmoria.Multiplayer;

/// <summary>
/// Lets other clients call a method by name, with exactly its parameter types. A last parameter of type
/// <see cref="MessageInfo"/> is filled in by the receiver.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteAttribute(Sender from) : Attribute
{
    public Sender From => from;
}
