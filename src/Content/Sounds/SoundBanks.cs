namespace Kelmoria.Content;

/// <summary>Every sound of the game, and the lasting entity that plays them.</summary>
public static class SoundBanks
{
    // Made once, so that all worlds share the clips.
    static readonly AudioEventBank[] Originals = Compose();

    /// <summary>
    /// Writes every sound afresh, and renders none of them yet. Samples are rendered in this order, so what is heard first
    /// comes first: the menus, then their music.
    /// </summary>
    public static AudioEventBank[] Compose() =>
    [
        new("Interface", [.. InterfaceSounds.All()]),
        new("Music", [.. Tunes.All()]),
        new("Rewards", [.. RewardSounds.All()]),
        new("Battle", [.. AnnouncementSounds.All(), .. EngineSounds.All(), .. WeaponSounds.All()]),
    ];

    public static AudioEventBank[] All() =>
        [.. Originals.Select(bank => bank with { AudioEvents = [.. bank.AudioEvents.Select(variant => variant.Clone())] })];

    public static Entity Manager()
    {
        var banks = All();
        var source = new AudioSource();
        var music = new MusicEmitter { source = source };
        var manager = new AudioManager { MusicEmitter = music, KnownBanks = banks, LogMissingEvents = true };
        return new Entity("Audio Manager", source, music, manager, new AudioBankMounter { banks = banks });
    }
}
