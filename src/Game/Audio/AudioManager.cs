/*
 * Turns event names into sounding emitters and looks after them until they end. Play finds the
 * sound, creates its emitter and appends it to ActiveEmitters, which OnFrame walks to destroy and
 * unlink the finished ones. That list runs from oldest to newest, and HearOnlyNewestTune depends
 * on this order, so it is called whenever a tune joins or leaves. OnCreate loads both mute
 * switches from Prefs, and the two mute methods write them back.
 */
namespace Kelmoria.Game;

/// <summary>Plays every sound of the game by the name of its event, and keeps the sound and music switches.</summary>
public sealed partial class AudioManager : Component
{
    public const string AudioEventSeparator = ":";

    const string soundSettingPrefsString = "SoundMuted";
    const string musicSettingPrefsString = "MusicMuted";

    public readonly MixerGroup sfxGroup = new("SFX");
    public readonly MixerGroup musicGroup = new("Music");
    public readonly LinkedList<AudioEmitter> ActiveEmitters = [];
    public bool LogMissingEvents;
    public bool LogAllEvents;

    public static AudioManager? Instance => Singleton<AudioManager>.Value;

    /// <summary>Hears the name of every event that starts to sound in the current world, for captions and diagnostics.</summary>
    public static event Action<string>? EventPlayed
    {
        // Handlers are kept in the current world's shared Listeners, so a handler has to be
        // removed in the same world it was added in.
        add => World.Shared<Listeners>().Played += value;
        remove => World.Shared<Listeners>().Played -= value;
    }

    public bool soundMuted { get; private set; }
    public string lastAudioEventName { get; private set; } = "";

    /// <summary>The events that were asked for and had no clip.</summary>
    public HashSet<string> MissingEvents { get; } = [];

    /// <summary>
    /// Nulls, empty strings and values that are not strings drop out of rest: MakeEvent("ranger",
    /// "draw", null, 3) gives "RANGER:DRAW". A number must therefore be passed as text to show up
    /// in the name.
    /// </summary>
    public static string MakeEvent(string first, params object?[] rest) =>
        string.Join(AudioEventSeparator, rest.OfType<string>().Where(part => part != "").Prepend(first)).ToUpperInvariant();

    /// <summary>Plays an event from its source, or from nowhere in particular; null when nothing plays.</summary>
    public AudioEmitter? Play(string eventName, Entity? source = null)
    {
        // The sound switch is checked before the kind of event is known, so it holds back tunes
        // played through here as well.
        if (soundMuted || string.IsNullOrEmpty(eventName)) return null;
        source = source.OrNull() ?? Entity;
        if (LogAllEvents) Log.Info($"AudioManager: Trying event '{eventName}' (source = '{source.Name}')");

        if (GetSoundForEvent(eventName) is not { AudioClip: not null } variant)
        {
            // A set, so an event that misses repeatedly is listed once, while the warning below is
            // logged each time.
            MissingEvents.Add(eventName);
            if (LogMissingEvents) Log.Warning($"$$$$Missing sound event '{eventName}' (source = '{source.Name}')");
            return null;
        }

        var emitter = AudioEmitter.Create(source, variant);
        emitter.Source!.Group = variant.IsTune ? musicGroup : sfxGroup;
        emitter.Play();
        lastAudioEventName = eventName;
        // Must come before HearOnlyNewestTune, which takes the last unfinished tune in the list as
        // the one to hear.
        ActiveEmitters.AddLast(emitter);
        if (variant.IsTune) HearOnlyNewestTune();
        World.Shared<Listeners>().Played?.Invoke(eventName);
        return emitter;
    }

    public void PlayButtonSound() => Play("BUTTONPRESS");

    public void Stop(AudioEmitter? emitter) => emitter?.Stop();

    public void MuteSounds(bool state)
    {
        soundMuted = state;
        Prefs.SetInt(soundSettingPrefsString, state ? 1 : 0);
    }

    protected override void OnCreate()
    {
        // A manager that is not kept leaves here, before it can touch the switches or subscribe to
        // scene loads.
        if (!Lifetime.KeepFirst(this)) return;
        soundMuted = Prefs.GetInt(soundSettingPrefsString) == 1;
        musicMuted = Prefs.GetInt(musicSettingPrefsString) == 1;
        Log.Info($"Sound muted: {soundMuted}");
        Log.Info($"Music muted: {musicMuted}");
        // Goes through the setter so that the loaded switch also acts on the music emitter; the
        // value saved again is the one just read.
        MuteMusic(musicMuted);
        MuteSounds(soundMuted);
        Scenes.Loaded.Subscribe(this, _ => StopTunes());
    }

    protected override void OnFrame()
    {
        for (var node = ActiveEmitters.First; node is not null;)
        {
            // The next node is taken first because LinkedList clears a node's Next on removal,
            // which would end the walk early.
            var (emitter, next) = (node.Value, node.Next);
            if (emitter.Finished)
            {
                emitter.Entity.Destroy();
                ActiveEmitters.Remove(node);
                if (emitter.AudioSoundEvent.IsTune) HearOnlyNewestTune();
            }

            node = next;
        }
    }

    sealed class Listeners
    {
        public Action<string>? Played;
    }
}
