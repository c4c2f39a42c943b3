namespace Kelmoria.Engine;

/// <summary>The subscribers of a signal. A subscription ends by itself when its owner is destroyed.</summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    // Replaced on every change, so that handlers may subscribe and unsubscribe while the signal is being raised.
    private protected (SceneItem Owner, THandler Handler)[] Subscribers { get; private set; } = [];

    public int Count => Subscribers.Count(subscriber => subscriber.Owner.Exists());

    public void Subscribe(SceneItem owner, THandler handler) =>
        Subscribers = [.. Subscribers.Where(subscriber => subscriber.Owner.Exists()), (owner, handler)];

    /// <summary>Ends every subscription of that owner.</summary>
    public void Unsubscribe(SceneItem owner) => Subscribers = Array.FindAll(Subscribers, subscriber => subscriber.Owner != owner);

    private protected void Notify<TValue>(TValue value, Action<THandler, TValue> call)
    {
        foreach (var (owner, handler) in Subscribers)
        {
            try
            {
                if (owner.Exists()) call(handler, value);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
