/*
 * Checks the sound banks in two ways: by looking names up through a running AudioManager, and by
 * measuring the clips themselves. The lookup tests start a player through Managers, load each bank
 * by hand and ask for names built from the lists at the top. The measuring tests need no player:
 * they go through Variants or Clips and leave most of the arithmetic to Listening.
 */
using System.Globalization;
using Xunit.Abstractions;

namespace Kelmoria.Game.Tests.Sounds;

public sealed class SoundBankTests(ITestOutputHelper output)
{
    /// <summary>
    /// The colon belongs to the prefix, so joining it to a tank sound gives a full name such as
    /// "ZODUD:SHOT".
    /// </summary>
    static readonly string[] TankPrefixes = ["ZODUD:", "DERODUV:", "RAROVAR:"];

    /// <summary>
    /// Nine sounds for three prefixes put 27 names into Played. The bare names matter too: a tank
    /// with an unknown prefix has to fall back to them.
    /// </summary>
    static readonly string[] TankSounds =
        ["SPAWN", "DEATH", "ENGINE:IGNITION", "ENGINE:IDLE", "ENGINE:ACCELERATE", "ENGINE:DECELERATE", "ENGINE:HIGHREW", "TRACK", "SHOT"];

    static readonly string[] RewardIcons = ["GOLD", "GEM", "PART"];

    /// <summary>Every name that the game plays.</summary>
    static readonly string[] Played =
    [
        "BUTTONPRESS", "BUTTONPRESS:CLICK", "SCORESCREENJINGLE", "BANNER:RED", "BANNER:BROWN",
        "INGAME:RESULT", "INGAME:SCORE:RECORD", "INGAME:SCORE:COUNT",
        "RANGER:DRAW", "RANGER:POWERSHOT:CHARGE", "RANGER:DRAW:POWERSHOT", "FUSE:START", "FUSE:END", "COLLISION:METAL",
        "INGAME:POINT:KILL", "INGAME:ANNOUNCEMENT:DOUBLEKILL", "INGAME:ANNOUNCEMENT:TRIPLEKILL", "INGAME:POINT:OWN", "INGAME:POINT:ENEMY",
        "INGAME:ANNOUNCEMENT:VICTORY", "INGAME:ANNOUNCEMENT:DEFEAT", "INGAME:JINGLE:VICTORY", "INGAME:JINGLE:DEFEAT",
        "INGAME:START:CAMERAPAN", "INGAME:START:GETREADY", "INGAME:START:COUNTDOWN:3", "INGAME:START:COUNTDOWN:2",
        "INGAME:START:COUNTDOWN:1", "INGAME:START:WHISTLE", "INGAME:ANNOUNCEMENT:30", "INGAME:MUSIC:30", "INGAME:ANNOUNCEMENT:SUDDENDEATH",
        "MAINMENU:MUSIC:MATCHMAKING", "AMBIENT:FOREST", "IMPACT_OBJECT", "IMPACT:TANK", "IMPACT:WORLD", "IMPACT:EXPLOSION",
        "SHELL:WHISTLE", "HEAL", "MAINMENU:BUTTON:NEUTRAL", "MAINMENU:BUTTON:POSITIVE", "MAINMENU:BUTTON:NEGATIVE",
        "MAINMENU:BUTTON:HOME", "MAINMENU:MUSIC", "MAINMENU:TANK:LEVELUP", "MAINMENU:TANK:UPGRADE", "MAINMENU:TANK:UNLOCK",
        "CHARACTERSELECT", "SKILLSELECT", "CHEST:OPEN", "CHEST:FALL", "LEVELUPJINGLE", "STATINCREASE",
        "MAINMENU:CRATE:COMMON", "MAINMENU:CRATE:RARE", "MAINMENU:CRATE:EPIC",
        "MAINMENU:REWARD:COINS", "MAINMENU:REWARD:GEMS", "MAINMENU:REWARD:PARTS", "PRIVACYPOLICY:LOADING",
        .. TankPrefixes.SelectMany(prefix => TankSounds.Select(sound => prefix + sound)),
        .. RewardIcons.SelectMany(icon => new[] { $"REWARD:{icon}", $"REWARD:{icon}:LAST", $"REWARD:{icon}:ROLL" }),
    ];

