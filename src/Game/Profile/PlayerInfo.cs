namespace Kelmoria.Game;

/// <summary>Carries the player's name and chosen abilities from the menu into battle.</summary>
public sealed class PlayerInfo : Component
{
    const string DefaultName = "Zadar Uzidoru";

    /// <summary>What a player is called while the tutorial runs, whatever name was given.</summary>
    const string TutorialName = "Player";

    const int TutorialPhaseWithoutNames = 2;
    const int ShortestName = 3;

    /// <summary>The longest name that every label which shows names has room for, at the least size of their text.</summary>
    public const int LongestName = 12;

    public string m_playerName = "";
    public int m_mySelectedCharacter;
    public string avatarName = "";

    /// <summary>What the tank takes into battle; the first is the basic attack.</summary>
    public Ability?[] abilities = [];

    public TextField? settingsInputfield;
    public MainMenuUI? mainMenuUI;

    public static PlayerInfo instance => Singleton<PlayerInfo>.Required;

    /// <summary>A name as the game keeps it: without control characters, and cut to the longest that fits.</summary>
    public static string Cleaned(string name)
    {
        var kept = string.Concat(name.Where(character => !char.IsControl(character) && !char.IsSurrogate(character))).Trim();
        return kept.Length > LongestName ? kept[..LongestName].TrimEnd() : kept;
    }

    public void GetName() => m_playerName = Prefs.GetString(SavedKeys.MyName);

    /// <summary>Takes the abilities chosen in the menu, as many as there is room for.</summary>
    public void Abilities(Ability?[] chosen)
    {
        for (var i = 0; i < Math.Min(chosen.Length, abilities.Length); i++) abilities[i] = chosen[i];
    }

    public void SetAbilities() { }

    /// <summary>Confirms the name typed into the name field.</summary>
    public void SetName()
    {
        var text = Cleaned(settingsInputfield?.Text ?? "");
        if (Prefs.GetInt(SavedKeys.TutorialPhase) >= TutorialPhaseWithoutNames)
        {
            m_playerName = TutorialName;
            return;
        }

        var named = Prefs.GetInt(SavedKeys.NameGiven) == 1;
        if (text.Length == 0 && named)
        {
            GetName();
            Notifications.instance?.CloseNameNotification();
            return;
        }

        if (text.Length < ShortestName)
        {
            GetName();
            Notifications.instance?.NotificationSetup(Notifications.NameTooShort);
            return;
        }

        m_playerName = text;
        if (Prefs.GetInt(SavedKeys.NameGiven) == 0)
        {
            Log.Info("First time name change!");
            Prefs.SetInt(SavedKeys.NameGiven, 1);
        }

        Net.Nickname = m_playerName;
        Prefs.SetString(SavedKeys.MyName, m_playerName);
        mainMenuUI.OrNull()?.UpdatePlayerStatsOnUI();
        Notifications.instance?.CloseNameNotification();
    }

    protected override void OnEnable()
    {
        App.TargetFrameRate = ForceFPS.FrameRate;
        Lifetime.KeepNewest(this);
    }

    protected override void OnFirstFrame()
    {
        m_playerName = Prefs.GetString(SavedKeys.MyName, DefaultName);
        if (!Prefs.Has(SavedKeys.MyCharacter))
        {
            m_mySelectedCharacter = 0;
            Prefs.SetInt(SavedKeys.MyCharacter, 0);
            return;
        }

        m_mySelectedCharacter = Prefs.GetInt(SavedKeys.MyCharacter);
        avatarName = SaveLoadManager.StringToTankModel(Prefs.GetString(SaveLoadManager.tankName)).ToString();
    }
}
