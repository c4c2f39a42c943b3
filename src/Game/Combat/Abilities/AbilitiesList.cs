namespace Kelmoria.Game;

/// <summary>The menu's ability sets, one for each roster entry, and the hand-over of a tank's set to the profile.</summary>
public sealed class AbilitiesList : Component
{
    const int LevelInBattle = 1;

    public UpgradeSystem? _upgradeSystem;
    public int _tankLevel;

    /// <summary>Indexed like the roster's entries.</summary>
    public List<Abilities> _abilities = [];

    public Abilities? _currentAbilities;

    public static AbilitiesList? instance => Singleton<AbilitiesList>.Value;

    /// <summary>Shows the shown tank's set with its first ability as the basic attack.</summary>
    public void UpdateCurrentAbilities()
    {
        if (AvatarSelectionManager.instance is { } roster) Refresh(roster.avatarActive, firstLevel: true);
    }

    /// <summary>
    /// Before every battle the tank fights with its first ability. The tank is the one that goes into battle, the last owned
    /// one selected, even while a locked tank is on show.
    /// </summary>
    public void UpdateAbilitiesForBattle() => Refresh(BattleIndex(), firstLevel: true);

    /// <summary>Shows the shown tank's set with the basic attack that the player chose for it.</summary>
    public void CharacterSelected()
    {
        if (AvatarSelectionManager.instance is { } roster) Refresh(roster.avatarActive, firstLevel: false);
    }

    protected override void OnFirstFrame()
    {
        Singleton<AbilitiesList>.Claim(this);
        UpdateCurrentAbilities();
    }

    void Refresh(int index, bool firstLevel)
    {
        if (index < 0 || index >= _abilities.Count) return;
        _currentAbilities = _abilities[index];
        _tankLevel = LevelInBattle;
        _upgradeSystem.OrNull()?.Checkup(_currentAbilities._tank);
        if (firstLevel) _currentAbilities.FirstLevelAbilities();
        else _currentAbilities.UpdateCurrentAbilities();

        // The roster refreshes the set with the saved choice; what this refresh chose is what the profile takes.
        Ability?[] chosen = [.. _currentAbilities._currentAbilities];
        AbilitiesManager.instance?.SetAbilityInfo(_currentAbilities);
        AvatarSelectionManager.instance?.SetAbilityInfo(_currentAbilities);
        Singleton<PlayerInfo>.Value?.Abilities(chosen);
    }

    int BattleIndex()
    {
        var valid = SaveLoadManager.instance.LoadValidTank();
        var found = _abilities.FindIndex(set => set._tankModel == valid);
        return found >= 0 ? found : AvatarSelectionManager.instance?.avatarActive ?? 0;
    }
}
