namespace Kelmoria.Game;

public sealed partial class AudioManager
{
    public readonly Queue<string> MusicQueue = [];
    public required MusicEmitter MusicEmitter;

    string lastMusicEventName = "";

    public bool musicMuted { get; private set; }

    IEnumerable<AudioEmitter> Tunes => ActiveEmitters.Where(emitter => emitter.AudioSoundEvent.IsTune && !emitter.Finished);

    public void PlayMusic(string eventName)
    {
        lastMusicEventName = eventName;
        if (musicMuted) return;
        MusicEmitter.SetAudioEvent(eventName);
        MusicEmitter.PlayMusic(fadeIn: true);
    }

    public void StopMusic(bool fadeOut) => MusicEmitter.OrNull()?.StopMusic(fadeOut);

    public void QueueMusic(string eventName) => MusicQueue.Enqueue(eventName);

    public void MuteMusic(bool state)
    {
        musicMuted = state;
        Prefs.SetInt(musicSettingPrefsString, state ? 1 : 0);
        if (state) StopMusic(fadeOut: true);
        else PlayMusic(lastMusicEventName);
        HearOnlyNewestTune();
    }

    // Older tunes run on in silence, so the menu's comes back when matchmaking gives up.
    void HearOnlyNewestTune()
    {
        var newest = Tunes.LastOrDefault();
        foreach (var tune in Tunes) tune.Source!.Mute = musicMuted || tune != newest;
    }

    // The switch is in the menu: turning it on there must not bring back the forest of the last battle.
    void StopTunes()
    {
        lastMusicEventName = "";
        foreach (var tune in Tunes) tune.Stop();
    }
}
