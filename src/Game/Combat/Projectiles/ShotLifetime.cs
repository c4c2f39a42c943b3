namespace Kelmoria.Game;

/// <summary>Removes a shot that only shows something, such as the heal effect, once it has been shown.</summary>
public sealed class ShotLifetime(float seconds) : Component
{
    protected override void OnFirstFrame() => Entity.Destroy(seconds);
}
