namespace Kelmoria.Harness;

/// <summary>
/// The components of a kind in the running scenes, looked up afresh a few times a second: finding them walks the whole scene,
/// and a watcher that looks every frame would cost more than the game it watches.
/// </summary>
public sealed class Roll<T> where T : Component
{
    const int FramesBetweenLookups = 30;

    T[] found = [];
    long? lookedAt;

    /// <summary>Lets go of the components found, so that a battle that is over is not kept in memory.</summary>
    public void Forget() => (found, lookedAt) = ([], null);

    /// <summary>The components as last looked up; some may have been destroyed since.</summary>
    public IReadOnlyList<T> Now()
    {
        if (lookedAt is { } then && Clock.Frame - then < FramesBetweenLookups) return found;
        lookedAt = Clock.Frame;
        return found = [.. Scenes.FindAll<T>()];
    }
}
