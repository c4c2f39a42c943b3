/*
 * Turns taps on the crate into the steps of an opening. The first tap starts Opening and asks the
 * loot randomizer for the rewards; after its waits Opening calls NextRewardFromChest itself. From
 * then on an accepted tap runs Reveal, which starts a Fill that pays one kind and counts it up,
 * until a tap with nothing left brings the summary. Which step a tap means is read from shared
 * state: _rewardAmount, _rewardsLeft, chestOpen and the two flags that Fill sets, _nextReward and
 * _canSkipRewardVisual.
 */
namespace Kelmoria.Game;

public sealed partial class RewardChestManager
{
    const float UnlockSeconds = 0.5f;
    const float FirstRevealSeconds = 0.3f;
    const float ClearSeconds = 0.5f;

    /// <summary>
    /// Kinds, CrateLastKeys and the arrays in AddChestRewards share one order, and Fill indexes the
    /// keys by (int)RewardKind, so reordering one means reordering them all. Reveal matches these
    /// strings exactly.
    /// </summary>
    static readonly string[] Kinds = ["Turrets", "Hulls", "Tracks", "Coins", "Gems"];
    static readonly string[] CrateLastKeys = ["TurretsCrateLast", "HullsCrateLast", "TracksCrateLast", "CoinsCrateLast", "GemsCrateLast"];

    /// <summary>
    /// Cards call this from their OnEnable with their own _name. A name not listed here is ignored,
    /// and that card then receives no amount.
    /// </summary>
    public void AddRewardObject(Entity card, string name)
    {
        Log.Info($"item name:{name}");
        switch (name)
        {
            case "Turrets": _rewardTurretObject = card; break;
            case "Hulls": _rewardHullObject = card; break;
            case "Tracks": _rewardTrackObject = card; break;
            case "Coins": _rewardCoinObject = card; break;
            case "Gems": _rewardGemObject = card; break;
            case "TurretsSummary": _summaryTurretObject = card; break;
            case "HullsSummary": _summaryHullObject = card; break;
            case "TracksSummary": _summaryTrackObject = card; break;
            case "CoinsSummary": _summaryCoinObject = card; break;
            case "GemsSummary": _summaryGemObject = card; break;
        }
    }

    public void AddChestRewards(int turrets, int hulls, int tracks, int coins, int gems, int consumables, int numberofitems)
    {
        // _rewardAmount stays fixed while _rewardsLeft falls, and their difference is the index
        // into rewardList. So numberofitems must equal the number of positive totals: 4, 0, 0,
        // 120, 3 needs 3, giving Turrets, Coins, Gems at indexes 0, 1, 2.
        _rewardAmount = _rewardsLeft = numberofitems;
        Log.Info($"added chest rewards:{turrets} {hulls} {tracks} {coins} {gems} {consumables} {numberofitems}");
        int[] totals = [turrets, hulls, tracks, coins, gems];
        Entity?[] cards = [_rewardTurretObject, _rewardHullObject, _rewardTrackObject, _rewardCoinObject, _rewardGemObject];
        Entity?[] summaries = [_summaryTurretObject, _summaryHullObject, _summaryTrackObject, _summaryCoinObject, _summaryGemObject];
        for (var kind = 0; kind < Kinds.Length; kind++)
        {
            // Zeros are written as well. A positive amount stays here until Fill or
            // CreditUnclaimed pays it and sets the key back to zero.
            Prefs.SetInt(CrateLastKeys[kind], totals[kind]);
            if (totals[kind] <= 0) continue;
            rewardList.Add(Kinds[kind]);
            Log.Info($"REWARDLIST ADD {Kinds[kind].ToUpperInvariant()}");
            cards[kind]?.Find<RewardItemBehaviour>()?.SetValues(totals[kind]);
            summaries[kind]?.Find<RewardItemBehaviour>()?.SetValues(totals[kind]);
        }

        Log.Info($"REWARDLIST LENGHT:{rewardList.Count}");
    }

    public void NextRewardFromChest()
    {
        Log.Info("Next Reward Called");
        Log.Info($"Next Reward Called with {_rewardAmount} - {_rewardsLeft}");
        if (_rewardAmount == 0 && !chestOpen)
        {
            Start(Opening());
            _lootRandomizer?.AddChestRewards();
            Log.Info("Next Reward : rewards added");
        }
        else if (_rewardsLeft > 0 && _canSkipRewardVisual && _nextReward)
        {
            // A tap during the count-up moves straight on to the next kind in this same call. No
            // amount is lost by it, because Fill credits the whole total before it animates.
            _nextReward = false;
            Log.Info("Next Reward ; reward false");
        }

        Log.Info($"Next Reward {_rewardsLeft} {_nextReward} {_canSkipRewardVisual}");
        if (_rewardsLeft <= 0)
        {
            // During the last kind's count-up _rewardsLeft is already 0, so that count cannot be
            // skipped; the summary waits until Fill clears _nextReward.
            if (!_nextReward) ShowSummary();
            return;
        }

        if (_nextReward || !chestOpen) return;
        Reveal();
    }

