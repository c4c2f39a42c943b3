namespace Kelmoria.Game;

/// <summary>Plays the sound of the menu's lock animation springing open, at the moment that the animation calls for.</summary>
public sealed class LockSoundHandler : Component
{
    public void PlayUnlockedSound() => AudioManager.Instance?.Play("CHEST:OPEN");
}
