namespace Kelmoria.Game;

/// <summary>Plays a one-off effect when it appears and takes it away once its longest part has run out.</summary>
public sealed class EffectLifetime : Component
{
    /// <summary>Seconds from appearing to being gone.</summary>
    public float seconds = 1f;

    /// <summary>What the effect does as it appears, beyond its particles.</summary>
    public Action? started;

    protected override void OnFirstFrame()
    {
        started?.Invoke();
        Entity.Destroy(seconds);
    }
}