    void ShowSummary()
    {
        Log.Info("Next Reward ; summary called");
        if (_isSummaryScreenOn)
        {
            // The last reward's card goes with the crate, so that none of it stands out over the summary's title.
            _rewardItemHolder?.Active = false;
            _summaryPanel?.Active = true;
            Start(Clear(crateType));
            _chestOffer?.Active = _offerAvailable;
        }

        flashImageObject?.Active = true;
        flashImageAnimator?.SetTrigger("Flash");
    }

    void Reveal()
    {
        Log.Info($"REWARDLIST NEXTITEM LENGHT:{rewardList.Count}");
        // The count is lowered only at the end of this method, so the kind being revealed is taken
        // off here: with 3 left the text says 2.
        _tapInstructionText?.Text = $"Items remaining {_rewardsLeft - 1}";
        var kind = rewardList[_rewardAmount - _rewardsLeft];
        _lootRandomizer?.ShowNextItem(kind);
        var particles = Particles(crateType);
        switch (kind)
        {
            case "Coins":
                Reward("MAINMENU:REWARD:COINS", particles.gold, Fill(RewardKind.Coins));
                break;
            case "Gems":
                Reward("MAINMENU:REWARD:GEMS", particles.gem, Fill(RewardKind.Gems));
                break;
            case "Turrets" or "Hulls" or "Tracks":
                Reward("MAINMENU:REWARD:PARTS", particles.part, Fill(kind switch { "Turrets" => RewardKind.Turret, "Hulls" => RewardKind.Hull, _ => RewardKind.Track }));
                break;
        }

        Log.Info("Next Reward. reward minus");
        _rewardsLeft--;
    }

    /// <summary>
    /// Fill is an iterator, so building it as an argument runs none of its body; the payment begins
    /// with Start.
    /// </summary>
    void Reward(string sound, ParticleEmitter? burst, IEnumerator<Wait> fill)
    {
        AudioManager.Instance?.Play(sound);
        burst?.Play();
        _rewardChestAnimators.ElementAtOrDefault((int)crateType)?.SetTrigger("ItemExit");
        Model(crateType)?.openingAnimator?.SetTrigger("ItemExit");
        Start(fill);
    }

    IEnumerator<Wait> Opening()
    {
        // Set before the waits so that a further tap cannot start a second opening.
        chestOpen = true;
        var model = Model(crateType);
        AudioManager.Instance?.Play(crateType switch
        {
            CrateType.RareCrate => "MAINMENU:CRATE:RARE",
            CrateType.EpicCrate => "MAINMENU:CRATE:EPIC",
            _ => "MAINMENU:CRATE:COMMON",
        });
        model?.openingAnimator?.SetTrigger("Open");
        model?.lockAnimator?.SetTrigger("Open");
        yield return Wait.Seconds(UnlockSeconds);
        model?.lockObject?.Active = false;
        yield return Wait.Seconds(FirstRevealSeconds);
        chestOpen = true;
        NextRewardFromChest();
    }

    IEnumerator<Wait> Clear(CrateType crate)
    {
        // The model is looked up before the wait, so the crate hidden afterwards is the one this
        // was started for, even if crateType has changed.
        var model = Model(crate);
        model?.openingAnimator?.SetTrigger("End");
        yield return Wait.Seconds(ClearSeconds);
        model?.crateObject?.Active = false;
        model?.lockObject?.Active = false;
    }

    /// <summary>
    /// Basic and common crates share the small model and differ by the material SetUpModel gives
    /// it. Other values give null, which callers must allow for.
    /// </summary>
    CrateModel? Model(CrateType crate) => crate switch
    {
        CrateType.BasicCrate or CrateType.CommonCrate => smallCrate,
        CrateType.RareCrate => mediumCrate,
        CrateType.EpicCrate => largeCrate,
        _ => null,
    };

    CrateParticles Particles(CrateType crate) => crate switch
    {
        CrateType.RareCrate => rareParticles,
        CrateType.EpicCrate => epicParticles,
        _ => basicParticles,
    };
}
