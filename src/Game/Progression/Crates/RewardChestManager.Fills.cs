namespace Kelmoria.Game;

public sealed partial class RewardChestManager
{
    const float IconDelay = 0.005f;
    const float HoldSeconds = 1f;
    const int MostPartIcons = 10;
    const int ManyParts = 15;
    const string OwedCrateKey = "CrateOwed";

    IEnumerator<Wait> Fill(RewardKind kind)
    {
        _canSkipRewardVisual = false;
        var total = Prefs.GetInt(CrateLastKeys[(int)kind]);
        var start = Saved(kind);
        var end = start + total;
        Credit(kind, total);
        Prefs.SetInt(CrateLastKeys[(int)kind], 0);
        if (kind <= RewardKind.Track) Prefs.SetInt($"{kind}_PartsLast", 0);

        _nextReward = true;
        rewardSpawnpoint?.Enabled = true;
        Fly(kind, total);
        yield return Wait.Seconds(HoldSeconds);

        _canSkipRewardVisual = true;
        var label = Counter(kind);
        var since = Clock.Now;
        var restScale = label?.Entity.LocalScale ?? Vector3.One;
        if (_nextReward && total > 0)
        {
            var pulse = new Pulse(restScale.X, textMinScale, textMaxScale);
            var seconds = Duration(kind, total);
            var shownWhole = start;
            for (var completion = 0f; completion < 1f; completion = (Clock.Now - since) / seconds)
            {
                var shown = (int)LerpStatOverTime(start, end, completion);
                label?.Text = shown.ToString(System.Globalization.CultureInfo.InvariantCulture);
                label?.Entity.LocalScale = pulse.Next();
                if (shown > shownWhole) CountSound(kind);
                shownWhole = shown;
                yield return Wait.Step;
            }
        }

        _nextReward = false;
        ShowCount(label, end);
        label?.Entity.LocalScale = restScale;
        rewardSpawnpoint?.Enabled = false;
    }

    /// <summary>
    /// Puts whatever a crate still holds into the wallet: a crate that was paid for is never lost, whether the panel
    /// was closed before every kind was shown or the game ended halfway through an opening.
    /// </summary>
    public static void CreditUnclaimed()
    {
        for (var kind = RewardKind.Turret; kind <= RewardKind.Gems; kind++)
        {
            var left = Prefs.GetInt(CrateLastKeys[(int)kind]);
            if (left <= 0) continue;
            Credit(kind, left);
            Prefs.SetInt(CrateLastKeys[(int)kind], 0);
        }
    }

    /// <summary>
    /// Notes a crate that is the player's but not yet rolled, such as the free crate in the moment between its claim and
    /// its panel, so that it is rolled and paid at the next start if the game ends in between.
    /// </summary>
    public static void Owe(CrateType crate) => Prefs.SetInt(OwedCrateKey, (int)crate);

    // Rolls an owed crate out of sight and pays it out at once.
    void PayOwed()
    {
        if (!Prefs.Has(OwedCrateKey)) return;
        var crate = (CrateType)Prefs.GetInt(OwedCrateKey);
        Prefs.Delete(OwedCrateKey);
        if (_lootRandomizer is not { } randomizer) return;
        randomizer.OpenChest(crate);
        CreditUnclaimed();
        randomizer.EmptyLootList();
        _rewardItemHolder?.Active = false;
        _rewardChestButton?.Interactable = false;
    }

    /// <summary>Notes what a crate has rolled before anything of it is shown, so that it survives the panel and the game.</summary>
    public static void KeepRolled(int turrets, int hulls, int tracks, int coins, int gems)
    {
        // Whatever an earlier crate still held is paid before this one's totals take its place.
        CreditUnclaimed();
        int[] totals = [turrets, hulls, tracks, coins, gems];
        for (var kind = 0; kind < totals.Length; kind++) Prefs.SetInt(CrateLastKeys[kind], totals[kind]);
    }

    void Fly(RewardKind kind, int total)
    {
        if (lootSpawners.ElementAtOrDefault((int)kind) is not { } spawner) return;
        var (end, spread) = kind switch
        {
            RewardKind.Turret => (turretEndpoint, (15f, -15f, 15f, -15f)),
            RewardKind.Hull => (hullEndpoint, (15f, -15f, 15f, -15f)),
            RewardKind.Track => (trackEndpoint, (15f, -15f, 15f, -15f)),
            RewardKind.Coins => (coinEndpoint, (-40f, -20f, 20f, -20f)),
            _ => (gemEndpoint, (-30f, -20f, 10f, -10f)),
        };
        (spawner.startPoint, spawner.endPoint, spawner.delay) = (rewardSpawnpoint, end, IconDelay);
        (spawner.positiveDeviationXaxis, spawner.negativeDeviationXaxis, spawner.positiveDeviationYaxis, spawner.negativeDeviationYaxis) = spread;
        spawner.loopAmount = kind <= RewardKind.Track ? Math.Min(total, MostPartIcons) : CurrencyIcons(total);
        spawner.SpawnRewards();
    }

    /// <summary>How many icons fly for an amount of coins or gems.</summary>
    public static int CurrencyIcons(int total) => total switch { < 10 => total, < 150 => 15, < 400 => 30, _ => 50 };

    static float Duration(RewardKind kind, int total) => kind switch
    {
        RewardKind.Coins => 0.8f,
        RewardKind.Gems => 0.2f,
        _ => total < ManyParts ? 0.5f : 0.8f,
    };

    static void CountSound(RewardKind kind)
    {
        if (kind == RewardKind.Coins) AudioManager.Instance?.Play("REWARD:GOLD");
        else if (kind == RewardKind.Gems) AudioManager.Instance?.Play("REWARD:GEM");
    }

    Label? Counter(RewardKind kind) => kind switch
    {
        RewardKind.Turret => _playerTurretsText,
        RewardKind.Hull => _playerHullsText,
        RewardKind.Track => _playerTracksText,
        RewardKind.Coins => _playerGoldText,
        _ => _playerGemsText,
    };

    static int Saved(RewardKind kind) => kind switch
    {
        RewardKind.Coins => Save.LoadSoftCurrency(),
        RewardKind.Gems => Save.LoadHardCurrency(),
        _ => Save.LoadParts((Part)kind),
    };

    static void Credit(RewardKind kind, int total)
    {
        if (kind == RewardKind.Coins) Save.SaveSoftCurrency(total);
        else if (kind == RewardKind.Gems) Save.SaveHardCurrency(total);
        else Save.SaveParts((Part)kind, total);
    }
}
