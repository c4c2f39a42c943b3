namespace Kelmoria.Content;

/// <summary>
/// Everything of the tanks in the menu: the roster and its cards, the tank panel with its upgrades, the ability screen, and
/// the managers behind them. The menu puts the screens on its canvas and opens them through <see cref="Panels"/>; until it
/// has a way of its own, a tap on the tank on the podium opens the roster.
/// </summary>
public sealed class RosterMenu
{
    public const string PodiumTapName = "Podium Tank";
    static readonly Vector2 PodiumTapSize = new(760f, 480f);
    static readonly Vector2 PodiumTapOffset = new(0f, -80f);

    public RosterMenu(MenuTankHolder podium)
    {
        var table = TankTable.Current;
        costs = new AvatarUpgradeCost { UpgradeCosts = AvatarUpgradeCost.Authored() };
        GiveAbilitiesTheirIcons();

        Roster = new AvatarSelectionManager { _tanks = table.Tanks, _unlockList = table.Unlocks, _menuTankHolder = podium };
        var roster = table.Tanks.Where(tank => tank._inRoster).ToArray();
        Upgrades = new UpgradeSystem
        {
            _upgradeCost = costs,
            avatarSelection = Roster,
            menuTank = podium,
            buttonActiveColor = Theme.Green,
            buttonDisabledColor = Theme.Grey,
            lipOf = Theme.LipOf,
        };
        var stats = new AvatarInfoSetup { _upgradeSystem = Upgrades };
        Upgrades.characterSetup = stats;
        Abilities = new AbilitiesManager { upgradeSystem = Upgrades };
        Upgrades.levelUpShown = Abilities.ShowNewAbility;
        Lists = new AbilitiesList { _upgradeSystem = Upgrades, _abilities = [.. roster.Select(tank => Game.Abilities.Of(tank._tankModel))] };
        var cards = new TankCardUpdater();
        Panels = new TankPanels { roster = Roster, upgrades = Upgrades, abilityScreen = Abilities, abilityLists = Lists, cards = cards };

        Panels.selection = RosterScreen.Build(roster, costs, Panels, Roster, cards);
        Panels.inspection = TankPanelScreen.Build(Upgrades, Panels, out ownParts);
        Panels.abilities = AbilityScreen.Build(Abilities, Panels);
        Managers = new Entity("Tank Roster", costs, Roster, stats, Abilities, Lists, cards, Panels);

        var tap = new Engine.Button { Clicked = Panels.OpenSelection };
        PodiumTap = new Entity(PodiumTapName, tap).Pinned(Anchor.Centre, PodiumTapSize, PodiumTapOffset);
        Screens = [PodiumTap, Panels.selection, Panels.inspection, Panels.abilities];
        Overlays = [AbilityInfoDialog.Build(Abilities)];
    }

    readonly Label[] ownParts;
    readonly AvatarUpgradeCost costs;

    public AvatarSelectionManager Roster { get; }
    public UpgradeSystem Upgrades { get; }
    public AbilitiesManager Abilities { get; }
    public AbilitiesList Lists { get; }
    public TankPanels Panels { get; }

    /// <summary>The managers, for the menu scene.</summary>
    public Entity Managers { get; }

    /// <summary>The screens, for the menu's canvas, behind its top bar.</summary>
    public Entity[] Screens { get; }

    /// <summary>What stands in front of the whole menu, its top bar too.</summary>
    public Entity[] Overlays { get; }

    public Entity PodiumTap { get; }

    /// <summary>Hands the menu what it shows of the tanks, and the battle what the menu chose.</summary>
    public void Wire(MainMenuUI menu, NetworkLobby? lobby, params Entity?[] covered)
    {
        (Roster._mainMenu, Upgrades.mainMenuUI) = (menu, menu);
        (menu._playerTurretPartsInTankDetails, menu._playerHullPartsInTankDetails, menu._playerTrackPartsInTankDetails) =
            (ownParts[(int)Part.Turret], ownParts[(int)Part.Hull], ownParts[(int)Part.Track]);
        Panels.covered = [PodiumTap, .. covered];
        lobby?._abilitiesList = Lists;
    }

    /// <summary>
    /// The menu's entry into the roster, with the dot that says the selected tank can level up. The dot compares the tank's
    /// whole experience with the level's threshold, as the level-up itself does.
    /// </summary>
    public Entity Entry(MenuBattlePanel battle, MainMenuUI menu)
    {
        var badge = new NotificationStatus
        {
            _upgradePanel = true,
            upgradeCost = [.. costs.UpgradeCosts.Select(row => new LevelUpPrice(row.levelUpCurrencyCost, row.levelUpExperienceTotalRequirement))],
        };
        menu._upgradeNotificationStatus = Roster._notificationStatus = badge;
        return battle.AddEntry(RosterScreen.Title, "tank", Panels.OpenSelection, badge);
    }

    /// <summary>Each ability of the world's table has an icon of its own; the locked one is shared.</summary>
    static void GiveAbilitiesTheirIcons()
    {
        var locked = SpriteLibrary.Find("ability-locked");
        foreach (var tank in AbilityTable.Current.Tanks)
        {
            for (var slot = 0; slot < tank._abilities.Count; slot++)
            {
                var ability = tank._abilities[slot];
                ability.abilityUnlockedSprite = ability.abilityButtonSprite = SpriteLibrary.Find($"ability-{tank._tank.ToString().ToLowerInvariant()}-{slot}");
                ability.abilityLockedSprite = locked;
            }
        }
    }
}
