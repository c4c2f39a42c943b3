namespace Kelmoria.Game;

/// <summary>An older pick of the player's character by number, kept in the profile and the saved state.</summary>
public sealed class MenuController : Component
{
    public void OnClickCharacterPick(int whichCharacter)
    {
        PlayerInfo.instance.m_mySelectedCharacter = whichCharacter;
        Prefs.SetInt(SavedKeys.MyCharacter, whichCharacter);
    }
}
