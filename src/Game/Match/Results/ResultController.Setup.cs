namespace Kelmoria.Game;

// Gathering the results: each waits for the winner, every result that has come is placed, and the places still empty after
// the wait are given stand-ins.
public sealed partial class ResultController
{
    /// <summary>A bot's stand-in shows this name, and zero for its statistics.</summary>
    public const string PlaceholderName = "Bot";

    static readonly int[] TeammateSlots = [0, 2];
    static readonly int[] EnemySlots = [3, 4, 5];

    /// <summary>Takes a participant's result as it arrives; a participant that reports twice counts once.</summary>
    public void Receive(MatchResult result)
    {
        if (arrived.Any(known => known.Sender == result.Sender)) return;
        arrived.Add(result);
        Start(ResultRoutine(result));
    }

    /// <summary>The routine of one received result, for a participant that this client tells apart by its name alone.</summary>
    public IEnumerator<Wait> ResultSetup(TeamID team, string name, int firstStat, int secondStat, int thirdStat, TankModel tank)
    {
        var result = new MatchResult(team, name, firstStat, secondStat, thirdStat, tank, IsLocal: false, name);
        arrived.Add(result);
        return ResultRoutine(result);
    }

    IEnumerator<Wait> ResultRoutine(MatchResult result)
    {
        float waitEnds = Clock.Now + ResultWait;
        while (resultState == ResultState.Undesited) yield return Wait.Frame;

        while (true)
        {
            PlaceArrived();
            if (_resultsRecived >= Slots)
            {
                Log.Info("All results in");
                break;
            }
            if (Clock.Now >= waitEnds)
            {
                Log.Info("Wait time expired");
                break;
            }
            Log.Info($"Waiting for results: {_resultsRecived}");
            yield return Wait.Frame;
        }

        FillPlaceholders();
        // A player whose line was cut before its result came still counts among the room's players until the server drops
        // it; the results wait for that, where they would otherwise never be shown.
        while (!Totals()) yield return Wait.Frame;
        Shares();
        if (!credited && _slotTaken[LocalSlot] && !_placeholder[LocalSlot]) Credit();
        ShowResults();
    }

    /// <summary>Places, in the order they came, the results that have arrived since the last time.</summary>
    void PlaceArrived()
    {
        for (; _resultsRecived < arrived.Count; _resultsRecived++)
        {
            var result = arrived[_resultsRecived];
            Log.Info(Describe(result));
            Place(result);
        }
    }

    static string Describe(MatchResult result) =>
        $"name:{result.Name}, tank:{result.Tank}, kills:{result.Kills}, assists:{result.Assists}, damage:{result.Damage}";

    void Place(MatchResult result)
    {
        bool ownSide = result.Team == (GamemodeController.instance?.localPlayerTeam ?? (_isTeam1 ? TeamID.Team1 : TeamID.Team2));
        if (!ownSide)
        {
            Fill(FreeSlot(EnemySlots), result, friendly: false);
            return;
        }
        if (result.IsLocal && !_slotTaken[LocalSlot])
        {
            PlaceLocal(result);
            return;
        }
        Fill(FreeSlot(TeammateSlots), result, friendly: true);
    }

    /// <summary>The first free place, else the first held by a stand-in, else the last, which the newcomer takes over.</summary>
    int FreeSlot(int[] slots)
    {
        foreach (int slot in slots) if (!_slotTaken[slot]) return slot;
        foreach (int slot in slots) if (_placeholder[slot]) return slot;
        return slots[^1];
    }

    void Fill(int slot, MatchResult result, bool friendly)
    {
        _slotTaken[slot] = true;
        _placeholder[slot] = false;
        _tankModelArray[slot] = result.Tank;
        _names[slot] = result.Name;
        (_objectivePoints[slot], _assists[slot], _damage[slot]) = (result.Kills, result.Assists, result.Damage);
        ShowSlot(slot, result.Name, result.Kills, result.Assists, result.Damage);
        resultTankHolders.ElementAtOrDefault(slot)?.SetupTank(result.Tank, winner: friendly == _victory, friendly);
    }

    void PlaceLocal(MatchResult result)
    {
        Fill(LocalSlot, result, friendly: true);
        currentPlayerTankModel = result.Tank;
        (_hasNewKillsRecord, _hasNewAssistsRecord, _hasNewDamageRecord) = (false, false, false);
        _tankModelNameText?.Text = result.Tank.ToString();
        (_localPoints, _localAssists, _localDamage) = (result.Kills, result.Assists, result.Damage);

        var saves = SaveLoadManager.instance;
        _startTrophies = saves.LoadTankTrophies(result.Tank);
        _startExperience = saves.LoadTankExperience(result.Tank);
        _trophyTable = GetTrophyTable(_startTrophies);
        saves.SavePreviousMatchState(_victory ? 1 : 0);
        if (_victory)
        {
            _winTrophies = _trophyTable._victory;
            saves.SaveWinStreak();
        }
        else _winTrophies = _trophyTable._loss;

        _hasNewKillsRecord = Beats(saves.LoadRambageObjectiveHighScore(), result.Kills, saves.SaveRambageObjectiveHighScore);
        _hasNewAssistsRecord = Beats(saves.LoadRambageAssistHighScore(), result.Assists, saves.SaveRambageAssistHighScore);
        _hasNewDamageRecord = Beats(saves.LoadRambageDamageHighScore(), result.Damage, saves.SaveRambageDamageHighScore);
        AnalyticsManager.instance?.LogMatchComplete(result.Tank.ToString());
        Log.Info(Describe(result));
    }

    static bool Beats(int record, int value, Action<int> save)
    {
        if (record >= value) return false;
        save(value);
        return true;
    }

    /// <summary>The places that no result reached hold a friendly or an enemy stand-in; the last enemy one is named.</summary>
    void FillPlaceholders()
    {
        for (int slot = 0; slot < Slots; slot++)
        {
            if (_slotTaken[slot]) continue;
            _slotTaken[slot] = _placeholder[slot] = true;
            _tankModelArray[slot] = TankModel.Vudad;
            _names[slot] = "";
            (_objectivePoints[slot], _assists[slot], _damage[slot]) = (0, 0, 0);
            bool friendly = slot < EnemySlots[0];
            resultTankHolders.ElementAtOrDefault(slot)?.SetupTank(TankModel.Vudad, winner: friendly == _victory, friendly);
            if (slot == EnemySlots[^1]) ShowSlot(slot, PlaceholderName, 0, 0, 0);
            else ShowEmptySlot(slot);
        }
    }
}
