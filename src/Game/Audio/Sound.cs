namespace Kelmoria.Game;

/// <summary>The short way to play a sound event; silent in a scene without an <see cref="AudioManager"/>.</summary>
public static class Sound
{
    public static AudioEmitter? Play(string eventName, Entity? source = null) => AudioManager.Instance?.Play(eventName, source);

    public static void PlayButton() => AudioManager.Instance?.PlayButtonSound();
}
