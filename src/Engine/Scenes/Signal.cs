namespace Kelmoria.Engine;

/// <summary>An event whose subscriptions cannot outlive their owners.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Notify(0, static (handler, _) => handler());
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Notify(value, static (handler, value) => handler(value));
}
