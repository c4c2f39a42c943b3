using System.Collections.Concurrent;
using System.Reflection;

namespace Kelmoria.Engine;

public abstract partial class Component
{
    static readonly ConcurrentDictionary<Type, bool> HearsContactsByType = new();

    /// <summary>
    /// In the physics step in which a collider on this entity, or one that this entity's rigidbody carries, first touches another.
    /// Only a moving body touches: kinematic and static colliders pass through each other without a word.
    /// </summary>
    protected virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>In each later physics step of the contact.</summary>
    protected virtual void OnCollisionStay(Collision collision) { }

    /// <summary>In the physics step in which they part, or in the first step after one of them left the simulation.</summary>
    protected virtual void OnCollisionExit(Collision collision) { }

    /// <summary>In the physics step in which a trigger and another collider, one of them on this side, begin to overlap; two static ones never do.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    internal void Collided(ContactPhase phase, Collision collision)
    {
        if (!IsRunning || !HearsContacts(GetType())) return;
        try
        {
            if (phase == ContactPhase.Enter) OnCollisionEnter(collision);
            else if (phase == ContactPhase.Stay) OnCollisionStay(collision);
            else OnCollisionExit(collision);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void Overlapped(ContactPhase phase, Collider other)
    {
        if (!IsRunning || !HearsContacts(GetType())) return;
        try
        {
            if (phase == ContactPhase.Enter) OnTriggerEnter(other);
            else if (phase == ContactPhase.Stay) OnTriggerStay(other);
            else OnTriggerExit(other);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    // Most components ignore contacts, and then a resting contact costs them nothing.
    static bool HearsContacts(Type type) => HearsContactsByType.GetOrAdd(type, static type =>
        Array.Exists(type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic), static method =>
            method.DeclaringType != typeof(Component)
            && method.GetBaseDefinition().DeclaringType == typeof(Component)
            && method.Name is "OnCollisionEnter" or "OnCollisionStay" or "OnCollisionExit"
                or "OnTriggerEnter" or "OnTriggerStay" or "OnTriggerExit"));
}
