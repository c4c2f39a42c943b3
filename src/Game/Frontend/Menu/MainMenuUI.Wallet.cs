using System.Globalization;

namespace Kelmoria.Game;

public sealed partial class MainMenuUI
{
    public required Label _playerNameInMenu;
    public required Label _playerGoldInMenu, _playerGoldInHeroScreen, _playerGoldInShop;
    public required Label _playerGemssInMenu, _playerGemsShop;
    public required Label _playerTrophiesInMenu, _tankTrophiesInMenu, _tankRankInMenu, _tankLevelInMenu;
    public required Label _playerTurretPartsInShop, _playerHullPartsInShop, _playerTrackPartsInShop;
    public required Label _playerTurretPartsInTankDetails, _playerHullPartsInTankDetails, _playerTrackPartsInTankDetails;

    /// <summary>Swallows every touch while the menu settles.</summary>
    public required Entity _interactionBlocker;

    public required Entity _battleButtonObject;

    static SaveLoadManager Save => SaveLoadManager.instance;

    /// <summary>Shows the wallet, the trophies and the name as they are saved now. Called after every change of them.</summary>
    public void UpdatePlayerStatsOnUI()
    {
        var (coins, gems) = (Save.LoadSoftCurrency(), Save.LoadHardCurrency());
        ShowName(Prefs.GetString(SavedKeys.MyName));
        Show(coins, _playerGoldInMenu, _playerGoldInHeroScreen, _playerGoldInShop);
        Show(gems, _playerGemssInMenu, _playerGemsShop);
        Show(Save.LoadPlayerTrophies(), _playerTrophiesInMenu);
        Show(Save.LoadTurretParts(), _playerTurretPartsInShop, _playerTurretPartsInTankDetails);
        Show(Save.LoadHullParts(), _playerHullPartsInShop, _playerHullPartsInTankDetails);
        Show(Save.LoadTrackParts(), _playerTrackPartsInShop, _playerTrackPartsInTankDetails);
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
        _interactionBlocker.Active = false;
        _battleButtonObject.Active = true;
        UpdatePlayerStatsOnUI();
    }

    // The name is the player's own writing, so it is shown exactly as typed.
    void ShowName(string name) => (_playerNameInMenu.Plain, _playerNameInMenu.Text) = (true, name);

    static void Show(int number, params ReadOnlySpan<Label> labels)
    {
        var text = number.ToString(CultureInfo.InvariantCulture);
        foreach (var label in labels) label.Text = text;
    }
}
