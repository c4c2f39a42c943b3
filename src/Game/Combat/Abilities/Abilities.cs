namespace Kelmoria.Game;

/// <summary>One tank's abilities, and the one that it takes into battle as its basic attack.</summary>
public sealed class Abilities
{
    public const string PrimaryAttackKey = "_primaryAttack";
    public const string BasicAttackKey = "_BasicAttack";

    public string _tank = "";
    public TankModel _tankModel;
    public List<Ability> _abilities = [];
    public List<Ability> _currentAbilities = [];
    public Ability? _primaryAbility;
    public int _currentPrimaryAbilityNumber;

    /// <summary>The tank's authored abilities, in slot order.</summary>
    public static Abilities Of(TankModel model) => new()
    {
        _tank = model.ToString(),
        _tankModel = model,
        _abilities = [.. AbilityTable.Current[model]],
    };

    /// <summary>Takes the saved choice of basic attack. A saved slot that the tank lacks stays saved, and the first is used.</summary>
    public void UpdateCurrentAbilities()
    {
        _currentPrimaryAbilityNumber = Prefs.GetInt(_tank + PrimaryAttackKey);
        var usable = _currentPrimaryAbilityNumber >= 0 && _currentPrimaryAbilityNumber < _abilities.Count;
        if (!usable) Log.Info($"{_tank} has no ability {_currentPrimaryAbilityNumber}; the first one stands in");
        _primaryAbility = usable ? _abilities[_currentPrimaryAbilityNumber] : _abilities.FirstOrDefault();
        _currentAbilities = _primaryAbility is null ? [] : [_primaryAbility];
    }

    /// <summary>Makes the first ability the basic attack, and saves that choice.</summary>
    public void FirstLevelAbilities()
    {
        _currentPrimaryAbilityNumber = 0;
        Prefs.SetInt(_tank + BasicAttackKey, 0);
        _primaryAbility = _abilities.FirstOrDefault();
        _currentAbilities = _primaryAbility is null ? [] : [_primaryAbility];
    }

    /// <summary>The number is kept only until the saved choice replaces it.</summary>
    public void SetPrimaryAbility(int number)
    {
        _currentPrimaryAbilityNumber = number;
        UpdateCurrentAbilities();
    }

    public List<Ability> GetAbilities() => _abilities;
    public List<Ability> GetCurrentAbilities() => _currentAbilities;
    public Ability? GetPrimaryAbility() => _primaryAbility;
    public int GetPrimaryAbilityNumber() => _currentPrimaryAbilityNumber;
}