    /// <summary>
    /// Queries the banks again at each use. A name may occur more than once here, so a test that
    /// needs one entry per name has to reduce the list itself.
    /// </summary>
    static IEnumerable<AudioEvent> Variants => SoundBanks.All().SelectMany(bank => bank.AudioEvents);

    /// <summary>
    /// Variants that share a clip yield it once, which spares measuring it again.
    /// </summary>
    static IEnumerable<AudioClip> Clips => Variants.Select(variant => variant.AudioClip!).Distinct();

    [Fact]
    public void Every_sound_the_game_plays_has_a_clip_of_its_own()
    {
        using var player = Managers.Start();

        // A name listed twice in Played makes ToDictionary throw, so the list has to stay free of
        // duplicates.
        var found = player.Run(() =>
        {
            var manager = AudioManager.Instance!;
            foreach (var bank in SoundBanks.All()) manager.LoadEventBank(bank);
            return Played.ToDictionary(name => name, name => manager.GetSoundForEvent(name));
        });

        // Has to come before the checks below, which dereference each value and rely on none being
        // null.
        Assert.Empty(found.Where(pair => pair.Value?.AudioClip is null).Select(pair => pair.Key));
        // Names that share a clip are joined into one text, such as "A = B", so that a failure
        // shows which ones collide.
        var shared = found.GroupBy(pair => pair.Value!.AudioClip).Where(group => group.Count() > 1).Select(group => string.Join(" = ", group.Select(pair => pair.Key)));
        Assert.Empty(shared);
        // A lookup may answer with a fallback of another name, so finding a clip is not enough:
        // the event has to carry the very name asked for.
        Assert.All(found, pair => Assert.Equal(pair.Key, pair.Value!.EventName));
    }

    [Fact]
    public void A_tank_of_an_unknown_make_still_sounds_like_a_tank()
    {
        using var player = Managers.Start();

        var found = player.Run(() =>
        {
            var manager = AudioManager.Instance!;
            foreach (var bank in SoundBanks.All()) manager.LoadEventBank(bank);
            // "NOBODY:SHOT" has to yield the event "SHOT". The results keep the order of
            // TankSounds, and a name without an event leaves a null that fails the comparison.
            return TankSounds.Select(sound => manager.GetSoundForEvent("NOBODY:" + sound)?.EventName).ToArray();
        });

        Assert.Equal(TankSounds, found);
    }

    [Fact]
    public void Battle_sounds_come_from_where_they_happen_and_the_rest_from_everywhere()
    {
        // These are matched as beginnings of names: "IMPACT" has no colon, so it takes in both
        // "IMPACT_OBJECT" and "IMPACT:TANK".
        string[] battle = [.. TankPrefixes, .. TankSounds, "IMPACT", "SHELL:", "COLLISION:", "FUSE:", "HEAL"];
        bool InBattle(AudioEvent variant) => battle.Any(variant.EventName.StartsWith);
        // A tune that matches no battle prefix lands in neither group, so its blend goes
        // unchecked.
        var (placed, flat) = (Variants.Where(InBattle).ToArray(), Variants.Where(variant => !variant.IsTune && !InBattle(variant)).ToArray());

        Assert.All(placed, variant => Assert.True(variant.SpatialBlend == 1f && variant.MinDistance > 1f, $"{variant.EventName} is heard everywhere"));
        Assert.All(flat, variant => Assert.True(variant.SpatialBlend == 0f, $"{variant.EventName} fades with distance"));
    }

