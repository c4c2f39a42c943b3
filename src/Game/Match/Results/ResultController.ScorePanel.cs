/*
 * Plays the score panel as a chain of routines, each waited for before the next begins. ScorePanel
 * adds up the trophies, then runs CountTrophies and CountExperience, which hand single labels to
 * CountUp and the tank's bars to SliderCountUp. The parts come from the match but the bars end at
 * the saved values, so the match's gains must be in the save before the panel is shown. Labels are
 * reached by index through Show and Write, which pass over missing ones.
 */
using System.Globalization;

namespace Kelmoria.Game;

// The score panel: the trophies and the experience of the match counted up part by part, and the tank's bars filling.
public sealed partial class ResultController
{
    const float PartSeconds = 0.1f, TotalSeconds = 0.2f, SliderSeconds = 1f, SliderPause = 0.1f;
    const float ResizeDelay = 0.05f;
    /// <summary>
    /// Positions in _trophyStatisticTexts; the next line holds those of _expStatisticTexts. WinPart
    /// is 0 in both, but the other positions differ in meaning, so the two sets must not be mixed.
    /// </summary>
    const int WinPart = 0, StarPart = 1, FirstSpare = 2, SecondSpare = 3, TotalPart = 4, TankTrophies = 5, TrophiesToAdd = 6;
    const int ObjectivePart = 1, CombatPart = 2, StarExperience = 3, SpareExperience = 4, TotalExperience = 5, TankExperience = 6, ExperienceToAdd = 7;

    /// <summary>0 win, 1 star player, 2 and 3 always "0", 4 the total, 5 the tank's trophies, 6 what is still to add.</summary>
    public Label?[] _trophyStatisticTexts = new Label?[7];

    /// <summary>0 win, 1 objective, 2 combat, 3 star player, 4 always "0", 5 total, 6 the tank's experience, 7 still to add.</summary>
    public Label?[] _expStatisticTexts = new Label?[8];

    public Slider? _tankTrophySlider, _tankEXPSlider;
    public Label? _levelText, _rankText;
    /// <summary>
    /// The first label sets the font size for the rest, so its place in the array matters.
    /// </summary>
    public Label?[] _textSizeGroup = [];
    public bool setExperience, setTrophies;
    /// <summary>
    /// The rank held before the match's trophies, set when there are trophies to add.
    /// </summary>
    public int _trophyRank;
    public float textMinScale = 1.25f, textMaxScale = 1.35f;

    /// <summary>A part worth nothing is shown in this colour.</summary>
    public Colour _invalidColor = new(0.6f, 0.64f, 0.71f);

    public Colour gainColour = new(0.36f, 0.76f, 0.21f);

    public void ShowScorePanel() => Start(ScorePanel());

    public void ResizeText() => Start(Resize());

    IEnumerator<Wait> ScorePanel()
    {
        _scoreCanvas?.Active = true;
        // Has to be worked out before CountTrophies, which shows this total and decides by it
        // whether the bar moves.
        _totalTrophies = _winTrophies + _starPlayerTrophies + _battlePassTrophies + _likeTrophies;
        Sound.Play("INGAME:RESULT");
        yield return Wait.For(CountTrophies());
        yield return Wait.For(CountExperience());
    }

    /// <summary>The match's trophies part by part, then the tank's trophy bar filling by their total.</summary>
    IEnumerator<Wait> CountTrophies()
    {
        var trophies = _trophyStatisticTexts;
        foreach (int part in new[] { WinPart, StarPart, FirstSpare, SecondSpare, TotalPart }) Show(trophies, part, 0);
        Show(trophies, TankTrophies, _startTrophies);
        Write(trophies, TrophiesToAdd, "");
        trophies.ElementAtOrDefault(TrophiesToAdd)?.Colour = gainColour;

        yield return Wait.For(CountUp(trophies.ElementAtOrDefault(WinPart), _winTrophies, PartSeconds));
        yield return Wait.For(CountUp(trophies.ElementAtOrDefault(StarPart), _starPlayerTrophies, PartSeconds));
        yield return Wait.For(CountUp(trophies.ElementAtOrDefault(TotalPart), _totalTrophies, TotalSeconds));

        Show(trophies, TankTrophies, _startTrophies);
        // With nothing gained the bar stays as it was and the tank's count remains at
        // _startTrophies.
        if (_totalTrophies > 0)
        {
            Write(trophies, TrophiesToAdd, "+" + Number(_totalTrophies));
            // Taken from the count before the match, so the bar keeps that rank's range even if
            // the new trophies reach the next rank.
            _trophyRank = CurrentRank(_startTrophies);
            if (_tankTrophySlider is { } bar)
            {
                (bar.Min, bar.Max) = (CurrentRankStart(_trophyRank), CurrentRankEnd(_trophyRank));
                bar.Value = _startTrophies;
            }
            yield return Wait.Seconds(SliderPause);
            _tankTrophySlider?.Entity.Active = true;
            // The bar runs to the saved count, not to start plus total.
            int now = SaveLoadManager.instance.LoadTankTrophies(currentPlayerTankModel);
            yield return Wait.For(SliderCountUp(_tankTrophySlider, trophies, TankTrophies, TrophiesToAdd, _startTrophies, now));
            Write(trophies, TrophiesToAdd, "");
            Show(trophies, TankTrophies, now);
        }
    }

