/*
 * Keeps the local player's gold and kill totals and plays the icons that go with them. Pickups
 * enter through GoldCollected or AddGold, which raise the total at once while a single CountCoins
 * coroutine catches up with it; kills start a FlySkulls run per call. The match clock's start and
 * the floating messages on the result canvas live here too.
 */
namespace Kelmoria.Game;

// What the player gathers in a battle, flown as icons: coins as they are picked up, skulls for the tanks destroyed.
public sealed partial class UIController
{
    const float CoinsStart = 0.1f, CoinEvery = 0.01f, IconsLinger = 1f;
    const float FloatingTextSeconds = 1.8f;

    public int _killsCount, _goldAmount, _tempGoldAmount;
    public bool _coinCounting;
    public double _timerIncrementValue;
    public double _startTime;
    public bool _isTimerRunning;
    public int _endTime;
    public float Countdown = 5f;

    /// <summary>Each flies a number of icons to the wallet: element 0 coins, element 2 skulls.</summary>
    public Action<int>?[] lootSpawners = [];

    public Entity? coinSpawnpoint, skullSpawnpoint;
    public Template? floatingTextObject;

    /// <summary>Where the result screen lays its floating messages.</summary>
    public Entity? resultCanvas;

    public void MatchStart()
    {
        _startTime = Clock.Now;
        _isTimerRunning = true;
    }

    public void SetPlayerTime() => _endTime = (int)_timerIncrementValue;

    /// <summary>Samples nothing yet; kept so the clock can start it.</summary>
    public IEnumerator<Wait> AvarageFPSOverSeconds(int seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    public void GoldCollected(int gold)
    {
        if (!isLocal) return;
        AddGold(gold);
    }

    public void AddGold(int gold)
    {
        // One count runs at a time: a pickup during it only raises _goldAmount, which the running
        // loop reads afresh on each pass. The old total is handed over before the gold is added,
        // so the loop has a gap to close.
        if (!_coinCounting)
        {
            _tempGoldAmount = _goldAmount;
            Start(CountCoins(_goldAmount));
            _coinCounting = true;
        }
        _goldAmount += gold;
    }

    public void PlayersSlayed(int kills)
    {
        if (!isLocal) return;
        Start(FlySkulls());
        _killsCount += kills;
    }

    public void ShowFloatingText(string message) => Start(FloatMessage(message));

    IEnumerator<Wait> CountCoins(int shown)
    {
        coinSpawnpoint?.Active = true;
        yield return Wait.Seconds(CoinsStart);
        var coins = lootSpawners.ElementAtOrDefault(0);
        while (shown < _goldAmount)
        {
            shown++;
            int flying = _goldAmount - _tempGoldAmount;
            // Flies only what came in since the last flight. From 50 with 10 gained, the first
            // pass flies 10 and the other nine fly none; 5 more gained midway fly on the next pass
            // and stretch the loop to 65.
            if (flying > 0)
            {
                coins?.Invoke(flying);
                _tempGoldAmount = _goldAmount;
            }
            yield return Wait.Seconds(CoinEvery);
        }
        _coinCounting = false;
        yield return Wait.Seconds(IconsLinger);
        coinSpawnpoint?.Active = false;
    }

    IEnumerator<Wait> FlySkulls()
    {
        skullSpawnpoint?.Active = true;
        lootSpawners.ElementAtOrDefault(2)?.Invoke(1);
        yield return Wait.Seconds(IconsLinger);
        skullSpawnpoint?.Active = false;
    }

    IEnumerator<Wait> FloatMessage(string message)
    {
        if (floatingTextObject is null || resultCanvas is null) yield break;
        var text = floatingTextObject.Build();
        // Hidden until its text is set, so the template's own wording doesn't show.
        text.Active = false;
        resultCanvas.Add(text);
        text.FindBelow<Label>()?.Text = message;
        text.Active = true;
        yield return Wait.Seconds(FloatingTextSeconds);
        text.Destroy();
    }
}
