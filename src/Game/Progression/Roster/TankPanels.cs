namespace Kelmoria.Game;

/// <summary>
/// Leads the player through the tank screens of the menu: the roster's cards, one tank's panel, and that tank's abilities, each
/// with its way back. Only one of them is open at a time. Where the menu switches its panels, the roster and the tank's panel
/// are two of them, and come and go with the menu's states; the abilities stand in for the tank's panel within its state.
/// </summary>
public sealed class TankPanels : Component
{
    public Entity? selection, inspection, abilities;
    public AvatarSelectionManager? roster;
    public UpgradeSystem? upgrades;
    public AbilitiesManager? abilityScreen;
    public AbilitiesList? abilityLists;
    public TankCardUpdater? cards;

    /// <summary>Whatever stands on the menu that the tank screens cover, such as the battle buttons.</summary>
    public Entity?[] covered = [];

    /// <summary>Switches the menu's panels by the name of one, as <see cref="MainMenuUI.MasterAnimator"/> does.</summary>
    public Action<string>? switchPanel;

    public bool IsOpen => (selection?.Active ?? false) || (inspection?.Active ?? false) || (abilities?.Active ?? false);

    protected override void OnCreate() => Show(null);

    public void OpenSelection()
    {
        if (Busy) return;
        cards?.UpdateTankCards();
        Open(selection, MainMenuUI.TankSelectPanel);
    }

    /// <summary>Puts a roster entry on the podium and opens its panel.</summary>
    public void Inspect(int rosterIndex)
    {
        if (Busy || roster is null) return;
        roster.ViewAvatar(rosterIndex);
        OpenInspection();
    }

    /// <summary>The panel of the tank on the podium.</summary>
    public void OpenInspection()
    {
        if (Busy || roster?._latestAvatarInfo is not { } shown) return;
        Open(inspection, MainMenuUI.UpgradePanel);
        MainMenuUI.instance?.UpdatePlayerStatsOnUI();
        upgrades?.Checkup(shown._tank);
        abilityLists?.CharacterSelected();
    }

    public void OpenAbilities()
    {
        if (Busy) return;
        Show(abilities);
        upgrades?.AbilityPopup(AbilitiesManager.OpenOnBasicAttack);
    }

    /// <summary>One screen back: from the abilities to the tank, from the tank to the roster, from the roster to the menu.</summary>
    public void Back()
    {
        if (Busy) return;
        if (abilities?.Active == true)
        {
            abilityScreen?.ToggleAbilityInfoPopup(false);
            OpenInspection();
        }
        else if (inspection?.Active == true) OpenSelection();
        else Close();
    }

    /// <summary>Back to the menu, with the battle tank on the podium again.</summary>
    public void Close()
    {
        if (Busy) return;
        Open(null, MainMenuUI.MenuPanel);
        roster?.ChangeToValidAvatar();
        MainMenuUI.instance?.UpdatePlayerStatsOnUI();
    }

    /// <summary>An upgrade that is still counting up keeps the player where it is.</summary>
    bool Busy => upgrades?._UpgradeInProgress ?? false;

    void Open(Entity? screen, string panel)
    {
        if (switchPanel is not { } change)
        {
            Show(screen);
            return;
        }

        // The tank's panel comes back from its abilities within its own state, which the menu does not leave.
        var fromAbilities = abilities?.Active == true;
        abilities?.Active = false;
        if (fromAbilities && screen == inspection) inspection?.Active = true;
        foreach (var entity in covered) entity?.Active = screen is null;
        change(panel);
    }

    void Show(Entity? open)
    {
        foreach (var panel in (ReadOnlySpan<Entity?>)[selection, inspection, abilities]) panel?.Active = panel == open;
        foreach (var entity in covered) entity?.Active = open is null;
    }
}
