namespace Kelmoria.Game;

/// <summary>
/// The menu's tank roster: the tanks on offer, the one on the podium, the one selected and the one that goes into battle,
/// which is the last owned tank selected; and the unlocks of parts and tanks.
/// </summary>
public sealed partial class AvatarSelectionManager : Component
{
    /// <summary>Every tank definition, in the roster or not.</summary>
    public IReadOnlyList<Info> _tanks = [];

    /// <summary>The definitions that the roster offers; roster indices point into it.</summary>
    public List<Info> _tanksInRoster = [];

    /// <summary>The index of the roster entry on the podium.</summary>
    public int avatarActive;

    /// <summary>False from the battle press on, for the rest of this visit of the menu.</summary>
    public bool canChangeAvatar = true;

    public TankModel _latestAvatar;
    public Info? _latestAvatarInfo;
    public Abilities? _abilities;
    public UnlockList? _unlockList;
    public MenuTankHolder? _menuTankHolder;
    public MainMenuUI? _mainMenu;

    /// <summary>The dot that says the selected tank can level up.</summary>
    public NotificationStatus? _notificationStatus;

    public static AvatarSelectionManager? instance => Singleton<AvatarSelectionManager>.Value;

    static SaveLoadManager Save => SaveLoadManager.instance;

    static void Play(string sound) => AudioManager.Instance?.Play(sound);

    protected override void OnCreate() => Singleton<AvatarSelectionManager>.Claim(this);

    protected override void OnFirstFrame() => SetupRoster();

    /// <summary>Builds the roster and puts the tank that goes into battle on the podium.</summary>
    public void SetupRoster()
    {
        _tanksInRoster = [.. _tanks.Where(tank => tank._inRoster)];
        canChangeAvatar = true;
        _unlockList ??= TankTable.Current.Unlocks;
        _unlockList.InitializeList();

        // A saved index that the roster lacks stays saved as it is; the first entry stands in for it.
        avatarActive = Save.LoadValidTankIndex();
        var saved = InRoster(avatarActive);
        if (!saved)
        {
            Log.Info($"The saved tank {avatarActive} is not in the roster; the first one stands in");
            avatarActive = 0;
        }
        if (_tanksInRoster.Count == 0) return;

        _latestAvatarInfo = _tanksInRoster[avatarActive];
        _latestAvatar = _latestAvatarInfo._tankModel;
        if (saved)
        {
            SaveCurrent(avatarActive, _latestAvatarInfo);
            SaveValid(avatarActive, _latestAvatarInfo);
        }
        _menuTankHolder.OrNull()?.SetupTank(_latestAvatar, true);
        Menu?.SetTankTrophies(_latestAvatar);

        // The first tank is owned only from now on, so the dot looks again.
        _notificationStatus.OrNull()?.CheckUpgradeStatus();
    }

    /// <summary>Shows the entry on the podium and makes it the selected tank, and, when it is owned, the battle's.</summary>
    public void SelectAvatar(int nextTank) => Choose(nextTank, select: true);

    /// <summary>Shows the entry on the podium; nothing is saved.</summary>
    public void ViewAvatar(int nextTank) => Choose(nextTank, select: false);

    /// <summary>Selects the last roster entry of the saved battle tank, or the first entry.</summary>
    public void SelectLastValidAvatar()
    {
        if (!canChangeAvatar) return;
        var valid = Save.LoadValidTank();
        var index = _tanksInRoster.FindLastIndex(tank => tank._tankModel == valid);
        ChangeAvatar(Math.Max(index, 0), unlocked: true, select: true);
        Refresh();
    }

    /// <summary>Puts the battle tank back on the podium without saving anything.</summary>
    public void ChangeToValidAvatar()
    {
        var index = Save.LoadValidTankIndex();
        if (!InRoster(index)) return;
        avatarActive = index;
        _latestAvatarInfo = _tanksInRoster[index];
        _latestAvatar = Save.LoadValidTank();
        _menuTankHolder.OrNull()?.SetupTank(_latestAvatar, true);
        Menu?.SetTankTrophies(_latestAvatar);
    }

    public bool GetTankUnlockState(TankModel tank) => (_unlockList ?? TankTable.Current.Unlocks).GetUnlockStatus(tank);

    public int GetPartUnlockCost() => _latestAvatarInfo?._partUnlockCost ?? 0;

    public void SetAbilityInfo(Abilities tank)
    {
        _abilities = tank;
        _abilities.UpdateCurrentAbilities();
    }

    public void SetupAbilityInfo() => _abilities?.UpdateCurrentAbilities();

    MainMenuUI? Menu => _mainMenu.OrNull() ?? MainMenuUI.instance;

    bool InRoster(int index) => index >= 0 && index < _tanksInRoster.Count;

    void Choose(int nextTank, bool select)
    {
        if (!canChangeAvatar) return;
        if (!InRoster(nextTank))
        {
            Log.Info($"There is no tank {nextTank} in the roster");
            return;
        }
        ChangeAvatar(nextTank, unlocked: false, select);
        Refresh();
    }

    void ChangeAvatar(int avatarIndex, bool unlocked, bool select)
    {
        Play("CHARACTERSELECT");
        if (avatarIndex == avatarActive && !unlocked) return;

        avatarActive = avatarIndex;
        _latestAvatarInfo = _tanksInRoster[avatarIndex];
        _latestAvatar = _latestAvatarInfo._tankModel;
        Menu?.SetTankTrophies(_latestAvatar);
        if (select) SaveCurrent(avatarIndex, _latestAvatarInfo);

        var owned = GetTankUnlockState(_latestAvatar);
        if (select && owned) SaveValid(avatarIndex, _latestAvatarInfo);
        _menuTankHolder.OrNull()?.SetupTank(_latestAvatar, select && owned);
    }

    void Refresh()
    {
        Menu?.UpdatePlayerStatsOnUI();
        _notificationStatus.OrNull()?.CheckUpgradeStatus();
    }

    static void SaveCurrent(int index, Info tank)
    {
        Save.SaveCurrentTankIndex(index);
        Save.SaveCurrentTank(tank._tankModel);
        Save.SaveCurrentTankResource(tank._tankNetPrefab);
    }

    static void SaveValid(int index, Info tank)
    {
        Save.SaveValidTankIndex(index);
        Save.SaveValidTank(tank._tankModel);
        Save.SaveValidTankResource(tank._tankNetPrefab);
    }
}
