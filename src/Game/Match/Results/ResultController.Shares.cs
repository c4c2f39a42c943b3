namespace Kelmoria.Game;

// Each participant's share of the match, the star player, and what the local player's result is worth.
public sealed partial class ResultController
{
    public const int WinExperience = 30;
    public const int StarPlayerExperience = 30;
    const int MostPartExperience = 20;
    const float ObjectiveWeight = 40f;
    const float CombatPointsWeight = 25f, CombatAssistsWeight = 15f, CombatDamageWeight = 10f;

    /// <summary>The sums over the places; false when fewer results came than there are people in the room.</summary>
    bool Totals()
    {
        _totalAssists = _assists.Sum();
        _totalDamage = _damage.Sum();
        if (_resultsRecived < Net.Players.Count) return false;

        var match = GamemodeController.instance;
        int own = match?.GetTeamScore(ownTeam: true) ?? 0, enemy = match?.GetTeamScore(ownTeam: false) ?? 0;
        _endResultOwnTeamScoreText?.Text = own.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _endResultEnemyTeamScoreText?.Text = enemy.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _endResultStateText?.Text = resultState.ToString();
        // The kills of the whole match are what the scores say, also for a participant whose result never came.
        _totalPoints = own + enemy;
        return true;
    }

    void Shares()
    {
        Log.Info($"Totals of match: {_totalPoints}, {_totalAssists}, {_totalDamage}");
        for (int slot = 0; slot < Slots; slot++)
        {
            float points = Share(_objectivePoints[slot], _totalPoints);
            float assists = Share(_assists[slot], _totalAssists);
            float damage = Share(_damage[slot], _totalDamage);
            float performance = points + assists + damage;
            Log.Info($"Iteration {slot}:, nameOf:{_names[slot]}, performance;{performance}, totalPointsFrac{points}, totalAssistsFrac{assists}, totalDamageFrac{damage}");
            if (slot == LocalSlot)
            {
                (_localPerformance, _localFracObjectivepoints, _localFracAssists, _localFracDamage) = (performance, points, assists, damage);
                Log.Info($"local stats: {performance}, {points}, {assists}, {damage}");
            }
            // Ties go to the earlier place, and a match where nobody did anything leaves the first place the star.
            if (performance > _bestPerformance)
            {
                _bestPerformance = performance;
                _isMVP = slot;
            }
        }
        _hasMVP = true;
    }

    static float Share(int part, int total) => total < 1 ? 0f : (float)part / total;

    /// <summary>Writes the local player's trophies, experience and daily battle, once a battle.</summary>
    void Credit()
    {
        credited = true;
        var saves = SaveLoadManager.instance;
        startTankTrophies = saves.LoadTankTrophies(currentPlayerTankModel);
        _rankText?.Text = CurrentRank(startTankTrophies).ToString(System.Globalization.CultureInfo.InvariantCulture);
        saves.SaveDailyBattle();
        if (_isMVP == LocalSlot)
        {
            _starPlayerExperience = StarPlayerExperience;
            _starPlayerTrophies = _trophyTable?._starPlayer ?? 0;
        }

        _totalTrophies = _starPlayerTrophies + _winTrophies + _battlePassTrophies + _likeTrophies;
        saves.SaveTankTrophies(currentPlayerTankModel, _totalTrophies);

        _objectiveExperience = Math.Clamp((int)(_localFracObjectivepoints * ObjectiveWeight), 0, MostPartExperience);
        float combat = CombatPointsWeight * _localFracObjectivepoints + CombatAssistsWeight * _localFracAssists + CombatDamageWeight * _localFracDamage;
        _combatExperience = Math.Clamp((int)combat, 0, MostPartExperience);
        int experience = _combatExperience + _starPlayerExperience + _objectiveExperience + _winExperience;
        _score?.AddExperience(experience);
        saves.SaveTankExperience(currentPlayerTankModel, MatchExperience);

        if (AnalyticsManager.instance is { } analytics)
        {
            analytics.LogDailyMatch(saves.LoadDailyBattles());
            if (Prefs.GetInt(SavedKeys.FirstLaunch) == 1) analytics.LogSessionFirstMatch(1);
        }
    }

    /// <summary>The experience this match earned, as the tally keeps it.</summary>
    public int MatchExperience => _score is { } tally ? tally._experience : _combatExperience + _starPlayerExperience + _objectiveExperience + _winExperience;
}
