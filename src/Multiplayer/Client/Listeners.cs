namespace Kelmoria.Multiplayer;

/// <summary>The subscribers to the client's callbacks, who may come and go while they are being told.</summary>
sealed class Listeners
{
    readonly List<INetListener> all = [];

    public void Add(INetListener listener)
    {
        if (!all.Contains(listener)) all.Add(listener);
    }

    public void Remove(INetListener listener) => all.Remove(listener);

    public void Tell(Action<INetListener> news)
    {
        all.RemoveAll(listener => listener is SceneItem item && !item.Exists());
        foreach (var listener in all.ToArray())
        {
            try
            {
                if (all.Contains(listener)) news(listener);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
