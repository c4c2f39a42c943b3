namespace Kelmoria.Engine;

/// <summary>The ears: placed sounds are heard from the listener that was enabled last.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => World.Shared<Soundscape>().Listeners.Add(this);

    protected override void OnDisable() => World.Shared<Soundscape>().Listeners.Remove(this);
}
