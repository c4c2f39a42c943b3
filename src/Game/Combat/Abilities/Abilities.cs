namespace Kelmoria.Game;

/// <summary>One tank's abilities, and the one that it takes into battle as its basic attack.</summary>
public sealed class Abilities
{
    public string _tank = "";
    public TankModel _tankModel;
    public List<Ability> _abilities = [];
    public List<Ability> _currentAbilities = [];
    public Ability? _primaryAbility;
    public int _currentPrimaryAbilityNumber;

    /// <summary>Makes the first ability the basic attack, and saves that choice.</summary>
    public void FirstLevelAbilities()
    {
        _currentPrimaryAbilityNumber = 0;
        Prefs.SetInt(_tank + "_BasicAttack", 0);
        _primaryAbility = _abilities.FirstOrDefault();
        _currentAbilities = _primaryAbility is null ? [] : [_primaryAbility];
    }
}
