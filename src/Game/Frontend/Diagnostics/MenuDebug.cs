namespace Kelmoria.Game;

/// <summary>
/// The makers' menu panel, in debug builds only: its buttons write keys of the older save layout (which only it, the upgrade
/// badge and the daily quests still read) and refresh the wallet. Outside a debug build it removes itself.
/// </summary>
public sealed partial class MenuDebug : Component
{
    const int KillsLast = 1;
    const int CoinsGained = 10, CoinsLost = 7, TrophiesLost = -6;
    const int Keys = 12;
    const int MaxLevel = 10;

    public MainMenuUI? _mainMenuUI;
    public int addTrophyAmount;
    public Entity? _debugButtons;

    /// <summary>The button that opens the panel, which may stand elsewhere on the menu and goes with it.</summary>
    public Entity? _openButton;

    static readonly string[] Characters = ["Warrior", "Ranger", "IceMage", "Barbarian", "Rogue"];

    protected override void OnFirstFrame()
    {
        _mainMenuUI = MainMenuUI.instance;
        if (!App.IsDebugBuild)
        {
            // Put out of sight at once, so that not even this frame shows the tools; the entity goes at the frame's end.
            Entity.Active = false;
            Entity.Destroy();
            _openButton?.Active = false;
            _openButton?.Destroy();
            return;
        }
        _debugButtons?.Active = false;
    }

    public void OpenDebug() => _debugButtons?.Active = true;

    public void CloseDebug() => _debugButtons?.Active = false;

    public void DebugGetResources() => LastBattle(CoinsGained, addTrophyAmount);

    public void DebugLoseTrophies() => LastBattle(CoinsLost, TrophiesLost);

    public void DebugDeleteSave()
    {
        Prefs.DeleteAll();
        Prefs.Save();
    }

    public void DebugGetKeys() => Write("Keys", Keys);

    public void DebugMaxLevel()
    {
        foreach (var name in Characters)
        {
            Prefs.SetInt(name + "_level", MaxLevel);
            Prefs.SetInt(name + "_training", 0);
        }
        Refresh();
    }

    void LastBattle(int coins, int trophies)
    {
        Prefs.SetInt("KillsLast", KillsLast);
        Prefs.SetInt("CoinsLast", coins);
        Prefs.SetInt("TrophiesLast", trophies);
        Refresh();
    }

    void Refresh()
    {
        Prefs.Save();
        _mainMenuUI?.HandleResultsAfterBattle();
    }

    static void Write(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }
}
