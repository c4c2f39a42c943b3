/*
 * Opens and closes the crate panel, and at start pays out what earlier crates left behind.
 * ShopLootboxOpened and TrophyroadBoxOpened both lead to Open, which resets the panel, shows the
 * saved counts and has the randomizer roll the crate; ItemsReady then enables the tap button.
 * CloseLootboxWindow pays the kinds not yet revealed and restores the state that the next first
 * tap depends on. Rolled amounts live in saved keys rather than in fields, which is how they
 * outlast the panel.
 */
namespace Kelmoria.Game;

/// <summary>
/// The crate opening panel: shows the crate, has it rolled, and on each tap reveals one kind of reward, which goes
/// into the wallet at once while its counter climbs; after the last kind a summary lists the lot.
/// </summary>
public sealed partial class RewardChestManager : Component
{
    const float BlockerSeconds = 0.1f;
    const float ShineDegreesPerStep = 0.2f;

    public CrateType crateType;
    public bool chestOpen;
    public bool _panelActive;
    public int _rewardAmount;
    public int _rewardsLeft;
    /// <summary>
    /// Names of the kinds in the order they will be revealed. AddChestRewards only appends, so the
    /// list must be empty before a new crate's rewards arrive; CloseLootboxWindow clears it.
    /// </summary>
    public List<string> rewardList = [];
    /// <summary>
    /// True while a Fill is presenting its kind. _canSkipRewardVisual is false for the first second
    /// of that, so a quick tap cannot pass over the flying icons.
    /// </summary>
    public bool _nextReward;
    public bool _canSkipRewardVisual;
    public bool _isSummaryScreenOn = true;
    public bool _offerAvailable;
    public float textMinScale = 1.25f, textMaxScale = 1.35f;
    /// <summary>
    /// Indexed by RewardKind; a missing or null spawner just means that no icons fly for that kind.
    /// </summary>
    public UIRewardBehaviour?[] lootSpawners = new UIRewardBehaviour?[5];
    public Entity? _rewardTurretObject, _rewardHullObject, _rewardTrackObject, _rewardCoinObject, _rewardGemObject;
    public Entity? _summaryTurretObject, _summaryHullObject, _summaryTrackObject, _summaryCoinObject, _summaryGemObject;
    public CrateLootRandomizer? _lootRandomizer;

    public Entity? _rewardChestPanel, _rewardItemHolder, _summaryPanel, _chestOffer, _interactionBlocker, flashImageObject;
    public Image? _rewardChestHolder, chestStartpoint, _backgroundShine, _summaryBackgroundShine;
    public Button? _rewardChestButton;
    public Label? _tapInstructionText;
    public Label? _playerTurretsText, _playerHullsText, _playerTracksText, _playerGoldText, _playerGemsText;
    public Animator? flashImageAnimator;
    public Image? rewardSpawnpoint, coinEndpoint, gemEndpoint, turretEndpoint, hullEndpoint, trackEndpoint;
    public CrateModel smallCrate = new(), mediumCrate = new(), largeCrate = new();
    public List<Renderer> _smallCrateMaterials = [];
    public Material? _basicCrateMaterial, _commonCrateMaterial;
    public List<Animator?> _rewardChestAnimators = [];
    public CrateParticles basicParticles = new(), rareParticles = new(), epicParticles = new();

    /// <summary>The shine behind each kind of crate, by <see cref="CrateType"/>; a kind it lacks keeps the shine as it is.</summary>
    public Colour[] _shineColours = [];

    public static RewardChestManager? instance => Singleton<RewardChestManager>.Value;

    static SaveLoadManager Save => SaveLoadManager.instance;

    protected override void OnCreate()
    {
        // Must be set before the cards are enabled: a card registers through instance once and
        // marks itself done even when instance is null.
        Singleton<RewardChestManager>.Value = this;
        _rewardChestPanel?.Active = false;
    }

    protected override void OnFirstFrame()
    {
        // Leftovers are paid first, because the owed crate's roll is kept in the same keys.
        CreditUnclaimed();
        PayOwed();
    }

    public void ShopLootboxOpened(CrateType crate)
    {
        _summaryPanel?.Active = false;
        Log.Info($"{crate} crate");
        SetUpModel(crate);
        Open(crate);
    }

    /// <summary>
    /// Unlike the shop's way in, this leaves the crate model, its lock and their animators as they
    /// are.
    /// </summary>
    public void TrophyroadBoxOpened(CrateType chest)
    {
        _summaryPanel?.Active = false;
        Open(chest);
    }

