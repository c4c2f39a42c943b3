using System.Globalization;

namespace Kelmoria.Game;

public sealed partial class MainMenuUI
{
    public Label? _playerNameInMenu;
    public Label? _playerGoldInMenu, _playerGoldInHeroScreen, _playerGoldInShop;
    public Label? _playerGemssInMenu, _playerGemsShop;
    public Label? _playerTrophiesInMenu, _tankTrophiesInMenu, _tankRankInMenu, _tankLevelInMenu;
    public Label? _playerTurretPartsInShop, _playerHullPartsInShop, _playerTrackPartsInShop;
    public Label? _playerTurretPartsInTankDetails, _playerHullPartsInTankDetails, _playerTrackPartsInTankDetails;

    /// <summary>Swallows every touch while the menu settles.</summary>
    public Entity? _interactionBlocker;

    public Entity? _battleButtonObject;

    /// <summary>The dots on the tanks' and the shop's buttons.</summary>
    public NotificationStatus? _upgradeNotificationStatus, _shopNotificationStatus;

    static SaveLoadManager Save => SaveLoadManager.instance;

    /// <summary>Shows the wallet, the trophies and the name as they are saved now. Called after every change of them.</summary>
    public void UpdatePlayerStatsOnUI()
    {
        ShowName(Prefs.GetString(SavedKeys.MyName));
        ShowWallet();
        Show(Save.LoadPlayerTrophies(), _playerTrophiesInMenu);
        Show(Save.LoadTurretParts(), _playerTurretPartsInShop, _playerTurretPartsInTankDetails);
        Show(Save.LoadHullParts(), _playerHullPartsInShop, _playerHullPartsInTankDetails);
        Show(Save.LoadTrackParts(), _playerTrackPartsInShop, _playerTrackPartsInTankDetails);
        (_abilitiesList.OrNull() ?? AbilitiesList.instance)?.UpdateCurrentAbilities();
        _upgradeNotificationStatus?.CheckUpgradeStatus();
        _shopNotificationStatus?.CheckShopStatus();
    }

    public void HandleResultsAfterBattle() => UpdatePlayerStatsOnUI();

    /// <summary>Shows what one tank has won and where that puts it.</summary>
    public void SetTankTrophies(TankModel tank)
    {
        var trophies = Save.LoadTankTrophies(tank);
        Show(trophies, _tankTrophiesInMenu);
        Show(CurrentRank(trophies), _tankRankInMenu);
        Show(Save.LoadTankLevel(tank), _tankLevelInMenu);
    }

    public int CurrentRank(int tankTrophies) => TrophyRanks.Of(tankTrophies);

    /// <summary>Lets the player into the menu, with the wallet brought up to date.</summary>
    public void CheckIfAfterBattle()
    {
        _interactionBlocker?.Active = false;
        _battleButtonObject?.Active = true;
        UpdatePlayerStatsOnUI();
    }

    // The name is the player's own writing, so it is shown exactly as typed.
    void ShowName(string name)
    {
        if (_playerNameInMenu is null) return;
        (_playerNameInMenu.Plain, _playerNameInMenu.Text) = (true, name);
    }

    void ShowWallet()
    {
        Show(Save.LoadSoftCurrency(), _playerGoldInMenu, _playerGoldInHeroScreen, _playerGoldInShop);
        Show(Save.LoadHardCurrency(), _playerGemssInMenu, _playerGemsShop);
    }

    static void Show(int number, params ReadOnlySpan<Label?> labels)
    {
        var text = number.ToString(CultureInfo.InvariantCulture);
        foreach (var label in labels) label?.Text = text;
    }
}
