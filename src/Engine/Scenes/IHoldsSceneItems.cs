namespace Kelmoria.Engine;

/// <summary>
/// World storage that points at objects of the scenes: it lets go of those that are gone when a scene is left, so that the
/// scene is not kept in memory while the next one runs.
/// </summary>
interface IHoldsSceneItems
{
    void ForgetDestroyed();
}
