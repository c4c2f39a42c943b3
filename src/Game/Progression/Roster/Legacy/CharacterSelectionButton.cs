namespace Kelmoria.Game;

/// <summary>An older roster button that only keeps a list of the characters that it was told are unlocked.</summary>
public sealed class CharacterSelectionButton : Component
{
    public int currentCharacter;
    public string Character = "";
    public UpgradeSystem? upgradeSystem;
    public List<string> UnlockedCharacters = [];

    public void UnlockedCharacterPool(string[] characters) => UnlockedCharacters.AddRange(characters);

    public void SelectNextCharacter() { }
}
