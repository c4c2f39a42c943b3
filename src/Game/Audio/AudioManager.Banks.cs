/*
 * Keeps the variants of each loaded sound event under its name, and counts the loads of each bank.
 * The first load of a bank adds its events and the last release takes them out again; those
 * between only move the count. GetSoundForEvent then picks among the variants under a name,
 * whichever banks they came from.
 */
namespace Kelmoria.Game;

public sealed partial class AudioManager
{
    /// <summary>The banks that can be loaded by name.</summary>
    public IReadOnlyList<AudioEventBank> KnownBanks = [];
    public bool LogLookups;
    public bool LogBankLoads = true;
    public bool useRoundRobin = true;

    readonly Dictionary<string, List<AudioEvent>> AudioEvents = [];
    readonly Dictionary<string, int> BankReferenceCounts = [];
    int curEventIndex;

    /// <summary>The variant that would play. A name that is not loaded falls back to what follows its first separator.</summary>
    public AudioEvent? GetSoundForEvent(string audioEventName)
    {
        if (LogLookups) Log.Info($"$$$Looking for sound event {audioEventName}");
        if (AudioEvents.TryGetValue(audioEventName, out var variants))
        {
            if (LogLookups) Log.Info($"$$$Found sound event {audioEventName}");
            if (variants.Count == 1) return variants[0];
            // Variants take turns only while the same name is asked for as last time; otherwise
            // weight decides.
            return useRoundRobin && audioEventName == lastAudioEventName ? NextInTurn(variants) : PickByWeight(variants);
        }

        // Without a separator IndexOf gives -1, so rest is 0 and the search ends in null.
        // Otherwise the shorter name goes through the same lookup, fallback included.
        var rest = audioEventName.IndexOf(AudioEventSeparator, StringComparison.Ordinal) + 1;
        return rest > 0 && rest < audioEventName.Length ? GetSoundForEvent(audioEventName[rest..]) : null;
    }

    public void LoadEventBank(AudioEventBank bank) => Load(bank.Name, bank);

    public void LoadEventBank(string bankName) => Load(bankName, KnownBanks.FirstOrDefault(bank => bank.Name == bankName));

    public void UnloadEventBank(AudioEventBank bank) => Release(bank.Name);

    public void UnloadEventBank(string bankName)
    {
        if (Release(bankName)) Log.Info($"AudioManager: Unload bank {bankName}");
    }

    static AudioEvent? PickByWeight(List<AudioEvent> variants)
    {
        // With weights 1 and 3 the roll runs from 0 to 4: below 1 picks the first variant, the
        // rest the second. A weight of 0 is never picked, and if all are 0 the result is null.
        var roll = Rng.Range(0f, variants.Sum(variant => variant.RandomWeight));
        var reached = 0f;
        foreach (var variant in variants)
        {
            reached += variant.RandomWeight;
            if (reached > roll) return variant;
        }

        // The roll includes its upper end, which belongs to the last variant that has any weight.
        return variants.FindLast(variant => variant.RandomWeight > 0f);
    }

    AudioEvent NextInTurn(List<AudioEvent> variants)
    {
        // All names share this index, so a longer list may have left it past the end of this one;
        // it then starts again at 0.
        if (++curEventIndex >= variants.Count) curEventIndex = 0;
        return variants[curEventIndex];
    }

    void Load(string name, AudioEventBank? bank)
    {
        BankReferenceCounts[name] = BankReferenceCounts.GetValueOrDefault(name) + 1;
        if (BankReferenceCounts[name] > 1) return;
        if (bank is null)
        {
            Log.Warning($"Failed to load audio bank {name}");
            return;
        }

        if (LogBankLoads) Log.Info($"Loading bank {name}");
        foreach (var variant in bank.AudioEvents)
        {
            // Release finds the variants to remove by this name, so it must be set before they can
            // be unloaded.
            variant.BankName = name;
            // Leaves an existing list alone, so that several banks can add variants to one event.
            AudioEvents.TryAdd(variant.EventName, []);
            AudioEvents[variant.EventName].Add(variant);
            if (variant.AudioClip is { } clip) Soundscape.Expect(clip);
        }
    }

    bool Release(string name)
    {
        // The count drops within the test: from 2 to 1 the bank stays, from 1 to 0 it is removed.
        if (!BankReferenceCounts.ContainsKey(name) || --BankReferenceCounts[name] > 0) return false;
        BankReferenceCounts.Remove(name);
        foreach (var (eventName, variants) in AudioEvents)
        {
            variants.RemoveAll(variant => variant.BankName == name);
            // An emptied name has to go, or GetSoundForEvent would find it and not fall back to
            // the shorter name. A Dictionary allows Remove while it is being enumerated.
            if (variants.Count == 0) AudioEvents.Remove(eventName);
        }

        return true;
    }
}
