/*
 * Turns the Scores table into the visible board. UpdateScoreboard sorts it, empties the rows that
 * have no entry, lets Place hand each entry to its row and publish the player's rank, and only
 * then writes the labels. PlayerCounterCoroutine repeats this after each recount, every ten
 * seconds. During an event the number of players left also decides the showdown flag and the
 * crown.
 */
namespace Kelmoria.Game;

// Drawing the board: the order by score, the three top rows, the local player's own row, the published rank and the crown.
public sealed partial class InGameScoreboard
{
    const float PlayerCountEvery = 10f, EventCheckEvery = 30f;

    public void UpdateScoreboard()
    {
        if (boardView is not { } own) return;

        // A stable sort: equal scores keep the order they had.
        Scores = Scores.OrderByDescending(entry => entry.Value).ToDictionary();
        if (_isEventOn && _playersLeft == 1 && Scores.Count > 0) SetCrown(Scores.Keys.First());
        if (_isEventOn && _playersLeft == 2) _isShowdown = true;

        // Place only fills rows, so those without an entry are emptied first: two scores clear the
        // third row, one or none clears the second as well.
        if (Scores.Count <= 2) Clear(_thirdRow, ref _thirdPlace, ref _thirdPlaceName);
        if (Scores.Count <= 1) Clear(_secondRow, ref _secondPlace, ref _secondPlaceName);

        string ownName = own.Owner?.Nickname ?? _localPlaceName;
        int place = 0;
        foreach (var (name, score) in Scores) Place(++place, name, score, own, ownName);

        // A board owned by the scene stops here, after the ranks and row visibility are settled
        // but before any label is written.
        if (own.IsSceneOwned) return;
        _firstRow.Write(_firstPlaceName, _firstPlace);
        _secondRow.Write(_secondPlaceName, _secondPlace);
        _thirdRow.Write(_thirdPlaceName, _thirdPlace);
        _localRow.Write(_localPlaceName, _localPlace);
        _localRow.number?.Text = _localrank.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".";
    }

    /// <summary>Puts one entry on its row: one of the top three, or the local player's own row below them.</summary>
    void Place(int place, string name, int score, NetView own, string ownName)
    {
        if (place == 1)
        {
            (_firstPlace, _firstPlaceName) = (score, name);
            _firstRow.number?.Text = "1.";
        }
        else if (place == 2 && name.Length > 0)
        {
            (_secondPlace, _secondPlaceName) = (score, name);
            _secondRow.Show(true);
            _secondRow.number?.Text = "2.";
        }
        else if (place == 3 && name.Length > 0)
        {
            (_thirdPlace, _thirdPlaceName) = (score, name);
            _thirdRow.Show(true);
        }

        // A player in the top three is already on the board, so the extra row goes; from fourth
        // place down it returns with the true rank, fifth place reading "5.".
        if (place <= 3 && name == ownName && own.IsMine) _localRow.Show(false);
        if (place >= 4 && name == _localPlaceName)
        {
            (_localPlace, _localrank) = (score, place);
            _localRow.Show(true);
        }
        // In an event the published rank is the number of players left, not the place by score.
        if (name == ownName) Net.SetPlayerProperty(RankProperty, _isEventOn ? _playersLeft : NormalRank);
    }

    /// <summary>Crowns the last one standing, by display name, and uncrowns everybody else.</summary>
    public void SetCrown(string name)
    {
        // Destroyed tanks are dropped first, since the loop reads each one's data and entity.
        views.RemoveAll(tank => !tank.Exists());
        foreach (var tank in views)
        {
            if (AvatarData.From(tank.Data) is not { } data) continue;
            nickname = data.DisplayName;
            bool crowned = nickname == name;
            // Only the client that owns the winner's tank publishes rank 1; a tank owned by the
            // scene publishes none.
            if (crowned && !tank.IsSceneOwned && tank.IsMine) Net.SetPlayerProperty(RankProperty, 1);
            tank.Entity.Find<PlayerBounty>()?.SetCrown(crowned);
        }
        nickname = name;
    }

    public void EventStart(bool isOn)
    {
        // False is ignored and doesn't end a running event. The flag must be set before the
        // coroutine starts, because EventCheck loops only while it is on.
        if (!isOn) return;
        _isEventOn = true;
        Start(EventCheck());
    }

    public IEnumerator<Wait> PlayerCounterCoroutine()
    {
        while (_playersLeft >= 0)
        {
            yield return Wait.Seconds(PlayerCountEvery);
            Recount();
            UpdateScoreboard();
        }
    }

    IEnumerator<Wait> EventCheck()
    {
        while (_isEventOn)
        {
            yield return Wait.Seconds(EventCheckEvery);
            _playerObjects.RemoveAll(tank => Scenes.Find(tank.Name) is null);
        }
    }

    static void Clear(ScoreRow row, ref int score, ref string name)
    {
        (score, name) = (0, "");
        row.Show(false);
    }
}
