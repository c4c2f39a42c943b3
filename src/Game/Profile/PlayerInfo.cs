namespace Kelmoria.Game;

/// <summary>Carries the player's name and chosen abilities from the menu into battle.</summary>
public sealed class PlayerInfo : Component
{
    const string DefaultName = "Zadar Uzidoru";

    public string m_playerName = "";
    public int m_mySelectedCharacter;
    public string avatarName = "";
    //PENDING public Ability[] abilities;

    public static PlayerInfo instance => Singleton<PlayerInfo>.Required;

    public void GetName() => m_playerName = Prefs.GetString(SavedKeys.MyName);

    protected override void OnEnable()
    {
        App.TargetFrameRate = ForceFPS.FrameRate;
        Lifetime.KeepNewest(this);
    }

    protected override void OnFirstFrame()
    {
        m_playerName = Prefs.GetString(SavedKeys.MyName, DefaultName);
        m_mySelectedCharacter = Prefs.GetInt(SavedKeys.MyCharacter);
        if (!Prefs.Has(SavedKeys.MyCharacter)) Prefs.SetInt(SavedKeys.MyCharacter, 0);
    }
}
