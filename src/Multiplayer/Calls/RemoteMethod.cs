/*
 * Wraps one reflected method so that a message from another client can run it on a given object.
 * The constructor reads the parameter types once. Invoke then checks the sender's stamp, the
 * presence of arguments and their types, in that order, and runs the method only if all pass.
 */
using System.Reflection;

namespace Kelmoria.Multiplayer;

/// <summary>One method that other clients can call, with the checks that a call must pass.</summary>
sealed class RemoteMethod
{
    readonly MethodInfo method;
    readonly Sender from;
    readonly Type[] parameters;
    readonly bool wantsInfo;

    public RemoteMethod(MethodInfo method, Sender from)
    {
        this.method = method;
        this.from = from;
        parameters = [.. method.GetParameters().Select(parameter => parameter.ParameterType)];
        wantsInfo = parameters.LastOrDefault() == typeof(MessageInfo);
        // Bind supplies the trailing MessageInfo itself, so the sender's arguments are counted and
        // matched without it.
        if (wantsInfo) parameters = parameters[..^1];
    }

    /// <summary>Runs the method and gives null, or says why it must not run.</summary>
    public string? Invoke(object target, object[]? arguments, Stamp stamp, MessageInfo info)
    {
        if (!Allows(stamp)) return $"only {from} may send it";
        if (arguments is null) return "its arguments are malformed";
        if (Bind(arguments, info) is not { } bound) return "its arguments are of the wrong types";

        try
        {
            // An exception thrown by the method is logged and the call still counts as run, so it
            // gives null and no rejection.
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, bound, null);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        return null;
    }

    bool Allows(Stamp stamp) => from switch
    {
        Sender.Owner => stamp.IsOwner,
        Sender.Master => stamp.IsMaster,
        Sender.OwnerOrMaster => stamp.IsOwner || stamp.IsMaster,
        _ => true,
    };

    object[]? Bind(object[] arguments, MessageInfo info)
    {
        if (arguments.Length != parameters.Length) return null;

        object[] bound = wantsInfo ? [.. arguments, info] : [.. arguments];
        for (int i = 0; i < parameters.Length; i++)
        {
            // An int is taken for an enum parameter only if it names a defined member. Any other
            // number falls to the type check and refuses the call.
            if (parameters[i].IsEnum && bound[i] is int number && Enum.IsDefined(parameters[i], number))
                bound[i] = Enum.ToObject(parameters[i], number);
            else if (bound[i].GetType() != parameters[i]) return null;
        }
        return bound;
    }
}