    [Fact]
    public void Every_loop_runs_from_its_end_into_its_start_without_a_jump()
    {
        // A clip looped by several variants is measured once, under the name of the first.
        var loops = Variants.Where(variant => variant.Loop).DistinctBy(variant => variant.AudioClip).ToArray();

        // The parallel query may return its results in any order, so each carries its name along.
        var seams = loops.AsParallel().Select(loop => (loop.EventName, Seam: Listening.Seam(loop.AudioClip!))).ToArray();

        // Assert.All passes on an empty list, so without this line the test would succeed if no
        // variant looped.
        Assert.NotEmpty(seams);
        // The seam is a ratio: with a usual step of 50, a jump of 150 gives 3 and passes, while
        // one of 200 gives 4 and fails.
        Assert.All(seams, seam => Assert.True(seam.Seam < 4f, $"{seam.EventName} jumps {seam.Seam:F1} times its usual step at its seam"));
    }

    [Fact]
    public void No_sound_reaches_full_scale_and_none_leans_to_one_side()
    {
        // The offset is the mean of the samples as a fraction of full scale. A limit of 0.002
        // allows a mean of about 65 out of 32767 either way.
        var clips = Clips.AsParallel().Select(clip => (Peak: Listening.Peak(clip), Offset: clip.Samples.Average(sample => (double)sample) / short.MaxValue));

        Assert.All(clips, clip =>
        {
            // The lower bound matters as well: a clip that peaks below half of full scale fails as
            // too quiet.
            Assert.InRange(clip.Peak, 0.5f, 0.95f);
            Assert.InRange(clip.Offset, -0.002, 0.002);
        });
    }

    [Fact]
    public void Buttons_sound_under_explosions_and_the_music_under_the_battle()
    {
        // Names can repeat among the variants and would make ToDictionary throw, so the first
        // variant of each name stands for it.
        var variants = Variants.DistinctBy(variant => variant.EventName).ToDictionary(variant => variant.EventName);
        // A group is as loud as its loudest member, with each variant's own volume counted in.
        float Loudest(params string[] names) => names.AsParallel().Max(name => Listening.Loudest(variants[name].AudioClip!, variants[name].Volume));

        var buttons = Loudest("BUTTONPRESS", "MAINMENU:BUTTON:NEUTRAL", "MAINMENU:BUTTON:POSITIVE", "MAINMENU:BUTTON:NEGATIVE", "MAINMENU:BUTTON:HOME");
        var blasts = Loudest("IMPACT:EXPLOSION", "ZODUD:DEATH", "RAROVAR:SHOT");
        var music = Loudest("MAINMENU:MUSIC", "MAINMENU:MUSIC:MATCHMAKING", "INGAME:MUSIC:30", "AMBIENT:FOREST");
        var battle = Loudest("ZODUD:SHOT", "IMPACT:TANK", "INGAME:POINT:KILL");
        // Writes a table from loudest to softest before the assertions, so that the figures are
        // there when one of them fails.
        foreach (var (name, variant) in variants.OrderByDescending(pair => Listening.Loudest(pair.Value.AudioClip!, pair.Value.Volume)))
        {
            var (peak, loudest) = (Listening.Peak(variant.AudioClip!) * variant.Volume, Listening.Loudest(variant.AudioClip!, variant.Volume));
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name,-36} peak {peak:F3}  loudest 0.4 s {loudest:F3}  {variant.AudioClip!.Length:F2} s"));
        }

        // Half the amplitude is the limit: with blasts at 0.5, the loudest button has to stay
        // below 0.25.
        Assert.True(buttons < blasts / 2f, $"buttons {buttons:F3}, explosions {blasts:F3}");
        Assert.True(music < battle, $"music {music:F3}, shots and hits {battle:F3}");
    }

    [Fact]
    public void The_same_sounds_come_out_the_same_in_whatever_order_they_are_made()
    {
        var first = Clips.ToArray();
        var again = SoundBanks.Compose().SelectMany(bank => bank.AudioEvents).Select(variant => variant.AudioClip!).Distinct().ToArray();

        // Reads the samples from several threads, the second set back to front, so that a clip
        // whose content hung on what was made before it would come out different.
        Parallel.ForEach(first.Concat(again.Reverse()), clip => _ = clip.Samples);

        // Both lists keep the order of their banks, so clips are compared pair by pair and sample
        // by sample.
        Assert.Equal(first.Select(clip => clip.Samples), again.Select(clip => clip.Samples));
    }
}
