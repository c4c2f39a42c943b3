/*
 * Plays the store's reward animations for coins and parts. Each coroutine saves the reward, sends
 * icons flying, waits for them, counts the label up, and finally refreshes the stats and reopens
 * the shop buttons. They share _nextReward, which is raised at the start and lowered after the
 * count; if it is lowered during the flight, the count is skipped.
 */
namespace Kelmoria.Game;

public sealed partial class MainMenuUI
{
    const float IconFlightSeconds = 1f;
    const float SettleSeconds = 0.5f;
    const float IconDelay = 0.005f;
    const int MostPartIcons = 10;

    public bool _nextReward;
    public float textMinScale = 1.25f, textMaxScale = 1.35f;

    /// <summary>How many coins fly for an amount bought in the store.</summary>
    public static int ShopCoinIcons(int amount) => amount switch { < 150 => 10, < 450 => 20, < 950 => 30, < 5000 => 40, _ => 50 };

    // The coins are saved before anything moves, so leaving the menu halfway loses nothing.
    IEnumerator<Wait> CoinCountUp(int amount)
    {
        AudioManager.Instance?.Play("MAINMENU:REWARD:COINS");
        _nextReward = true;
        var save = SaveLoadManager.instance;
        var shown = (float)save.LoadSoftCurrency();
        var target = shown + amount;
        // The save takes the change, not the new total, so the old balance has to be read before
        // this call.
        save.SaveSoftCurrency(amount);
        if (lootSpawners[0] is { } spawner)
        {
            (spawner.startPoint, spawner.endPoint, spawner.delay) = (shopSpawnpoint, coinShopEndpoint, IconDelay);
            (spawner.positiveDeviationXaxis, spawner.negativeDeviationXaxis, spawner.positiveDeviationYaxis, spawner.negativeDeviationYaxis) = (0f, -40f, -50f, -20f);
            // Each bound belongs to the next tier: 449 coins send 20 icons, 450 send 30.
            spawner.loopAmount = ShopCoinIcons(amount);
            spawner.SpawnRewards();
        }

        yield return Wait.Seconds(IconFlightSeconds);
        if (_nextReward && amount > 0)
        {
            var timer = 0f;
            while (shown < target)
            {
                timer += Clock.Delta;
                // Each step starts from the number already shown and uses the whole elapsed time
                // as its fraction, so the count speeds up and ends after about a second. From 100
                // to 200 in steps of 0.1 s it shows 110, 128, then 149.
                shown = Maths.Lerp(shown, target, timer);
                _playerGoldInShop?.Text = ((int)shown).ToString(System.Globalization.CultureInfo.InvariantCulture);
                yield return Wait.Step;
            }

            _nextReward = false;
        }

        yield return Wait.Seconds(SettleSeconds);
        OpenShopButtons();
        UpdatePlayerStatsOnUI();
    }

    /// <summary>
    /// With no part given, nothing is saved, flown or counted, yet the waits still run and the shop
    /// buttons still reopen.
    /// </summary>
    IEnumerator<Wait> PartCountUp(Part? part, int amount)
    {
        AudioManager.Instance?.Play("MAINMENU:REWARD:PARTS");
        _nextReward = true;
        var save = SaveLoadManager.instance;
        var (gained, start, target) = (0, 0, 0);
        if (part is { } kind)
        {
            (gained, start) = (amount, save.LoadParts(kind));
            save.SaveParts(kind, amount);
            // Read back from the save rather than added up, so the label ends on what is stored.
            target = save.LoadParts(kind);
        }

        var label = part switch { Part.Turret => _playerTurretPartsInShop, Part.Hull => _playerHullPartsInShop, Part.Track => _playerTrackPartsInShop, _ => null };
        // The part's enum value picks its spawner, counting from index 2, so the order of Part and
        // of lootSpawners must agree.
        if (part is { } flown && lootSpawners[2 + (int)flown] is { } spawner)
        {
            (spawner.startPoint, spawner.delay) = (shopSpawnpoint, IconDelay);
            spawner.endPoint = flown switch { Part.Turret => turretShopEndpoint, Part.Hull => hullShopEndpoint, _ => trackShopEndpoint };
            (spawner.positiveDeviationXaxis, spawner.negativeDeviationXaxis, spawner.positiveDeviationYaxis, spawner.negativeDeviationYaxis) = (15f, -15f, 15f, -15f);
            spawner.loopAmount = Math.Min(gained, MostPartIcons);
            spawner.SpawnRewards();
        }

        yield return Wait.Seconds(IconFlightSeconds);
        var started = Clock.Now;
        // The count's length in seconds. At 0.5, a count from 10 to 20 shows 14 after 0.2 s.
        var divider = gained >= PartsBundleAmount ? 0.8f : 0.5f;
        // Kept because the pulse overwrites the label's scale, which is put back after the count.
        var restScale = label?.Entity.LocalScale ?? Vector3.One;
        var pulse = new Pulse(restScale.X, textMinScale, textMaxScale);
        if (_nextReward && gained > 0)
        {
            for (var completion = 0f; completion < 1f; completion = (Clock.Now - started) / divider)
            {
                var shown = Maths.Lerp(start, target, completion);
                label?.Text = ((int)shown).ToString(System.Globalization.CultureInfo.InvariantCulture);
                label?.Entity.LocalScale = pulse.Next();
                yield return Wait.Step;
            }

            _nextReward = false;
        }

        // The loop ends before drawing a completion of 1, so the exact total is written here, also
        // when the count was skipped.
        label?.Text = target.ToString(System.Globalization.CultureInfo.InvariantCulture);
        label?.Entity.LocalScale = restScale;
        UpdatePlayerStatsOnUI();
        OpenShopButtons();
    }
}
