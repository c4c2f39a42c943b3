using System.Collections.Concurrent;
using System.Reflection;

namespace Kelmoria.Game;

/// <summary>Tells whether an object has a remote method of a name, so that a tank without an avatar is not sent its calls.</summary>
static class HeardCalls
{
    const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly ConcurrentDictionary<(Type, string), bool> Known = new();

    public static bool Has(Entity entity, string method) => entity.Components.Any(component =>
        Known.GetOrAdd((component.GetType(), method), static key =>
            key.Item1.GetMethod(key.Item2, Any)?.GetCustomAttribute<RemoteAttribute>() is not null));
}
