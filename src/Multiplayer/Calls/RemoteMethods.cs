/*
 * Collects the methods of a type that carry RemoteAttribute or OnEventAttribute into two tables,
 * one by method name and one by event code. Of caches the result per type, so the reflection is
 * not repeated for every message. NetClient looks up a component's or listener's type here before
 * it invokes anything.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kelmoria.Multiplayer;

/// <summary>The methods that one type has opened to other clients. Nothing else can be reached from the wire.</summary>
sealed class RemoteMethods
{
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, RemoteMethods> ByType = new();

    RemoteMethods(Type type)
    {
        // Goes from the type down to its bases, and TryAdd keeps the first entry, so a derived
        // method hides a base method of the same name or code. Own reads one level at a time,
        // which also finds private methods of base types.
        for (var level = type; level is not null; level = level.BaseType)
        {
            foreach (var method in level.GetMethods(Own))
            {
                if (method.GetCustomAttribute<RemoteAttribute>() is { } remote) Calls.TryAdd(method.Name, new(method, remote.From));
                if (method.GetCustomAttribute<OnEventAttribute>() is { } raised) Events.TryAdd(raised.Code, new(method, raised.From));
            }
        }
    }

    public Dictionary<string, RemoteMethod> Calls { get; } = [];

    public Dictionary<byte, RemoteMethod> Events { get; } = [];

    public static RemoteMethods Of(Type type) => ByType.GetOrAdd(type, static type => new(type));
}