    /// <summary>The match's experience part by part, then the tank's level bar filling by their total.</summary>
    IEnumerator<Wait> CountExperience()
    {
        setExperience = true;
        var experience = _expStatisticTexts;
        for (int part = WinPart; part <= TotalExperience; part++) Show(experience, part, 0);
        Write(experience, TankExperience, "");
        Write(experience, ExperienceToAdd, "");
        // The order matches label positions 0 to 3, since the loops use the same index for part
        // and label.
        int[] parts = [_winExperience, _objectiveExperience, _combatExperience, _starPlayerExperience];
        for (int part = 0; part < parts.Length; part++) yield return Wait.For(CountUp(experience.ElementAtOrDefault(part), parts[part], PartSeconds));
        yield return Wait.For(CountUp(experience.ElementAtOrDefault(TotalExperience), MatchExperience, PartSeconds));

        Show(experience, TankExperience, _startExperience);
        var saves = SaveLoadManager.instance;
        int saved = saves.LoadTankExperience(currentPlayerTankModel);
        if (MatchExperience > 0)
        {
            int level = saves.LoadTankLevel(currentPlayerTankModel);
            _levelText?.Text = Number(level);
            // The highest level has no next one: Start(16) gives 0, which would make the range
            // 98600 to 0. Level 3 runs from 200 to 400, and level 1 from 0 to 100.
            if (level < ExperienceLevels.Highest && _tankEXPSlider is { } bar)
            {
                (bar.Min, bar.Max) = (LevelProgressbarValue(level), LevelProgressbarValue(level + 1));
                bar.Value = _startExperience;
            }
            Write(experience, ExperienceToAdd, "+" + Number(MatchExperience));
            _tankEXPSlider?.Entity.Active = true;
            yield return Wait.Seconds(SliderPause);
            yield return Wait.For(SliderCountUp(_tankEXPSlider, experience, TankExperience, ExperienceToAdd, _startExperience, saved));
        }

        // Writes the end values once more, also covering the case where no experience was won and
        // the bar was skipped.
        for (int part = 0; part < parts.Length; part++) Show(experience, part, parts[part]);
        Show(experience, SpareExperience, 0);
        Show(experience, TotalExperience, MatchExperience);
        Show(experience, TankExperience, saved);
        Write(experience, ExperienceToAdd, "");
    }

    /// <summary>Counts a label up to a value, growing and shrinking it as it goes and ticking at every whole number.</summary>
    IEnumerator<Wait> CountUp(Label? label, int value, float seconds)
    {
        // A missing label ends the count at once, without taking up its time.
        if (label is null) yield break;
        // A part worth nothing takes a fixed 0.1 s, whatever duration was asked for.
        if (value < 1)
        {
            label.Colour = _invalidColor;
            label.Text = "0";
            yield return Wait.Seconds(PartSeconds);
            yield break;
        }

        // Kept so that the label gets its own scale back after the pulsing.
        var rest = label.Entity.LocalScale;
        var pulse = new Pulse(rest.X, textMinScale, textMaxScale);
        float startedAt = Clock.Now;
        int ticked = 0;
        while (true)
        {
            float fraction = (Clock.Now - startedAt) / seconds;
            // The fraction may pass 1, but LerpStatOverTime clamps it, so the count cannot
            // overshoot. The cast rounds down: a value of 5 at half time gives 2.5 and shows 2.
            int shown = (int)LerpStatOverTime(0f, value, fraction);
            label.Text = Number(shown);
            label.Entity.LocalScale = pulse.Next();
            if (fraction >= 1f) break;
            yield return Wait.Step;
            // Ticks at most once per step: a jump from 2 to 5 makes one sound, and a step without
            // a new whole number makes none. The last step leaves the loop before it gets here.
            if (shown <= ticked) continue;
            Sound.Play("INGAME:SCORE:COUNT");
            ticked = shown;
        }
        label.Entity.LocalScale = rest;
        label.Text = Number(value);
    }

    /// <summary>Moves a tank's bar from the count before the match to the count now, and the part still to add down to 0.</summary>
    IEnumerator<Wait> SliderCountUp(Slider? bar, Label?[] labels, int valueLabel, int toAddLabel, int from, int to)
    {
        float startedAt = Clock.Now;
        while (true)
        {
            // Going from 190 to 230, half a second gives 210 on the label and "+20" still to add.
            // The end is tested after writing, so the last pass shows the target and "+0", which
            // the callers then clear.
            float fraction = (Clock.Now - startedAt) / SliderSeconds;
            int shown = (int)LerpStatOverTime(from, to, fraction);
            // Without a bar the labels still count.
            bar?.Value = shown;
            Show(labels, valueLabel, shown);
            Write(labels, toAddLabel, "+" + Number(to - shown));
            if (fraction >= 1f) yield break;
            yield return Wait.Step;
        }
    }

    IEnumerator<Wait> Resize()
    {
        yield return Wait.Seconds(ResizeDelay);
        // An empty group, or one whose first label is missing, leaves the sizes as they are.
        if (_textSizeGroup.FirstOrDefault() is not { } first) yield break;
        first.AutoSize = true;
        // Reads the size of the auto-sized first label, then gives it to the whole group and to
        // the level and rank texts so that they match.
        float size = first.FontSize;
        foreach (var label in _textSizeGroup.Append(_levelText).Append(_rankText)) label?.FontSize = size;
    }

    static void Show(Label?[] labels, int index, int value) => Write(labels, index, Number(value));

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
