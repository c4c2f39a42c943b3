/*
 * Fills and reveals the result screen. HideAll switches its parts off, ShowSlot and ShowEmptySlot
 * write the texts, and ShowResults opens the canvas and starts Reveal, which switches the
 * statistics on one label after another. Two flags steer repeated calls: revealed lets Reveal
 * start once, and revealing tells whether it is still running. The star player's badge follows
 * _isMVP and is placed last.
 */
using System.Globalization;

namespace Kelmoria.Game;

// The result screen's parts, which the battle scene hands over, and the reveal: the effects of each side, the statistics
// column by column, the records of the local player, and the star player's badge.
public sealed partial class ResultController
{
    const float LabelEvery = 0.1f;
    const float RecordPause = 0.3f, RecordFlash = 0.2f;
    const string FirstResultKey = "firstResult";

    public Entity? _resultCanvas, _scoreCanvas;
    public Button? _scoreScreenButton;
    public Label? _endResultOwnTeamScoreText, _endResultEnemyTeamScoreText, _endResultStateText;

    /// <summary>"Victory", "Defeat", or the place of a result that names neither.</summary>
    public Label? rankText;

    public Image? _ownTeamBackground, _enemyTeamBackground, _scoreScreenBackground;
    public Sprite? _winningTeamBackground, _losingTeamBackground;

    public Entity?[] _mvpIcons = new Entity?[Slots];
    public Label?[] _objectivePointsTexts = new Label?[Slots], _assistsTexts = new Label?[Slots], _damageTexts = new Label?[Slots];
    public Label?[] _nameTexts = new Label?[Slots];
    public ResultTankHolder?[] resultTankHolders = new ResultTankHolder?[Slots];
    public Entity? newRecordSymbol;

    /// <summary>Places 0 to 2 are the own side's, 3 to 5 the other's.</summary>
    public Entity?[] _victoryEffects = new Entity?[Slots], _defeatEffects = new Entity?[Slots];

    public Label? _tankModelNameText;
    public Colour recordColour = new(1f, 0.78f, 0.19f);
    public Colour recordFlashColour = Colour.Black;

    /// <summary>
    /// Set by the first ShowResults; HideAll leaves it as it is, so hiding the screen does not
    /// allow a second reveal.
    /// </summary>
    bool revealed;

    IEnumerable<Label?[]> StatisticColumns => [_objectivePointsTexts, _assistsTexts, _damageTexts];

    void HideAll()
    {
        _resultCanvas?.Active = false;
        Array.Clear(_slotTaken);
        setExperience = setTrophies = false;
        // The labels are disabled, not emptied, so texts can be written while they are hidden and
        // Reveal has only to enable them.
        foreach (var column in StatisticColumns)
            foreach (var label in column) label?.Enabled = false;
        foreach (var icon in _mvpIcons) icon?.Active = false;
        foreach (var effect in _victoryEffects.Concat(_defeatEffects)) effect?.Active = false;
        _tankTrophySlider?.Entity.Active = false;
    }

    void ShowSlot(int slot, string name, int kills, int assists, int damage)
    {
        Write(_nameTexts, slot, name);
        Write(_objectivePointsTexts, slot, kills.ToString(CultureInfo.InvariantCulture));
        Write(_assistsTexts, slot, assists.ToString(CultureInfo.InvariantCulture));
        Write(_damageTexts, slot, damage.ToString(CultureInfo.InvariantCulture));
    }

    void ShowEmptySlot(int slot)
    {
        foreach (var texts in StatisticColumns.Append(_nameTexts)) Write(texts, slot, "");
    }

    /// <summary>
    /// A slot outside the array, or one with no label, is passed over without an error.
    /// </summary>
    static void Write(Label?[] texts, int slot, string text) => texts.ElementAtOrDefault(slot)?.Text = text;

    /// <summary>Shows the result screen; the reveal runs once, and a later result only moves the star player's badge.</summary>
    void ShowResults()
    {
        if (revealed)
        {
            // During the reveal the badge is left alone, as Reveal reads the latest _isMVP when it
            // ends.
            if (!revealing) PlaceMvpIcon();
            return;
        }
        revealed = true;
        Sound.Play("INGAME:RESULT");
        _resultCanvas?.Active = true;
        _score?.ResultScreen();
        // The key is stored only when analytics is there to log, so a first result without it
        // leaves the event for a later one.
        if (!Prefs.Has(FirstResultKey) && AnalyticsManager.instance is { } analytics)
        {
            Prefs.SetInt(FirstResultKey, 0);
            analytics.LogMatchFirstResultScreen();
        }
        Start(Reveal());
    }

    bool revealing;

    IEnumerator<Wait> Reveal()
    {
        revealing = true;
        // Effects are chosen by side: on a victory, j = 1 switches on victory effect 1 for the own
        // side and defeat effect 4 for the other; on a defeat, victory effect 4 and defeat effect
        // 1.
        for (int j = 0; j < Slots / 2; j++)
        {
            (_victory ? _victoryEffects[j] : _victoryEffects[Slots / 2 + j])?.Active = true;
            (_victory ? _defeatEffects[Slots / 2 + j] : _defeatEffects[j])?.Active = true;
        }

        // Kills, assists and damage appear in that order. Three columns of six labels at 0.1 s
        // take 1.8 s, and a missing label still uses up its 0.1 s.
        foreach (var column in StatisticColumns)
        {
            foreach (var label in column)
            {
                yield return Wait.Seconds(LabelEvery);
                label?.Enabled = true;
            }
        }

        (bool New, Label?[] Column)[] records = [(_hasNewKillsRecord, _objectivePointsTexts), (_hasNewAssistsRecord, _assistsTexts), (_hasNewDamageRecord, _damageTexts)];
        foreach (var (isNew, column) in records)
        {
            // Records belong to the local player, so just that slot's label flashes; a column
            // without a new record costs no time.
            if (!isNew || column[LocalSlot] is not { } label) continue;
            yield return Wait.Seconds(RecordPause);
            label.Colour = recordFlashColour;
            yield return Wait.Seconds(RecordFlash);
            label.Colour = recordColour;
        }

        // The symbol and sound come once, even when several records fell.
        if (_hasNewKillsRecord || _hasNewAssistsRecord || _hasNewDamageRecord)
        {
            yield return Wait.Seconds(RecordPause);
            newRecordSymbol?.Active = true;
            Sound.Play("INGAME:SCORE:RECORD");
        }
        // There is no wait between placing the badge and clearing the flag, so a later result
        // finds either the reveal still running or the badge ready to move.
        PlaceMvpIcon();
        revealing = false;
    }

    void PlaceMvpIcon()
    {
        // At most one icon is lit; an _isMVP that matches no index turns them all off.
        for (int slot = 0; slot < _mvpIcons.Length; slot++) _mvpIcons[slot]?.Active = slot == _isMVP;
    }
}
