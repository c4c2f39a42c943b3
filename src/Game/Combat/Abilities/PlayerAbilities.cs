namespace Kelmoria.Game;

/// <summary>Gives a tank its own copy of a basic attack, binds it for whoever drives the tank, and keeps the lock of a cast that runs.</summary>
public sealed class PlayerAbilities : Component
{
    const int LevelItem = 1;

    public bool NPC;
    public int NPC_level;
    public bool randomiseAbilitiesForAI = true;

    /// <summary>A bot's candidates.</summary>
    public List<Ability> basicAttacks = [];

    public Ability? basicAttackAbility;
    public bool basicAttackLock;
    public List<Ability> _availableBasicAttacks = [];
    public bool _locksSet;
    public AbilityType? _currentLockType;

    /// <summary>The HUD, for the local player's tank only.</summary>
    public UIController? uiController;

    public PlayerAnimation? animationScript;

    NetView? _netView;

    /// <summary>Hooks a bound copy to the HUD's button for the local player, and unhooks it.</summary>
    public Action<Ability>? registerInput, unregisterInput;

    protected override void OnFirstFrame() => RespawnSetup();

    // The input hub outlives the battle, and a basic attack still bound to it would keep the whole battle in memory.
    protected override void OnDestroy()
    {
        if (!NPC) basicAttackAbility?.UnRegisterFromInputManager();
    }

    public void RespawnSetup()
    {
        _netView = Entity.Find<NetView>();
        if (_netView?.Data is { Length: > LevelItem } data && data[LevelItem] is int level) NPC_level = level;

        if (!NPC)
        {
            if (_netView is not { IsMine: true }) return;
            if ((Singleton<PlayerInfo>.Value?.abilities.FirstOrDefault() ?? FirstOfOwnModel()) is { } chosen) basicAttackAbility = chosen.Copy();
            uiController = UIController.instance;
            animationScript = Entity.Find<PlayerAnimation>();
            SetupAllAbilities();
            return;
        }

        var pick = basicAttackAbility;
        if (randomiseAbilitiesForAI)
        {
            GetBotAbilities();
            pick = _availableBasicAttacks.Count > 0
                ? _availableBasicAttacks[Rng.Range(0, _availableBasicAttacks.Count)]
                : basicAttacks.FirstOrDefault();
        }
        basicAttackAbility = pick?.Copy();
        SetupAllAbilities();
    }

    /// <summary>
    /// What the menu hands every battle, the tank's first ability, for a profile that holds none: a tank without a basic
    /// attack would lock on and never fire.
    /// </summary>
    Ability? FirstOfOwnModel() =>
        Entity.Find<NetPlayerManager>() is { } tank ? AbilityTable.Current[tank.tankModel].FirstOrDefault() : null;

    bool Acts => NPC ? Net.IsMaster || !Net.InRoom : _netView is { IsMine: true };

    public void SetupAllAbilities()
    {
        if (Acts && basicAttackAbility is not null) SetupAbility(basicAttackAbility);
    }

    public void SetupAbility(Ability ability)
    {
        if (!NPC)
        {
            ability.RegisterToInputManager();
            registerInput?.Invoke(ability);
            ability.InitializeAbility(Entity);
        }
        else ability.InitializeAbilityForAI(Entity);
    }

    public void UnSetupAbility(Ability ability)
    {
        if (!NPC)
        {
            ability.UnRegisterFromInputManager();
            unregisterInput?.Invoke(ability);
        }
        else ability.InitializeAbilityForAI(Entity);
    }

    public void AbilityRemove()
    {
        if (Acts && basicAttackAbility is not null) UnSetupAbility(basicAttackAbility);
    }

    public void GetBotAbilities() =>
        _availableBasicAttacks.AddRange(basicAttacks.Where(ability => ability.abilityUnlockLevel <= NPC_level));

    public void SetAbilityLocks(AbilityType type, bool[] locks)
    {
        if (_locksSet) return;
        _locksSet = true;
        _currentLockType = type;
        basicAttackLock = locks.FirstOrDefault();
        if (!NPC) uiController?.SetAbilityButtonsInteractableState(locks);
    }

    public void UnlockAllAbilities(AbilityType type)
    {
        if (!_locksSet || _currentLockType != type) return;
        basicAttackLock = false;
        _locksSet = false;
        _currentLockType = null;
        if (!NPC) uiController?.SetAllAbilityButtonsInteractable();
    }
}
