namespace Kelmoria.Engine;

/// <summary>What a scene is made of: an <see cref="Engine.Entity"/> or a <see cref="Component"/>.</summary>
public abstract class SceneItem
{
    /// <summary>Its destruction has been asked for, or has happened.</summary>
    public bool IsDoomed { get; private protected set; }

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of this frame.</summary>
    public void Destroy()
    {
        if (IsDoomed) return;
        IsDoomed = true;
        World.Current.Scheduler.Destroy(this, 0f);
    }

    /// <summary>Destroys it later, whether or not it is still active then.</summary>
    public void Destroy(float afterSeconds) => World.Current.Scheduler.Destroy(this, afterSeconds);

    internal abstract void DestroyNow();
}