    void SetUpModel(CrateType crate)
    {
        // Only the basic and common crates need a material, since they share the small model; for
        // the others null leaves the renderers alone.
        var material = crate switch { CrateType.BasicCrate => _basicCrateMaterial, CrateType.CommonCrate => _commonCrateMaterial, _ => null };
        if (material is not null)
            foreach (var renderer in _smallCrateMaterials) renderer.Material = material;
        if (Model(crate) is not { } model) return;
        // Opening hides the lock and Clear hides both objects, so they have to be shown again for
        // each crate.
        model.crateObject?.Active = true;
        model.lockObject?.Active = true;
        model.openingAnimator?.SetTrigger("Start");
        model.lockAnimator?.SetTrigger("Start");
    }

    void Open(CrateType crate)
    {
        (_isSummaryScreenOn, _offerAvailable, _panelActive) = (true, false, true);
        // A tap that arrives with the crate, such as the second of a double tap, is not yet its first tap.
        _interactionBlocker?.Active = true;
        if ((int)crate < _shineColours.Length)
            foreach (var shine in (ReadOnlySpan<Image?>)[_backgroundShine, _summaryBackgroundShine]) shine?.Colour = _shineColours[(int)crate];
        // Shine runs only while _panelActive is true, so the flag has to be set before this.
        Start(Shine());
        _rewardChestPanel?.Active = true;
        _tapInstructionText?.Text = "Tap to open";
        if (_rewardChestHolder is not null && chestStartpoint is not null) _rewardChestHolder.Entity.Position = chestStartpoint.Entity.Position;
        ShowCount(_playerTurretsText, Save.LoadTurretParts());
        ShowCount(_playerHullsText, Save.LoadHullParts());
        ShowCount(_playerTracksText, Save.LoadTrackParts());
        ShowCount(_playerGoldText, Save.LoadSoftCurrency());
        ShowCount(_playerGemsText, Save.LoadHardCurrency());
        crateType = crate;
        _lootRandomizer?.OpenChest(crate);
        // The note is removed only after the roll, so a game that ends before then still owes the
        // crate. A note for another type of crate is kept.
        if (Prefs.Has(OwedCrateKey) && Prefs.GetInt(OwedCrateKey) == (int)crate) Prefs.Delete(OwedCrateKey);
        After(BlockerSeconds, () => _interactionBlocker?.Active = false);
    }

    IEnumerator<Wait> Shine()
    {
        // At 0.2 degrees a step, a full turn takes 1800 steps.
        var turn = Quaternion.Around(Vector3.Forward, ShineDegreesPerStep);
        while (_panelActive)
        {
            yield return Wait.Step;
            foreach (var shine in (ReadOnlySpan<Image?>)[_backgroundShine, _summaryBackgroundShine])
                shine?.Entity.LocalRotation = shine.Entity.LocalRotation * turn;
        }
    }

    public void ItemsReady()
    {
        Log.Info("items ready rcmgr");
        _rewardItemHolder?.Active = true;
        _rewardChestButton?.Interactable = true;
    }

    public void CloseLootboxWindow()
    {
        Log.Info("Closed Crate");
        _rewardChestButton?.Interactable = false;
        Log.Info("REWARDLIST CLEAR");
        _lootRandomizer?.EmptyLootList();
        // Fill zeroes a kind's key as it pays, so this adds only what was never revealed: closing
        // after 4 turret parts with 120 coins still hidden pays the 120 coins.
        CreditUnclaimed();
        rewardList.Clear();
        _rewardAmount = 0;
        flashImageObject?.Active = false;
        MainMenuUI.instance?.UnlockButtons();
        (chestOpen, _panelActive) = (false, false);
        _rewardItemHolder?.Active = false;
        _rewardChestPanel?.Active = false;
        _summaryPanel?.Active = false;
        // Comes after the payment so that the menu is refreshed with the final amounts.
        MainMenuUI.instance?.UpdatePlayerStatsOnUI();
    }

    public void PlayLootboxDropSound() => AudioManager.Instance?.Play("CHEST:FALL");

    public void PlayLootboxOpenSound() => AudioManager.Instance?.Play("CHEST:OPEN");

    public void CrateOpeningEffect(CrateType crate) => Particles(crate).opening?.Play();

    /// <summary>
    /// Completion is clamped, so a late frame cannot overshoot: from 100 to 220, 0.5 gives 160 and
    /// 1.2 gives 220.
    /// </summary>
    public static float LerpStatOverTime(float start, float end, float completion) => start + (end - start) * Maths.Clamp01(completion);

    static void ShowCount(Label? label, int value) => label?.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
